namespace Regolith.Content.Ground;

/// <summary>Draws the ground or, from far above, the minimap, and over either the overlays that are switched on.</summary>
internal sealed class GroundRenderer(MapController map, TilesController tiles) : Renderer
{
    private Material ground = null!;
    private Material miniMap = null!;
    private (OverlayMap Overlay, Material Material)[] overlays = [];

    protected override void OnFirstFrame()
    {
        // The map comes first in the scene's start order, so its size and pictures are ready.
        ground = GroundMaterials.Ground(tiles.Ground);
        miniMap = GroundMaterials.MiniMap(map.mainTexture);
        OverlayMap[] layers = [tiles.canSetFlagGroundMap, tiles.canSetMap, tiles.walkableMap];
        overlays = [.. layers.Select(layer => (layer, GroundMaterials.Overlay(layer.Marks)))];
        DetailLevels = AtAnyDistance;
    }

    protected override void Draw(DrawList list)
    {
        GroundMaterials.DrawToHorizon(list, map.ShowsMiniMap ? miniMap : ground);
        foreach (var (overlay, material) in overlays)
        {
            if (overlay.Visible)
                list.AddMesh(Mesh.GroundSquare, 0, material, Matrix4x4.CreateScale(map.mapSize), Color.White);
        }
    }
}
