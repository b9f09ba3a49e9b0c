namespace Regolith.Content.Modelling;

/// <summary>Three numbers that a recipe can write as <c>(0, .5, .2)</c>: a place, a size or three angles.</summary>
public readonly record struct Point(Vector3 Vector)
{
    public static readonly Point Zero = Vector3.Zero;
    public static readonly Point Up = Vector3.UnitY;
    public static readonly Point Down = -Vector3.UnitY;
    public static readonly Point Front = Vector3.UnitZ;
    public static readonly Point Back = -Vector3.UnitZ;

    public static implicit operator Point((double X, double Y, double Z) p) => Of(p.X, p.Y, p.Z);

    public static implicit operator Point(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Point point) => point.Vector;

    public static Point operator *(Point point, double factor) => point.Vector * (float)factor;

    public static Point Of(double x, double y, double z) => new Vector3((float)x, (float)y, (float)z);

    /// <summary>The same place on the other side of the body.</summary>
    public Point Mirrored => Vector with { X = -Vector.X };
}
