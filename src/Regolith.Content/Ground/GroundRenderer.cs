namespace Regolith.Content.Ground;

/// <summary>Draws the ground or, from far above, the minimap, and over either the overlays that are switched on.</summary>
internal sealed class GroundRenderer(MapController map, TilesController tiles) : Renderer
{
    private Material near = null!;
    private Material far = null!;
    private Material miniMap = null!;
    private (OverlayMap Overlay, Material Material)[] overlays = [];

    protected override void OnFirstFrame()
    {
        // The map comes first in the scene's start order, so its size and pictures are ready.
        near = GroundMaterials.Ground(tiles.Ground, withDetails: true);
        far = GroundMaterials.Ground(tiles.Ground, withDetails: false);
        miniMap = GroundMaterials.MiniMap(map.mainTexture, tiles.Ground);
        OverlayMap[] layers = [tiles.canSetFlagGroundMap, tiles.canSetMap, tiles.walkableMap];
        overlays = [.. layers.Select(layer => (layer, GroundMaterials.Overlay(layer.Marks)))];
        DetailLevels = AtAnyDistance;
    }

    protected override void Draw(DrawList list)
    {
        var ground = list.View.Position.Y < GroundMaterials.DetailCeiling ? near : far;
        GroundMaterials.DrawToHorizon(list, map.ShowsMiniMap ? miniMap : ground);
        foreach (var (overlay, material) in overlays)
        {
            if (overlay.Visible)
                list.AddMesh(Mesh.GroundSquare, 0, material, Matrix4x4.CreateScale(map.mapSize), Color.White);
        }
    }
}
