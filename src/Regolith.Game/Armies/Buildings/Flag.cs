namespace Regolith.Game.Armies.Buildings;

/// <summary>The glow around a flag.</summary>
public sealed class FlagSign : BasicObject;

/// <summary>A capture point: the first foreign unit to reach it turns it into its race's main building.</summary>
public sealed partial class Flag : BasicMapObject
{
    public const float captureDist = 2;
    private const float flagCaptCheckTimeCONST = 0.1f;

    public FlagSign? flagColorObject;

    /// <summary>The circle in which no other flag or spawner may be placed.</summary>
    public HashSet<Node> flagNodes = [];

    // What is left of the base that stood here, for its faction to win back.
    public FactionName previousFaction;
    public List<Wall> ownedWalls = [];
    public List<Module> ownedModules = [];

    private float flagCaptCheckTime;

    /// <summary>Closes the circle around a node to flags and spawners, and returns it.</summary>
    public static HashSet<Node> ClaimCircle(Node centre) =>
        world.pathFinding.MakeCircleNodes(centre, PathFinding.SPAWN_FLAG_RADIUS, PathFinding.SPAWN_FLAG_RADIUS, true);

    /// <summary>Where an object's origin goes for its footprint to be centred on a node.</summary>
    public static Vector3 CornerFor(BasicMapObject kind, Node centre) =>
        PathFinding.GetPosFromNode(centre) - new Vector3(kind.objectSize.x / 2, 0, kind.objectSize.y / 2);

    public override void MakeNodes()
    {
        base.MakeNodes();
        foreach (var node in objectNodes)
            node.walkable = true;
    }

    public override void ConfirmBuild()
    {
        base.ConfirmBuild();
        world.objectsController.flags.Add(this);
        flagNodes = ClaimCircle(Site);
    }

    public override void GetDamage(float damage, BasicUnit? attacker, Vector3 attackPoint) { }

    public override void Die() { }

    public override void InitInfo(UIObjectInfoWindow infoWindow)
    {
        base.InitInfo(infoWindow);
        infoWindow.healthSlider.Shown = false;
    }

    protected override void LeaveWorld()
    {
        world.objectsController.flags.Remove(this);
        foreach (var node in flagNodes.Where(node => !node.dangerZone))
        {
            node.canSetSpawnerOrFlag = true;
            world.tilesController.CleanFlagMapAtNode(node);
        }

        base.LeaveWorld();
        EraseOwnedWalls();
    }

    protected override void OnAfterFrame()
    {
        if (!isPreview && !world.gameConfig.pause)
            FlagCaptureCheckTimer();
    }

    private void EraseOwnedWalls()
    {
        var effects = world.vFXController;
        foreach (var wall in ownedWalls.Where(wall => !wall.IsErased))
        {
            effects.RaiseDust(wall.GetCenterPos() + VFXController.Lift);
            wall.EraseObject();
        }
    }
}
