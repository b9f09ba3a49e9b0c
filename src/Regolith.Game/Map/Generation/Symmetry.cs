using static Regolith.Game.Core.MapSymmetry;

namespace Regolith.Game.Map.Generation;

/// <summary>How a map of a given size is mirrored: the ground and the objects on it follow the same mirrors.</summary>
public sealed class Symmetry(MapSymmetry mode, int size)
{
    private const float Sqrt2 = 1.4142135f;

    private static readonly Mirror Horizontal = new(FlipY: true);
    private static readonly Mirror Vertical = new(FlipX: true);
    private static readonly Mirror HalfTurn = new(FlipX: true, FlipY: true);
    private static readonly Mirror Rising = new(Swap: true);
    private static readonly Mirror Falling = new(Swap: true, FlipX: true, FlipY: true);
    private static readonly Mirror LeftTurn = new(Swap: true, FlipX: true);
    private static readonly Mirror RightTurn = new(Swap: true, FlipY: true);

    // After the first come pairs that face each other across the centre.
    private readonly Mirror[] mirrors = mode switch
    {
        HORIZONTAL => [Horizontal],
        VERTICAL => [Vertical],
        QUADRANT => [HalfTurn, Vertical, Horizontal],
        DIAGONAL_NW_SE => [Falling],
        DIAGONAL_SW_NE => [Rising],
        DOUBLE_DIAGONAL => [HalfTurn, Rising, Falling],
        EIGHT_SLICES => [HalfTurn, Vertical, Horizontal, Rising, Falling, LeftTurn, RightTurn],
        _ => [],
    };

    /// <summary>Samples the noise on one slice of the map and mirrors it onto the rest.</summary>
    public float[,] Fill(NoiseWrapper noise)
    {
        var values = new float[size, size];
        for (var x = 0; x < size; x++)
        for (var y = 0; y < size; y++)
        {
            if (!IsInFirstSlice(x, y))
                continue;

            var value = values[x, y] = noise.noiseFunc(x, y);
            foreach (var mirror in mirrors)
            {
                var image = mirror.Of(x, y, size);
                values[(int)image.X, (int)image.Y] = value;
            }
        }
        return values;
    }

    /// <summary>Whether a position is farther than the limit from every mirror line, and so clear of its copies.</summary>
    public bool LimitPosBySymmetry(Vector3 pos, int distanceLimit) =>
        mirrors.All(mirror => DistanceToLine(mirror, pos) > distanceLimit);

    /// <summary>
    /// Places the copies of an object, each on the image of its footprint, whose lower corner is the cell under the
    /// position. The limit is tested only between pairs, so opposite sides stay even.
    /// </summary>
    public void SpawnAdditionalSymmetry(
        Vector3 pos,
        Action<Vector3> SpawnAction,
        Func<bool> LimitFunc,
        (int x, int y) footprint = default
    )
    {
        // The cells are mirrored, not the point: a point's image lies a cell short of its cell's image.
        var first = new Vector2(MathF.Floor(pos.X), MathF.Floor(pos.Z));
        var last = first + new Vector2(Math.Max(footprint.x, 1) - 1, Math.Max(footprint.y, 1) - 1);
        for (var i = 0; i < mirrors.Length; i++)
        {
            if (i % 2 == 1 && LimitFunc())
                return;

            var corner = Vector2.Min(mirrors[i].Of(first.X, first.Y, size), mirrors[i].Of(last.X, last.Y, size));
            SpawnAction(new Vector3(corner.X + 0.5f, 0, corner.Y + 0.5f));
        }
    }

    /// <summary>The angle in radians at which a ring of flags begins, so that it suits the mirrors.</summary>
    public float ChooseStartAngle() =>
        mode switch
        {
            NO_SYMMETRY => Rand.Rules.Range(0, MathF.Tau),
            HORIZONTAL or DOUBLE_DIAGONAL => MathF.PI / 2,
            QUADRANT or DIAGONAL_NW_SE => MathF.PI / 4,
            DIAGONAL_SW_NE => MathF.PI * 3 / 4,
            EIGHT_SLICES => MathF.PI / 8,
            _ => 0,
        };

    private bool IsInFirstSlice(int x, int y) =>
        mode switch
        {
            HORIZONTAL => y < size / 2,
            VERTICAL => x < size / 2,
            QUADRANT => x < size / 2 && y < size / 2,
            DIAGONAL_NW_SE => y < size - x,
            DIAGONAL_SW_NE => y <= x,
            DOUBLE_DIAGONAL => x <= y && y < size - x,
            EIGHT_SLICES => x < size / 2 && y <= x,
            _ => true,
        };

    private float DistanceToLine(Mirror mirror, Vector3 pos) =>
        mirror switch
        {
            _ when mirror == Horizontal => MathF.Abs(pos.Z - size / 2),
            _ when mirror == Vertical => MathF.Abs(pos.X - size / 2),
            _ when mirror == Rising => MathF.Abs(pos.X - pos.Z) / Sqrt2,
            _ when mirror == Falling => MathF.Abs(size - pos.X - pos.Z) / Sqrt2,
            _ => float.PositiveInfinity,
        };

    private readonly record struct Mirror(bool Swap = false, bool FlipX = false, bool FlipY = false)
    {
        public Vector2 Of(float x, float y, int size)
        {
            if (Swap)
                (x, y) = (y, x);
            return new Vector2(FlipX ? size - 1 - x : x, FlipY ? size - 1 - y : y);
        }
    }
}
