namespace Regolith.Game.GodHand.Previews;

/// <summary>Owns the see-through previews by which things are placed, and shows what building them would cost.</summary>
public sealed class PreviewController : WorldComponent
{
    public readonly PreviewInstancing previewInstancing;
    public readonly PreviewDragging previewDragging;

    public PreviewController()
    {
        previewInstancing = new PreviewInstancing(this);
        previewDragging = new PreviewDragging(this);
    }

    /// <summary>Judges every preview's footprint anew, after the ground under them has changed.</summary>
    public void RepaintPreviewNodes()
    {
        foreach (var preview in previewInstancing.ActivePreviews)
            preview.basicMapObject.PaintCanSetNodes();
    }

    public void UpdateResourcesDelta()
    {
        if (world.systemConfig.buildingForSpawn is not { Prototype.pricesDict: var prices })
            return;

        var count = previewInstancing.CountActiveAndSpawnablePreview();
        foreach (var resource in Enum.GetValues<ResItemType>())
        {
            var price = prices.GetValueOrDefault(resource)?.price ?? 0;
            world.windowsController.countersPanel.ResourceDeltaUpdate(resource, count * price);
        }
    }

    /// <summary>The cell of the ground at a point of the screen, on the map or beyond it; none for the sky.</summary>
    public static GridPos? GroundCellAt(Vector2 screenPoint)
    {
        var ray = Camera.Main!.ScreenPointToRay(screenPoint);
        return Raycaster.Cast(ray, GodFingerInput.RayLength, Layer.Ground, out var hit)
            ? new GridPos((int)hit.Point.X, (int)hit.Point.Z)
            : null;
    }
}
