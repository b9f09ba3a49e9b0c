namespace Regolith.Engine.Widgets;

/// <summary>The mapping from the plane of a rectangle to screen pixels, with perspective on a world canvas.</summary>
public readonly struct Placement(Matrix4x4 toScreen)
{
    private const float Tolerance = 1e-4f;

    public static Placement Identity => new(Matrix4x4.Identity);

    /// <summary>Neither turned, mirrored nor in perspective, so edges can be put on whole pixels.</summary>
    public bool IsUpright =>
        MathF.Abs(toScreen.M12) + MathF.Abs(toScreen.M21) + MathF.Abs(toScreen.M14) + MathF.Abs(toScreen.M24)
            < Tolerance
        && toScreen is { M11: > 0, M22: > 0 };

    /// <summary>False behind the camera.</summary>
    public bool IsInFront => toScreen.M44 > Tolerance;

    /// <summary>Pixels to a unit of the plane, at its origin.</summary>
    public float Scale => Vector2.Distance(ToScreen(Vector2.UnitX), ToScreen(Vector2.Zero));

    public Placement Nest(in Matrix4x4 localToParent) => new(localToParent * toScreen);

    public Vector2 ToScreen(Vector2 local)
    {
        var projected = Vector4.Transform(local, toScreen);
        return new Vector2(projected.X, projected.Y) / projected.W;
    }

    /// <summary>The point of the plane under a pixel; not finite where the plane is seen edge on.</summary>
    public Vector2 ToLocal(Vector2 pixel)
    {
        var m = toScreen;
        var alongX = new Vector2(m.M11, m.M12) - pixel * m.M14;
        var alongY = new Vector2(m.M21, m.M22) - pixel * m.M24;
        var target = pixel * m.M44 - new Vector2(m.M41, m.M42);
        return new Vector2(Cross(target, alongY), Cross(alongX, target)) / Cross(alongX, alongY);
    }

    /// <summary>The smallest screen rectangle around a rectangle of the plane.</summary>
    public Rect Bounds(Rect local)
    {
        Vector2 a = ToScreen(local.Min),
            b = ToScreen(local.Max),
            c = ToScreen(new(local.Min.X, local.Max.Y)),
            d = ToScreen(new(local.Max.X, local.Min.Y));
        return Rect.FromMinMax(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
    }

    /// <summary>The bounds on whole pixels, where edges are sharp and the slices of a frame meet without a seam.</summary>
    public Rect PixelBounds(Rect local)
    {
        var bounds = Bounds(local);
        return Rect.FromMinMax(Vector2.Round(bounds.Min), Vector2.Round(bounds.Max));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
