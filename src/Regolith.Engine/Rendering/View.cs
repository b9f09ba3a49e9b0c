namespace Regolith.Engine.Rendering;

/// <summary>What a camera sees at one moment, on a picture of a given size.</summary>
public readonly struct View
{
    /// <summary>The level of detail at which nothing is drawn.</summary>
    public const int BeyondSight = 4;

    /// <summary>
    /// The square of the distance through the usual lens beyond which a model shows its far look: there a soldier is
    /// some 35 pixels tall on a picture 720 high, too small for the near look's bevels and rounds to tell.
    /// </summary>
    public const float FarLookSquared = 500;

    private readonly Vector2 halfSpan;
    private readonly Vector2 sideSlack;

    public View(Vector3 position, Quaternion rotation, float fieldOfView, Vector2 size, float near, float far)
    {
        (Position, Size, Near, Far) = (position, size, near, far);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var halfHeight = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        halfSpan = new Vector2(halfHeight * size.X / size.Y, halfHeight);
        sideSlack = Vector2.SquareRoot(Vector2.One + halfSpan * halfSpan);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }
    public float Near { get; }
    public float Far { get; }

    /// <inheritdoc cref="Camera.DetailLevel"/>
    public int DetailLevel { get; init; }

    /// <inheritdoc cref="Camera.DetailStep"/>
    public float DetailStep { get; init; }

    /// <summary>How much larger things look than through the usual lens of 60 degrees.</summary>
    public float Magnification => 1 / (MathF.Sqrt(3) * halfSpan.Y);

    /// <summary>Takes world points to clip space, with depth from −1 to 1.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var projection = new Matrix4x4
            {
                M11 = 1 / halfSpan.X,
                M22 = 1 / halfSpan.Y,
                M33 = (Far + Near) / (Far - Near),
                M34 = 1,
                M43 = -2 * Far * Near / (Far - Near),
            };
            return Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * projection;
        }
    }

    /// <summary>Whether a model at a point shows its far look. Through a long lens it looks nearer, and stays near.</summary>
    public bool ShowsFarLook(Vector3 point) => ((point - Position) / Magnification).LengthSquared() >= FarLookSquared;

    public int DetailAt(Vector3 point) =>
        DetailStep > 0 ? (int)MathF.Min(BeyondSight, Vector3.Distance(Position, point) / DetailStep) : DetailLevel;

    /// <summary>Whether any of a sphere may be in the picture.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var offset = center - Position;
        var depth = Vector3.Dot(offset, Forward);
        return MathF.Abs(Vector3.Dot(offset, Right)) <= depth * halfSpan.X + radius * sideSlack.X
            && MathF.Abs(Vector3.Dot(offset, Up)) <= depth * halfSpan.Y + radius * sideSlack.Y
            && depth >= Near - radius
            && depth <= Far + radius;
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>How many pixels one world unit covers at a depth.</summary>
    public float PixelsPerUnit(float depth) => Size.Y / (2 * halfSpan.Y * MathF.Max(depth, Near));

    /// <summary>How many pixels tall a level spot looks. Seen edge on, from near the ground, hardly any.</summary>
    /// <param name="reach">How far it reaches from its centre.</param>
    public float PixelsTallLying(Vector3 center, float reach)
    {
        var offset = center - Position;
        var distance = offset.Length();
        return distance > 0 ? 2 * reach * MathF.Abs(offset.Y) / distance * PixelsPerUnit(DepthOf(center)) : Size.Y;
    }

    /// <summary>Pixels from the bottom left; z is the depth, negative behind the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var offset = point - Position;
        var depth = Vector3.Dot(offset, Forward);
        if (depth == 0)
            return Vector3.Zero;

        var across = new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up)) / (halfSpan * depth);
        return new Vector3((across + Vector2.One) / 2 * Size, depth);
    }

    public Ray ScreenPointToRay(Vector2 point)
    {
        var direction = Through(point);
        return new Ray(Position + direction * Near, Vector3.Normalize(direction));
    }

    /// <summary>The lowest row of pixels in which something above the horizon can be seen.</summary>
    public float HorizonRow()
    {
        // Looking straight down, or upside down, no row divides the two.
        if (Up.Y <= 1e-4f)
            return Forward.Y < 0 && Up.Y > -1e-4f ? Size.Y : 0;

        var highestAtBottom = MathF.Max(Through(Vector2.Zero).Y, Through(Size with { Y = 0 }).Y);
        return Math.Clamp(-highestAtBottom / (2 * halfSpan.Y * Up.Y), 0, 1) * Size.Y;
    }

    /// <summary>The way from the camera through a pixel, one unit deep.</summary>
    public Vector3 Through(Vector2 pixel)
    {
        var across = (pixel / Size * 2 - Vector2.One) * halfSpan;
        return Forward + Right * across.X + Up * across.Y;
    }
}
