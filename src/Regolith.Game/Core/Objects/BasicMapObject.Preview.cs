namespace Regolith.Game.Core.Objects;

// The object as a placement preview: see-through, over nodes painted green or red.
public abstract partial class BasicMapObject
{
    public bool isTransparent { get; private set; }

    public virtual void Rotate(int direction)
    {
        CleanCanSetNodes();
        SetOrientation(rotateAngle.Add(direction));
        PaintCanSetNodes();
    }

    public virtual void Move((int x, int y) dir)
    {
        CleanCanSetNodes();
        Transform.Position += new Vector3(dir.x, 0, dir.y);
        PaintCanSetNodes();
    }

    public void SetTransparency(bool enable)
    {
        if (enable == isTransparent)
            return;

        isTransparent = enable;
        if (enable)
            ReplaceMaterials(world.prefubController.GetOrCreateTransparentMaterial);
        else
            RestoreMaterials();
    }

    public void RecalcNodes()
    {
        foreach (var node in objectNodes)
            node.previewMapObject = null;
        objectNodes.Clear();
        objectNodes.AddRange(Footprint());
        foreach (var node in objectNodes)
            node.previewMapObject = this;
    }

    /// <summary>Whether the whole footprint lies on the map and may be built on.</summary>
    public bool CheckNodes() =>
        objectNodes.Count >= objectSize.x * objectSize.y
        && objectNodes.TrueForAll(node => node.mapObject is null && node.canSetItem && AllowsPlacement(node));

    public void PaintCanSetNodes()
    {
        RecalcNodes();
        var buildable = CheckNodes();
        foreach (var node in objectNodes)
            PaintOverlay(node, buildable);
    }

    /// <summary>Takes the preview's marks away, leaving red only where nothing may be placed.</summary>
    public void CleanCanSetNodes()
    {
        foreach (var node in objectNodes)
        {
            node.previewMapObject = null;
            if (AllowsPlacement(node))
                CleanOverlay(node);
            else
                PaintOverlay(node, false);
        }

        objectNodes.Clear();
    }

    // Flags keep their distance from one another, so they have an overlay of their own.
    private bool AllowsPlacement(Node node) => this is Flag ? node.canSetSpawnerOrFlag : node.canSetItem;

    private void PaintOverlay(Node node, bool green)
    {
        if (this is Flag)
            world.tilesController.SetFlagMapAtNode(node, green);
        else
            world.tilesController.SetCanSetMapAtNode(node, green);
    }

    private void CleanOverlay(Node node)
    {
        if (this is Flag)
            world.tilesController.CleanFlagMapAtNode(node);
        else
            world.tilesController.CleanCanSetMapAtNode(node);
    }
}
