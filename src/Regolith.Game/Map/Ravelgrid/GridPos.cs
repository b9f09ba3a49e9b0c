namespace Regolith.Game.Map.Ravelgrid;

/// <summary>A cell of the map. Its <c>y</c> runs along the world's z axis.</summary>
[SerializeAbleClass]
public readonly record struct GridPos([field: SerializeAbleField(0)] int x, [field: SerializeAbleField(1)] int y)
{
    public static GridPos operator +(GridPos a, GridPos b) => new(a.x + b.x, a.y + b.y);

    public static GridPos operator -(GridPos a, GridPos b) => new(a.x - b.x, a.y - b.y);

    public override string ToString() => $"({x},{y})";
}
