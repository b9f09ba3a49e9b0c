namespace Regolith.Game.Map;

/// <summary>A cell of the map. Its <c>y</c> runs along the world's z axis.</summary>
public readonly record struct GridPos(int x, int y)
{
    public static GridPos operator +(GridPos a, GridPos b) => new(a.x + b.x, a.y + b.y);

    public static GridPos operator -(GridPos a, GridPos b) => new(a.x - b.x, a.y - b.y);

    public override string ToString() => $"({x},{y})";
}
