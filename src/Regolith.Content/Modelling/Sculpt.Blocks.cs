namespace Regolith.Content.Modelling;

// Shapes with flat sides.
public sealed partial class Sculpt
{
    /// <summary>A box around the origin. The bevel cuts its upright edges and the rim of its top.</summary>
    public Shape Box(Paint paint, double width, double height, double depth, double bevel = 0)
    {
        var (x, y, z, cut) = ((float)width / 2, (float)height / 2, (float)depth / 2, (float)bevel);
        if (IsFar || bevel <= 0)
            return Loft(paint, [Rectangle(x, -y, z), Rectangle(x, y, z)]);

        var top = Rectangle(x - cut, y, z - cut).SelectMany(corner => new[] { corner, corner });
        return Loft(paint, [CutRectangle(x, -y, z, cut), CutRectangle(x, y - cut, z, cut), [.. top]]);
    }

    /// <summary>A side view, given as (z, y) corners in order, made <paramref name="width"/> wide around x = 0.</summary>
    public Shape Prism(Paint paint, double width, params (double Z, double Y)[] outline) =>
        Extrude(paint, [.. outline.Select(corner => Point.Of(0, corner.Y, corner.Z).Vector)], Point.Of(width, 0, 0));

    /// <summary>A top view, given as (x, z) corners in order, made <paramref name="height"/> high around y = 0.</summary>
    public Shape Plate(Paint paint, double height, params (double X, double Z)[] outline) =>
        Extrude(paint, [.. outline.Select(corner => Point.Of(corner.X, 0, corner.Z).Vector)], Point.Of(0, height, 0));

    /// <summary>The outline may be concave as long as all of it can be seen from its first corner.</summary>
    private Shape Extrude(Paint paint, Vector3[] outline, Vector3 span)
    {
        var middle = NewFace(paint, outline).Facing(span).Corners;
        return Loft(
            paint,
            [
                [.. middle.Select(corner => corner - span / 2)],
                [.. middle.Select(corner => corner + span / 2)],
            ]
        );
    }

    /// <summary>Skins a stack of rings, each wound to face the next, and closes both ends.</summary>
    private Shape Loft(Paint paint, Vector3[][] rings, bool closeEnds = true)
    {
        var polygons = new List<Vector3[]>();
        foreach (var (low, high) in rings.Zip(rings.Skip(1)))
            for (var i = 0; i < low.Length; i++)
            {
                var next = (i + 1) % low.Length;
                polygons.Add([low[i], low[next], high[next], high[i]]);
            }

        if (closeEnds)
            polygons.AddRange([rings[0][0], .. rings[0].Skip(1).Reverse()], rings[^1]);

        // Where a ring shrinks to a point, quads become triangles and lids vanish.
        return Add(
            polygons.Select(corners => NewFace(paint, corners.Distinct())).Where(face => face.Corners.Length > 2)
        );
    }

    private static Vector3[] Rectangle(float x, float y, float z) =>
        [new(x, y, z), new(x, y, -z), new(-x, y, -z), new(-x, y, z)];

    private static Vector3[] CutRectangle(float x, float y, float z, float cut) =>
        [
            new(x - cut, y, z),
            new(x, y, z - cut),
            new(x, y, cut - z),
            new(x - cut, y, -z),
            new(cut - x, y, -z),
            new(-x, y, cut - z),
            new(-x, y, z - cut),
            new(cut - x, y, z),
        ];
}
