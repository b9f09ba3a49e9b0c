namespace Regolith.Game.Map.Ravelgrid;

/// <summary>The end of a search, and how it estimates the way that is left from a cell.</summary>
/// <remarks>
/// Optimised: it keeps only what the estimate reads, so that the search does not copy the whole trip for each new
/// cell. The estimate itself is the same sequence of float operations as always, so keys keep their bits.
/// </remarks>
internal readonly struct Goal
{
    private const float DangerFactor = 1000;

    private readonly int x;
    private readonly int y;
    private readonly float weight;
    private readonly HeuristicMode mode;
    private readonly BaseGrid? weighedGround;
    private readonly bool shunDanger;
    private readonly int safeReach;

    public Goal(in AStarParam param, bool considerWeight, bool considerDangerZone)
    {
        // The open list takes no negative keys, and with a finite weight of at least zero no estimate is one.
        if (!(param.Weight >= 0) || float.IsPositiveInfinity(param.Weight))
            throw new ArgumentOutOfRangeException(nameof(param), param.Weight, "The weight of an estimate is too odd.");

        (x, y, weight, mode) = (param.EndNode.x, param.EndNode.y, param.Weight, param.Mode);
        weighedGround = considerWeight ? param.SearchGrid : null;
        shunDanger = considerDangerZone;

        // Were the whole band shunned on the way to a goal inside it, the search would flood the map before it gave
        // in. Close to such a goal the band therefore counts as ordinary ground.
        safeReach = param.SearchGrid.IsDangerousAt(param.EndNode) ? WorldGenerator.DANGER_WIDTH : 0;
    }

    public float Estimate(int cellX, int cellY, BaseGrid.Terrain terrain)
    {
        var (dx, dy) = (Distance(cellX, x), Distance(cellY, y));
        var estimate = weight * Heuristic.Of(mode, dx, dy);
        if (weighedGround is not null)
            estimate *= weighedGround.WeightAt(cellX, cellY);
        if (shunDanger && (terrain & BaseGrid.Terrain.Dangerous) != 0 && Math.Max(dx, dy) > safeReach)
            estimate *= DangerFactor;
        return estimate;
    }

    // Optimised: the sign of a difference is a guess the processor would often lose, so it is taken off in arithmetic.
    private static int Distance(int a, int b)
    {
        var (difference, sign) = (a - b, (a - b) >> 31);
        return (difference ^ sign) - sign;
    }
}
