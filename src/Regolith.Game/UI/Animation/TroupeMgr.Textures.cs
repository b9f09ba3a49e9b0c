namespace Regolith.Game.UI.Animation;

// The bone textures of every model that has been loaded.
public sealed partial class TroupeMgr
{
    /// <summary>Four 16-bit floats.</summary>
    public const int BytesPerTexel = 8;

    private readonly List<AnimationTexture> animationTextureList = [];

    /// <summary>Reads the last section of a baked file, unless textures of that name are known already.</summary>
    public void ImportAnimationTexture(string name, BinaryReader reader)
    {
        if (FindTexture(name) is null)
            animationTextureList.Add(ReadTexture(reader, name));
    }

    public AnimationTexture? FindTexture(string name) => animationTextureList.Find(textures => textures.name == name);

    private static AnimationTexture ReadTexture(BinaryReader reader, string name)
    {
        var (count, blockWidth, blockHeight) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        return new AnimationTexture(name, reader.ReadMany(count, ReadOne), blockWidth, blockHeight);

        BoneTexture ReadOne(BinaryReader reader)
        {
            var (width, height, byteCount) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
            reader.Expect(byteCount);
            var holdsBlocks = blockWidth > 0 && blockHeight > 0 && width >= blockWidth && height >= blockHeight;
            if (!holdsBlocks || byteCount != (long)width * height * BytesPerTexel)
                throw new InvalidDataException("A bone texture has the wrong size.");

            return new BoneTexture(width, height, blockWidth, blockHeight, reader.ReadBytes(byteCount));
        }
    }

    /// <summary>The bone textures of one model, in which each frame is a block of texels.</summary>
    public sealed record AnimationTexture(string name, BoneTexture[] boneTexture, int blockWidth, int blockHeight)
    {
        public bool Holds(AnimationInfo clip) =>
            boneTexture.ElementAtOrDefault(clip.textureIndex) is { } texture
            && clip is { animationIndex: >= 0, totalFrame: > 0 }
            && clip.totalFrame <= texture.Width / blockWidth * (texture.Height / blockHeight) - clip.animationIndex;
    }
}
