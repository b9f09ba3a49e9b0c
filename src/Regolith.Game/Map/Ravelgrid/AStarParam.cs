namespace Regolith.Game.Map.Ravelgrid;

/// <summary>When a path may step diagonally, by the two cells that such a step passes between.</summary>
public enum DiagonalMovement
{
    Always = 0,
    Never = 1,
    IfAtLeastOneWalkable = 2,
    OnlyWhenNoObstacles = 3,
}

/// <summary>The trip that a path search is to find, and the steps and the estimate that it goes by.</summary>
/// <param name="Weight">Multiplies every estimate: the higher, the greedier the search.</param>
public readonly record struct AStarParam(
    BaseGrid SearchGrid,
    GridPos StartNode,
    GridPos EndNode,
    float Weight,
    DiagonalMovement DiagonalMovement,
    HeuristicMode Mode
);
