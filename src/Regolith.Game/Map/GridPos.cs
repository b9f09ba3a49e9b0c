namespace Regolith.Game.Map;

/// <summary>A cell of the map. Its <c>y</c> runs along the world's z axis.</summary>
public readonly record struct GridPos(int x, int y)
{
    public override string ToString() => $"({x},{y})";
}
