namespace Regolith.Engine.Devices;

/// <summary>The size of the picture in pixels. Its origin is at the bottom left, with y up.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch or rounded corner hides.</summary>
    public static Rect SafeArea { get; private set; } = new(Vector2.Zero, Size);

    /// <summary>Called by whoever owns the window.</summary>
    public static void Resize(int width, int height, Rect? safeArea = null)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        SafeArea = safeArea ?? new Rect(Vector2.Zero, Size);
    }
}
