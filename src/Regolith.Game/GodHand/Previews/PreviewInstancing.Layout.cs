namespace Regolith.Game.GodHand.Previews;

// Where the previews appear.
public sealed partial class PreviewInstancing
{
    /// <summary>
    /// Where the previews were last laid out: the lowest cell of a single one, or the middle of a wall shape.
    /// None until the first is placed.
    /// </summary>
    private GridPos? previewCenterPos;

    private GridPos Centre => previewCenterPos.GetValueOrDefault();

    private static bool IsSingle => world.godFinger.Selected_SingleWall_Or_NotWall();

    private static GridPos TappedCell => new(world.godFinger.godFingerInput.xX, world.godFinger.godFingerInput.zZ);

    /// <summary>Lays the previews out anew where they are.</summary>
    public void Redraw() => SpawnMapObjectPreview(firstSpawnPos: true, destroyPrevious: false);

    /// <summary>Clears the previews and lays out new ones: at the remembered place, or else at the tapped cell.</summary>
    public void SpawnMapObjectPreview(bool firstSpawnPos, bool destroyPrevious)
    {
        CleanPreview(destroyPrevious);
        if (world.systemConfig.buildingForSpawn is not { } template)
            return;

        CalculatePreviewPosition(template.Prototype, firstSpawnPos);
        if (IsSingle)
            InstantiatePreview(template, Centre, underControl: true);
        else if (world.godFinger.wallTool == WallTool.rectangle)
            InstantiateRectanglePreview(template);
        else
            InstantiateLinePreview(template, firstSpawnPos);

        previewController.UpdateResourcesDelta();
    }

    /// <summary>Follows a drag of all previews.</summary>
    public void UpdatePreviewBounds(GridPos offset)
    {
        previewCenterPos = Centre + offset;
        RecalcPreviewBounds();
    }

    private void CalculatePreviewPosition(BasicMapObject kind, bool firstSpawnPos)
    {
        var (previewSize, previewCenterOffset) = Calculate_Preview_Size_And_CenterOffset(kind);
        var middle = firstSpawnPos ? GetFirstSpawnPosition(previewSize, previewCenterOffset) : TappedCell;
        previewCenterPos = ClampPreviewPosition(middle - previewCenterOffset, previewSize);
    }

    /// <summary>The footprint as it will be turned, and the way from its lowest cell to its middle one.</summary>
    private (GridPos Size, GridPos CenterOffset) Calculate_Preview_Size_And_CenterOffset(BasicMapObject kind)
    {
        var (width, depth) = kind.GetWorldObjectSize(previousPreviewOrientation.IsHorizontal());
        return (new(width, depth), new((width - 1) / 2, (depth - 1) / 2));
    }

    /// <summary>
    /// The middle of the remembered place, unless a single preview would appear there unseen. A single one is
    /// remembered by its lowest cell, so that picking a large building again does not move it.
    /// </summary>
    private GridPos GetFirstSpawnPosition(GridPos previewSize, GridPos previewCenterOffset) =>
        IsSingle && IsOutsideCameraView(previewSize) ? GetScreenCenterSpawnPoint() : Centre + previewCenterOffset;

    private bool IsOutsideCameraView(GridPos previewSize) =>
        previewCenterPos is not { } cell
        || !Camera.Main!.View.Sees(PathFinding.GetPosFromGridPos(cell), Math.Max(previewSize.x, previewSize.y) / 2f);

    private static GridPos GetScreenCenterSpawnPoint() =>
        PreviewController.GroundCellAt(Screen.Size / 2).GetValueOrDefault();

    private static GridPos ClampPreviewPosition(GridPos lowestCell, GridPos previewSize)
    {
        var mapSize = world.mapController.mapSize;
        return new GridPos(
            Math.Clamp(lowestCell.x, 0, mapSize - previewSize.x),
            Math.Clamp(lowestCell.y, 0, mapSize - previewSize.y)
        );
    }
}
