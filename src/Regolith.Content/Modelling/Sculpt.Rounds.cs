namespace Regolith.Content.Modelling;

// Turned and swept shapes. Each has one flat side facing forward.
public sealed partial class Sculpt
{
    /// <summary>Turns an outline of (radius, y) steps, from the bottom up, about the vertical axis.</summary>
    public Shape Lathe(Paint paint, int sides, params (double Radius, double Y)[] outline) =>
        Loft(paint, Circles(sides, outline));

    /// <summary>Upright, around the origin.</summary>
    public Shape Cylinder(Paint paint, double radius, double height, int sides = 8) =>
        Lathe(paint, sides, (radius, -height / 2), (radius, height / 2));

    /// <summary>Stands on the origin.</summary>
    public Shape Cone(Paint paint, double radius, double height, int sides = 6) =>
        Lathe(paint, sides, (radius, 0), (0, height));

    /// <summary>Around the origin.</summary>
    public Shape Sphere(Paint paint, double radius, int sides = 8)
    {
        var bands = Math.Max(2, IsFar ? (sides + 3) / 3 : (sides + 1) / 2);
        return Lathe(paint, sides, Arc(radius, -90, 90, bands));
    }

    /// <summary>Half a sphere that stands on the origin.</summary>
    public Shape Dome(Paint paint, double radius, int sides = 8) =>
        Lathe(paint, sides, Arc(radius, 0, 90, Math.Max(2, (SidesDrawn(sides) + 2) / 4)));

    /// <summary>A hoop that lies flat around the origin.</summary>
    public Shape Torus(Paint paint, double radius, double thickness, int sides = 10)
    {
        var half = thickness / 2;
        (double, double)[] section = IsFar
            ? [(radius + half, -half / 2), (radius, half), (radius - half, -half / 2)]
            : [(radius, -half), (radius + half, 0), (radius, half), (radius - half, 0)];
        return Loft(paint, Circles(sides, [.. section, section[0]]), closeEnds: false);
    }

    /// <summary>A lumpy stone around the origin; each seed gives another.</summary>
    public Shape Rock(Paint paint, double radius, int seed, int sides = 6) =>
        Sphere(paint, radius, sides).Roughen(radius * .2, seed * 3).Mottle();

    /// <summary>A pointed column that stands on the origin.</summary>
    public Shape Crystal(Paint paint, double radius, double height, int sides = 5) =>
        Lathe(paint, sides, (radius * .7, 0), (radius, height * .72), (0, height));

    /// <summary>A straight bar between two places: a strut, a pipe, a barrel.</summary>
    public Shape Rod(Paint paint, Point from, Point to, double radius, int sides = 4) =>
        Tube(paint, sides, (from, radius), (to, radius));

    /// <summary>A straight point: a tooth, a thorn, an aerial.</summary>
    public Shape Spike(Paint paint, Point from, Point to, double radius, int sides = 4) =>
        Tube(paint, sides, (from, radius), (to, 0));

    /// <summary>A hose through several places, with its radius at each: a limb, a horn, a tentacle.</summary>
    public Shape Tube(Paint paint, int sides, params (Point Place, double Radius)[] path)
    {
        var rings = new Vector3[path.Length][];
        var across = Vector3.UnitX;
        for (var i = 0; i < path.Length; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)].Place, path[Math.Min(i + 1, path.Length - 1)].Place);
            var along = (after.Vector - before.Vector).Normalized;
            // Carrying one side vector along keeps the hose from twisting.
            across = Perpendicular(across, along);
            rings[i] = Circle(sides, path[i].Place, path[i].Radius, across, Vector3.Cross(across, along));
        }

        return Loft(paint, rings);
    }

    private int SidesDrawn(int sides) => IsFar ? Math.Max(3, (sides * 2 + 2) / 3) : sides;

    private Vector3[][] Circles(int sides, (double Radius, double Y)[] outline) =>
        [.. outline.Select(step => Circle(sides, Point.Of(0, step.Y, 0), step.Radius, Vector3.UnitX, Vector3.UnitZ))];

    private Vector3[] Circle(int sides, Vector3 centre, double radius, Vector3 right, Vector3 front)
    {
        var drawn = SidesDrawn(sides);
        // With fewer sides the corners move out, so that the far model keeps its bulk.
        var reach = (float)(radius * Math.Sqrt(PolygonArea(sides) / PolygonArea(drawn)));
        var corners = new Vector3[drawn];
        for (var i = 0; i < drawn; i++)
        {
            var (sin, cos) = MathF.SinCos((i + .5f) * MathF.Tau / drawn);
            corners[i] = centre + (right * sin + front * cos) * reach;
        }

        return corners;
    }

    private static double PolygonArea(int sides) => sides * Math.Sin(Math.Tau / sides) / 2;

    private static (double Radius, double Y)[] Arc(double radius, double from, double to, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => double.SinCosPi((from + (to - from) * i / steps) / 180))
                .Select(angle => (radius * angle.CosPi, radius * angle.SinPi)),
        ];

    private static Vector3 Perpendicular(Vector3 wish, Vector3 axis)
    {
        var rest = wish - axis * Vector3.Dot(wish, axis);
        return rest.LengthSquared() > .01f ? rest.Normalized : Vector3.Cross(axis, Vector3.UnitZ).Normalized;
    }
}
