/*
 * Fits each wall cell to the walls on its four sides. TypeAndOrientationByNeighbours reads the
 * grid, and Reshape applies the result through SetWallType, which swaps meshes, sprites and
 * materials, and SetOrientation. A wall reshapes itself when it is initialised, moved or rotated,
 * and has its neighbours reshaped when it is confirmed or leaves the world.
 */
namespace Regolith.Game.Armies.Buildings;

/// <summary>The far-view picture of one wall shape.</summary>
public sealed record WallTypeSprite(WallType wallType, SpriteRenderer sprite);

/// <summary>One cell of wall, which takes its shape and heading from the walls beside it.</summary>
public sealed class Wall : BasicBuilding
{
    /// <summary>One renderer for each level of detail.</summary>
    public List<MeshRenderer> meshFilters = [];
    public List<WallTypeSprite> wallTypeSpritesList = [];
    public WallType wallType;

    public override void Init(FactionName factionName)
    {
        Reshape();
        base.Init(factionName);
    }

    public override void ConfirmBuild()
    {
        base.ConfirmBuild();
        ReshapeNeighbours();
    }

    public override void Rotate(int direction)
    {
        base.Rotate(direction);
        // Neighbours overrule the turn just made; only a wall that stands alone keeps the heading
        // the player gave it.
        Reshape();
    }

    public override void Move((int x, int y) dir)
    {
        base.Move(dir);
        Reshape();
    }

    /// <summary>
    /// A wall at (5, 5) with one at (4, 5) is an edge at 0 degrees; with one at (5, 6) instead, an
    /// edge at 90. With both it becomes a full node, which therefore serves corners, junctions and
    /// crossings alike. Diagonal cells do not count.
    /// </summary>
    public (WallType type, RotateAngle angle) TypeAndOrientationByNeighbours()
    {
        var (x, y) = ((int)Transform.Position.X, (int)Transform.Position.Z);
        var horizontal = JoinsWallAt(x - 1, y) || JoinsWallAt(x + 1, y);
        var vertical = JoinsWallAt(x, y - 1) || JoinsWallAt(x, y + 1);
        return (horizontal, vertical) switch
        {
            (true, true) => (WallType.fullNode, RotateAngle._0),
            (false, true) => (WallType.edge, RotateAngle._90),
            (true, false) => (WallType.edge, RotateAngle._0),
            _ => (WallType.edge, rotateAngle),
        };
    }

    /// <summary>Takes the shape and heading that the neighbouring walls call for.</summary>
    public void Reshape()
    {
        var (type, angle) = TypeAndOrientationByNeighbours();
        SetWallType(type);
        SetOrientation(angle);
    }

    public void SetWallType(WallType type)
    {
        if (type == wallType)
            return;

        // The materials recorded below must be the opaque ones.
        var wasTransparent = isTransparent;
        SetTransparency(false);

        // Must be set before SwapMeshes, which looks the meshes up by this field.
        wallType = type;
        SwapMeshes();
        foreach (var (shape, sprite) in wallTypeSpritesList)
            sprite.Enabled = shape == type;

        // The recorded materials belong to the old meshes. They are dropped before the colour and
        // then the former transparency are put back on the new ones.
        ForgetMaterials();
        SetFactionColor(factionAsset);
        SetTransparency(wasTransparent);
    }

    protected override void LeaveWorld()
    {
        base.LeaveWorld();
        // Comes after the base call, so that the neighbours are fitted once this wall has left.
        ReshapeNeighbours();
    }

    protected override void ShowFarIcon()
    {
        foreach (var (_, sprite) in wallTypeSpritesList)
            sprite.Color = factionAsset.factionColor;
    }

    protected override void ShowCollapse(Vector3 position) => Rubble.Scatter(position);

    private void ReshapeNeighbours() =>
        world.pathFinding.RotateWallsAround(this, rotateReal: true, rotatePreview: true);

    /// <summary>
    /// A cell off the map joins nothing. Planned walls count only for a wall that is itself a
    /// preview, so a standing wall does not bend toward one that may never be built.
    /// </summary>
    private bool JoinsWallAt(int x, int y) =>
        world.pathFinding.NodeAt(x, y) is { } node
        && (node.mapObject is Wall || (isPreview && node.previewMapObject is Wall));

    private void SwapMeshes()
    {
        var levels = world.prefubController.racePrefabsDict[race].wallMeshesDict[wallType].lod_meshes;
        // Renderers and levels are paired by position, so both lists must run in the same order;
        // extras on either side are left alone.
        foreach (var (renderer, level) in meshFilters.Zip(levels))
        {
            renderer.Mesh = level.mesh;
            renderer.Materials = level.materials;
        }

        // The collider takes the bounds of the first level's mesh, even if its object is inactive,
        // so that it matches the new shape.
        if (Owner.GetInChildren<BoxCollider>(includeInactive: true) is { } box)
            (box.Center, box.Size) = (levels[0].mesh.Center, levels[0].mesh.Size);
        RecalcObjectHeight();
    }
}
