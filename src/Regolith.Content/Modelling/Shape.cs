namespace Regolith.Content.Modelling;

/// <summary>A piece of a model while it is being made. Every change applies at once, so their order matters.</summary>
public sealed class Shape(List<Face> faces, bool isFar)
{
    public List<Face> Faces { get; private set; } = faces;

    /// <summary>Moves the shape by this much; a fresh shape lies around the origin, so this places it.</summary>
    public Shape At(double x, double y, double z) => At((x, y, z));

    public Shape At(Point offset) => Warp(corner => corner + offset.Vector);

    /// <summary>Turns it about the origin: positive pitch tips its top forward, positive roll to the left.</summary>
    public Shape Turn(double pitch, double yaw, double roll)
    {
        var rotation = Quaternion.Euler((float)pitch, (float)yaw, (float)roll);
        return Warp(corner => Vector3.Transform(corner, rotation));
    }

    /// <summary>Lays an upright shape down with its top pointing forward, as a barrel does.</summary>
    public Shape Forward() => Turn(90, 0, 0);

    /// <summary>Lays an upright shape down with its top pointing right, as a wheel's axle does.</summary>
    public Shape Sideways() => Turn(0, 0, -90);

    public Shape Scale(double factor) => Scale(factor, factor, factor);

    public Shape Scale(double x, double y, double z) => Warp(corner => corner * Point.Of(x, y, z).Vector);

    /// <summary>Narrows an upright shape until its top is this share of its foot.</summary>
    public Shape Taper(double share) => Taper(share, share);

    public Shape Taper(double x, double z) =>
        WarpByHeight((corner, height) => corner * Vector3.Lerp(Vector3.One, Point.Of(x, 1, z), height));

    /// <summary>Slides the top of the shape sideways while its foot stays.</summary>
    public Shape Lean(double x, double z) =>
        WarpByHeight((corner, height) => corner + Point.Of(x, 0, z).Vector * height);

    /// <summary>Shakes every corner by up to <paramref name="amount"/>, for rocks and grown things.</summary>
    public Shape Roughen(double amount, int seed = 0)
    {
        Faces = [.. Faces.SelectMany(face => face.Triangles())];
        return Warp(corner =>
            corner + new Vector3(Noise(corner, seed), Noise(corner, seed + 1), Noise(corner, seed + 2)) * (float)amount
        );
    }

    public Shape Warp(Func<Vector3, Vector3> move) => Change(face => face.Moved(move));

    /// <summary>Repaints the faces whose centre passes the test: stripes, bellies, snow caps.</summary>
    public Shape Paint(Paint paint, Func<Vector3, bool> where) =>
        Change(face => where(face.Centre) ? face with { Paint = paint } : face);

    /// <summary>Repaints the faces that look within <paramref name="degrees"/> of a direction.</summary>
    public Shape PaintFacing(Paint paint, Point direction, double degrees = 30) =>
        Change(face => Vector3.Angle(face.Normal, direction) <= degrees ? face with { Paint = paint } : face);

    /// <summary>Makes each face a little lighter or darker.</summary>
    public Shape Mottle(double amount = .08) =>
        Change(face => face with { Paint = face.Paint.Shade(1 + Noise(face.Centre, 0) * amount) });

    /// <summary>Drops the faces that look in a direction, because something else covers them.</summary>
    public Shape Open(Point direction)
    {
        Faces.RemoveAll(face => Vector3.Angle(face.Normal, direction) < 20);
        return this;
    }

    /// <summary>Adds the mirror image on the other side of x = 0; it follows the twin bone, if there is one.</summary>
    public Shape Mirror()
    {
        Face Image(Face face) => face.Moved(corner => corner with { X = -corner.X }).Flipped();
        Faces = [.. Faces, .. Faces.Select(face => Image(face) with { Bone = face.Bone?.Twin ?? face.Bone })];
        return this;
    }

    /// <summary>Repeats the shape evenly around the vertical axis.</summary>
    public Shape Ring(int count) => Copies(count, (copy, i) => copy.Turn(0, 360.0 * i / count, 0));

    /// <summary>Repeats the shape in a row, a step apart.</summary>
    public Shape Row(int count, Point step) => Copies(count, (copy, i) => copy.At(step * i));

    public Shape On(Bone bone) => Change(face => face with { Bone = bone });

    /// <summary>Leaves the shape out of the far model.</summary>
    public Shape Detail()
    {
        if (isFar)
            Faces.Clear();
        return this;
    }

    private Shape Copies(int count, Func<Shape, int, Shape> place)
    {
        Faces = [.. Enumerable.Range(0, count).SelectMany(i => place(new Shape(Faces, isFar), i).Faces)];
        return this;
    }

    private Shape Change(Func<Face, Face> change)
    {
        Faces = [.. Faces.Select(change)];
        return this;
    }

    private Shape WarpByHeight(Func<Vector3, float, Vector3> move)
    {
        var heights = Faces.SelectMany(face => face.Corners).Select(corner => corner.Y).DefaultIfEmpty().ToList();
        var (foot, top) = (heights.Min(), heights.Max());
        return top > foot ? Warp(corner => move(corner, (corner.Y - foot) / (top - foot))) : this;
    }

    /// <summary>From −1 to 1, and equal for corners that coincide, so that a shaken shape stays closed.</summary>
    private static float Noise(Vector3 place, int seed)
    {
        var cell = Vector3.Round(place * 509);
        var hash = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ seed * 40503917);
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return (hash >> 8) / (float)(1 << 23) - 1;
    }
}
