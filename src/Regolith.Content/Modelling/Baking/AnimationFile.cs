/*
 * Packs clips, optional extra bones and bone textures into one byte array. The parts go down in a
 * fixed order: the clips, a flag with the extra bones if there are any, then the textures. Nothing
 * in the stream names a field, so a reader must take the same types in the same order, and a
 * change here needs its match there.
 */
namespace Regolith.Content.Modelling.Baking;

/// <summary>Writes baked animation in the form that <see cref="AnimationManager"/> reads.</summary>
public static class AnimationFile
{
    /// <param name="textures">At least one, all with blocks of the same size.</param>
    public static byte[] Write(
        IReadOnlyList<AnimationInfo> clips,
        ExtraBoneInfo? extraBones,
        params BoneTexture[] textures
    )
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(clips.Count);
        foreach (var clip in clips)
            WriteClip(writer, clip);

        writer.Write(extraBones is not null);
        if (extraBones is not null)
            WriteExtraBones(writer, extraBones);

        // The block size comes from the first texture and is stored once for all; an empty list
        // throws here.
        WriteAll(writer, textures.Length, textures[0].BlockWidth, textures[0].BlockHeight);
        foreach (var texture in textures)
        {
            WriteAll(writer, texture.Width, texture.Height, texture.Texels.Length);
            writer.Write(texture.Texels);
        }

        return file.ToArray();
    }

    private static void WriteClip(BinaryWriter writer, AnimationInfo clip)
    {
        writer.Write(clip.animationName);
        WriteAll(writer, clip.animationIndex, clip.textureIndex, clip.totalFrame, clip.fps);
        writer.Write(clip.rootMotion);
        writer.Write((int)clip.wrapMode);
        // No count goes before these six numbers per pair, and Zip stops at the shorter list, so
        // both lists need the same length.
        foreach (var (move, turn) in clip.velocity.Zip(clip.angularVelocity))
            Array.ForEach([move.X, move.Y, move.Z, turn.X, turn.Y, turn.Z], writer.Write);

        writer.Write(clip.eventList.Count);
        foreach (var cue in clip.eventList)
        {
            writer.Write(cue.function);
            writer.Write(cue.floatParameter);
            writer.Write(cue.intParameter);
            writer.Write(cue.stringParameter);
            writer.Write(cue.time);
            writer.Write(cue.objectParameter);
        }
    }

    private static void WriteExtraBones(BinaryWriter writer, ExtraBoneInfo bones)
    {
        writer.Write(bones.extraBone.Length);
        Array.ForEach(bones.extraBone, writer.Write);
        // The count above has to serve the poses too, so keep one per bone. With i = 6 this writes
        // matrix[1, 2].
        foreach (var matrix in bones.extraBindPose)
            for (var i = 0; i < 16; i++)
                writer.Write(matrix[i / 4, i % 4]);
    }

    private static void WriteAll(BinaryWriter writer, params int[] numbers) => Array.ForEach(numbers, writer.Write);
}
