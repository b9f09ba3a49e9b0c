namespace Regolith.Engine.Maths;

/// <summary>A box whose edges run along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public Bounds Including(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Where a line enters and leaves the box, in lengths of its direction. For a miss it leaves first.</summary>
    public (float Enter, float Leave) Span(Vector3 origin, Vector3 direction)
    {
        // A tiny slope in place of none keeps 0 / 0 out of a line that runs along a face.
        direction = Vector3.ConditionalSelect(Vector3.IsZero(direction), new Vector3(1e-20f), direction);
        var (a, b) = ((Min - origin) / direction, (Max - origin) / direction);
        var (near, far) = (Vector3.Min(a, b), Vector3.Max(a, b));
        return (MathF.Max(near.X, MathF.Max(near.Y, near.Z)), MathF.Min(far.X, MathF.Min(far.Y, far.Z)));
    }

    /// <summary>The smallest box around this one once a matrix has moved it.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) =>
        new(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(matrix.X.AsVector3()) * Size.X
                + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
                + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z
        );
}
