/*
 * Keeps placement previews in one list, where inactive ones wait to be used again. A layout first
 * calls CleanPreview, which remembers the turn and empties the map, and then InstantiatePreview
 * for each cell, which takes a matching piece from the pool or creates one. ConfirmAllPreview
 * charges for the previews on free ground and builds them; what was built leaves the list, as it
 * is no longer a preview. A piece may therefore stand on another cell after each redraw, so
 * callers should find it by cell.
 */
namespace Regolith.Game.GodHand.Previews;

/// <summary>The pool of placement previews: shows them, hides them for reuse, and turns them into real objects.</summary>
public sealed partial class PreviewInstancing(PreviewController previewController)
{
    /// <summary>The turn that the next preview of anything but a wall starts with.</summary>
    public RotateAngle previousPreviewOrientation;

    private readonly List<PreviewMapObject> previewMapObjects = [];

    /// <summary>Where the player last touched a handle.</summary>
    public GridPos FocusedCell { get; set; }

    public IEnumerable<PreviewMapObject> ActivePreviews => previewMapObjects.Where(preview => preview.active);

    private static World world => World.instance;

    /// <summary>
    /// The resource display, the build sign and the payment all use this count. With 7 active
    /// previews, 2 of them on blocked ground, it gives 5, and a price of 3 is shown as 15.
    /// </summary>
    public int CountActiveAndSpawnablePreview()
    {
        var count = 0;
        foreach (var preview in previewMapObjects)
            count += preview.active && preview.basicMapObject.CheckNodes() ? 1 : 0;
        return count;
    }

    /// <summary>The handle nearest to <see cref="FocusedCell"/>. Pieces are dealt out anew at every redraw; cells stay.</summary>
    public PreviewMapObject? FocusedHandle()
    {
        // Compares squared distances: a handle at (2, 2) from the focus scores 8 and beats one at
        // (3, 0) with 9. A tie goes to the earlier piece in the list, and without a visible handle
        // the result is null.
        PreviewMapObject? nearest = null;
        var least = int.MaxValue;
        foreach (var preview in previewMapObjects)
        {
            if (!preview.clickButtons.IsActive)
                continue;

            var (dx, dy) = preview.Cell - FocusedCell;
            if (dx * dx + dy * dy < least)
                (nearest, least) = (preview, dx * dx + dy * dy);
        }

        return nearest;
    }

    public PreviewMapObject? GetPreviewObjectByPos(GridPos cell) =>
        ActivePreviews.FirstOrDefault(preview => preview.Cell == cell);

    /// <summary>Takes every preview off the map, either for good or to wait in the pool.</summary>
    public void CleanPreview(bool destroyPrevious)
    {
        if (previewMapObjects.Count == 0)
            return;

        // Must be read before the loop deactivates the pieces, since it looks for an active one.
        // With none active the last turn is kept.
        if (ActivePreviews.FirstOrDefault() is { } first)
            previousPreviewOrientation = first.basicMapObject.rotateAngle;

        RecalcPreviewBounds();
        foreach (var preview in previewMapObjects)
        {
            preview.basicMapObject.CleanCanSetNodes();
            preview.SetUnactive();
            if (destroyPrevious)
                preview.basicMapObject.Owner.Destroy();
        }

        // Destroyed pieces must leave the list, or the pool would hand them out again. This waits
        // until the loop has ended, because a list must not change while it is enumerated.
        if (destroyPrevious)
            previewMapObjects.Clear();

        previewController.UpdateResourcesDelta();
    }

    /// <summary>Pays for and builds every preview that stands on free ground: all of them, or none.</summary>
    public void ConfirmAllPreview()
    {
        if (world.systemConfig.buildingForSpawn is not { Prototype.pricesDict: var prices })
            return;
        // Payment comes before building, and a refusal leaves the previews as they are.
        if (!world.godFinger.godFingerActions.MinusResourcesForSurvivalMode(prices, CountActiveAndSpawnablePreview()))
            return;

        ConfirmValidPreviewObjects();
        previewController.UpdateResourcesDelta();
    }

    private void ConfirmValidPreviewObjects()
    {
        // Built pieces are gathered first and removed together, because removing them inside the
        // loop would break the enumeration. The sound plays once for the whole batch, and not at
        // all if nothing was built.
        HashSet<PreviewMapObject> built = [];
        foreach (var preview in ActivePreviews)
        {
            if (preview.ConfirmPreviewBuild())
                built.Add(preview);
        }

        if (previewMapObjects.RemoveAll(built.Contains) > 0)
            world.soundLibrary.MakeFullSound(world.soundLibrary.GetBuildingSpawnSound());
    }

    private void InstantiatePreview(ITemplate<BasicMapObject> template, GridPos cell, bool underControl)
    {
        var type = template.Prototype.mapObjectType;
        var natural = type is not (MapObjectType.building or MapObjectType.flag);
        // Picks a prefab of the same type at random for each piece and stores it as the current
        // choice, from which the prices are later read.
        if (natural)
            world.systemConfig.buildingForSpawn = template = world.prefubController.GetRandomMapObjectPrefab(type)!;

        var placed = GetOrCreatePreviewObject(template, cell, underControl);
        // A piece beyond the map is hidden but stays in the list, so the shape keeps its extent.
        if (!world.pathFinding.IsInside(cell.x, cell.y))
            placed.Owner.SetActive(false);

        // The turn comes first, because Init judges the footprint.
        placed.isPreview = true;
        if (placed is not Wall)
            placed.SetOrientation(previousPreviewOrientation);
        if (natural)
            placed.SetModelRotation(Rand.Looks.Heading);

        placed.Init(world.systemConfig.currentFacionNameForSpawn);
        if (placed is Wall wall)
            world.pathFinding.RotateWallsAround(wall, rotateReal: false, rotatePreview: true);
    }

    private BasicMapObject GetOrCreatePreviewObject(ITemplate<BasicMapObject> template, GridPos cell, bool underControl)
    {
        var position = PathFinding.GetPosFromGridPos(cell);
        var preview =
            previewMapObjects.Find(pooled => !pooled.active && CanReusePreview(pooled, template.Prototype))
            ?? CreatePreview(template, position);
        // A reused piece still carries the place and handle state of its last use, so both are
        // written again.
        preview.basicMapObject.Transform.Position = position;
        preview.underControl = underControl;
        preview.SetActive();
        return preview.basicMapObject;
    }

    private PreviewMapObject CreatePreview(ITemplate<BasicMapObject> template, Vector3 position)
    {
        var placed = template.Instantiate(position, Quaternion.Identity);
        placed.pricesDict = template.Prototype.pricesDict;
        // The preview hangs under the placed object's transform, so it moves along with it.
        var preview = world.prefubController.previewPrefab.Instantiate(position, Quaternion.Identity, placed.Transform);
        previewMapObjects.Add(preview);
        return preview;
    }

    /// <summary>
    /// For two objects that are not buildings both building types are null, which compare equal, so
    /// the object type alone decides.
    /// </summary>
    private static bool CanReusePreview(PreviewMapObject pooled, BasicMapObject wanted) =>
        pooled.basicMapObject.mapObjectType == wanted.mapObjectType
        && (pooled.basicMapObject as BasicBuilding)?.buildingType == (wanted as BasicBuilding)?.buildingType;
}
