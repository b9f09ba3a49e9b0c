namespace Regolith.Engine.Rendering;

/// <summary>A region of a texture, in pixels from the texture's top left corner.</summary>
public sealed record Sprite(Texture Texture, int X, int Y, int Width, int Height)
{
    public Sprite(Texture texture)
        : this(texture, 0, 0, texture.Width, texture.Height) { }

    public static Sprite White { get; } = new(Texture.White);

    /// <summary>The point that sits on a sprite renderer's position: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>How many pixels make one world unit. Unless set, the sprite is one unit wide.</summary>
    public float PixelsPerUnit { get; init; } = Width;

    /// <summary>The width in pixels of the frame that keeps its size when a widget stretches the sprite.</summary>
    public float Border { get; init; }

    public Vector2 WorldSize => new Vector2(Width, Height) / PixelsPerUnit;

    public UvRect Uv =>
        new(
            X / (float)Texture.Width,
            Y / (float)Texture.Height,
            (X + Width) / (float)Texture.Width,
            (Y + Height) / (float)Texture.Height
        );
}

/// <summary>The texture coordinates at the four sides of a quad.</summary>
public readonly record struct UvRect(float Left, float Top, float Right, float Bottom)
{
    public static UvRect Whole => new(0, 0, 1, 1);
}
