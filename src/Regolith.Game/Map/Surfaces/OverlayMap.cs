namespace Regolith.Game.Map.Surfaces;

/// <summary>Green and red marks over the map's cells. The marks stay while the overlay is hidden.</summary>
public sealed class OverlayMap
{
    private static readonly Color32 greenTile = new(0, 255, 0);
    private static readonly Color32 redTile = new(255, 0, 0);

    public bool Visible { get; set; }

    /// <summary>A pixel to a cell, rows along x: pure green, pure red or nothing.</summary>
    public Texture Marks { get; private set; } = new(0, 0);

    /// <summary>Whether the node is marked as allowed; none when it bears no mark.</summary>
    public bool? MarkAt(Node node) => Marks[node.x, node.y] is { A: > 0 } mark ? mark == greenTile : null;

    public void Mark(Node node, bool allowed) => Set(node, allowed ? greenTile : redTile);

    public void Clear(Node node) => Set(node, default);

    internal void Resize(int mapSize) => Marks = new Texture(mapSize, mapSize) { IsData = true };

    private void Set(Node node, Color32 mark)
    {
        Marks[node.x, node.y] = mark;
        Marks.MarkChanged(node.y, 1);
    }
}
