namespace Regolith.Game.Map.Ravelgrid;

/// <summary>Names one of the <see cref="Heuristic"/> estimates.</summary>
public enum HeuristicMode
{
    MANHATTAN = 0,
    EUCLIDEAN = 1,
    CHEBYSHEV = 2,
}

/// <summary>Estimates of the way that is left, from how far off the goal lies along each axis.</summary>
public static class Heuristic
{
    public static float Of(HeuristicMode mode, int dx, int dy) =>
        mode switch
        {
            HeuristicMode.MANHATTAN => Manhattan(dx, dy),
            HeuristicMode.CHEBYSHEV => Chebyshev(dx, dy),
            _ => Euclidean(dx, dy),
        };

    public static float Manhattan(int dx, int dy) => dx + dy;

    public static float Euclidean(int dx, int dy) => MathF.Sqrt(dx * dx + dy * dy);

    public static float Chebyshev(int dx, int dy) => Math.Max(dx, dy);
}
