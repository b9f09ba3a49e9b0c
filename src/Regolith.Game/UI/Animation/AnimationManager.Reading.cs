/*
 * Loads a model's baked animation file and keeps the outcome under its template. Read takes the
 * clips, the extra bones and the textures from one reader, where each part starts at the point the
 * last one stopped, so neither the order nor any field can be skipped. CheckFit then holds the
 * clips and bones against the imported textures.
 */
namespace Regolith.Game.UI.Animation;

// The baked file, little-endian: the clips, the extra bones, then the bone textures.
public sealed partial class AnimationManager
{
    /// <summary>
    /// Clips with equal hashes keep their order from the file, as OrderBy is stable.
    /// </summary>
    public static List<AnimationInfo> ReadAnimationInfo(BinaryReader reader) =>
        [.. reader.ReadMany(reader.ReadInt32(), ReadClip).OrderBy(clip => clip.animationNameHash)];

    public static ExtraBoneInfo? ReadExtraBoneInfo(BinaryReader reader)
    {
        if (!reader.ReadBoolean())
            return null;

        var names = reader.ReadMany(reader.ReadInt32(), static reader => reader.ReadString());
        // The poses have no count of their own in the file; there is one for each name.
        return new ExtraBoneInfo(names, reader.ReadMany(names.Length, ReadMatrix));
    }

    private InstanceAnimationInfo? Read(TroupePrototype template, IResources files, string path)
    {
        try
        {
            var bytes = files.Read(path) ?? throw new FileNotFoundException("The file is missing.");
            using var reader = new BinaryReader(new MemoryStream(bytes));
            var info = new InstanceAnimationInfo(ReadAnimationInfo(reader), ReadExtraBoneInfo(reader));
            world.troupeManager.ImportAnimationTexture(template.Name, reader);
            CheckFit(template, info, world.troupeManager.FindTexture(template.Name)!);
            return m_animationInfo[template] = info;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or FormatException)
        {
            // Running past the end and a missing file are both IOExceptions, and a malformed
            // string length is a FormatException. The null stored below records the failure under
            // the template.
            Log.Error($"The animation data of '{template.Name}' cannot be read. {error.Message}");
            return m_animationInfo[template] = null;
        }
    }

    private static void CheckFit(
        TroupePrototype template,
        InstanceAnimationInfo info,
        TroupeMgr.AnimationTexture textures
    )
    {
        // A model with 30 bones and 2 extra ones needs a blockHeight of at least 32.
        if (textures.blockHeight < template.Bones.Count + (info.extraBoneInfo?.extraBone.Length ?? 0))
            throw new InvalidDataException("Its textures lack some of its bones.");
        if (info.listAniInfo.Find(clip => clip.fps <= 0 || !textures.Holds(clip)) is { } stray)
            throw new InvalidDataException($"Its clip '{stray.animationName}' has no frames to play.");
    }

    private static AnimationInfo ReadClip(BinaryReader reader)
    {
        // Initialisers run in the order written, which is the order of the file, so moving one
        // would misread the clip.
        var clip = new AnimationInfo(reader.ReadString())
        {
            animationIndex = reader.ReadInt32(),
            textureIndex = reader.ReadInt32(),
            totalFrame = reader.ReadInt32(),
            fps = reader.ReadInt32(),
            rootMotion = reader.ReadBoolean(),
            wrapMode = (WrapMode)reader.ReadInt32(),
        };
        // Only these clips have motion data, two vectors or 24 bytes a frame. The others keep
        // empty arrays.
        if (clip.rootMotion)
        {
            var frames = reader.ReadMany(
                clip.totalFrame,
                static reader => (Move: ReadVector(reader), Turn: ReadVector(reader))
            );
            clip.velocity = [.. frames.Select(frame => frame.Move)];
            clip.angularVelocity = [.. frames.Select(frame => frame.Turn)];
        }
        clip.eventList = [.. reader.ReadMany(reader.ReadInt32(), ReadEvent)];
        return clip;
    }

    /// <summary>
    /// Named arguments are evaluated as written, not in the order of the parameters. The time is
    /// thus read fifth, though the record declares it second.
    /// </summary>
    private static AnimationEvent ReadEvent(BinaryReader reader) =>
        new(
            function: reader.ReadString(),
            floatParameter: reader.ReadSingle(),
            intParameter: reader.ReadInt32(),
            stringParameter: reader.ReadString(),
            time: reader.ReadSingle(),
            objectParameter: reader.ReadString()
        );

    private static Vector3 ReadVector(BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    // The file lists the columns of a matrix for column vectors, which are the rows of ours.
    private static Matrix4x4 ReadMatrix(BinaryReader reader)
    {
        // The first four numbers fill row 0, and number 7 lands in [1, 3]. Numbers 12 to 14, from
        // the file's last column, land in row 3.
        var matrix = default(Matrix4x4);
        for (var i = 0; i < 16; i++)
            matrix[i / 4, i % 4] = reader.ReadSingle();
        return matrix;
    }
}

internal static class BakedFileExtensions
{
    /// <summary>Reads a run of records. A damaged count is refused before any room is made for it.</summary>
    public static T[] ReadMany<T>(this BinaryReader reader, int count, Func<BinaryReader, T> read)
    {
        // Counts each record as at least one byte: a count of 1000 with 200 bytes left throws
        // before the array is made. Zero gives an empty array.
        reader.Expect(count);
        var records = new T[count];
        for (var i = 0; i < count; i++)
            records[i] = read(reader);
        return records;
    }

    /// <summary>Fails unless the file has this many more bytes.</summary>
    public static void Expect(this BinaryReader reader, int bytes)
    {
        // Needs a stream that knows its length and position, as the MemoryStream in Read does.
        if (bytes < 0 || bytes > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new EndOfStreamException();
    }
}
