namespace Regolith.Game.Armies.Buildings;

public sealed partial class MainBuilding
{
    /// <summary>Takes the base out of play and leaves a neutral flag that remembers its walls and yards.</summary>
    protected override void LeaveWorld()
    {
        // Links to a destroyed building read as none, so collect who had one while it stands.
        List<BasicBuilding> buildings =
        [
            .. factionAsset
                .friends.SelectMany(friend => friend.allFactionBuildingsList)
                .Where(building => building.mainBuilding == this),
        ];
        List<EngneerUnit> engineers = [.. AssignedEngineers()];

        base.LeaveWorld();
        foreach (var guard in defenders.ToArray())
            guard.ReleaseFromGuard();
        defenders.Clear();
        attackers.Release();

        LeaveFlag([.. buildings.OfType<Wall>().Where(wall => wall.factionAsset == factionAsset)]);

        // The flag can be captured before the frame ends, so the routine needs a host that lasts.
        world.StartRoutine(AssignAfterErasing(buildings, engineers));
    }

    private void LeaveFlag(List<Wall> walls)
    {
        if (world.prefubController.GetRandomMapObjectPrefab(MapObjectType.flag) is not { } template)
            return;

        var flag = (Flag)template.Instantiate(Flag.CornerFor(template.Prototype, Site), Quaternion.Identity);
        flag.Init(FactionName.Neutral);
        if (world.unitController.GetFaction(Race.neutral, FactionName.Neutral) is { } nobody)
            flag.SetCapituredUnitState(nobody, muted: false);
        flag.previousFaction = factionName;
        flag.ownedWalls = walls;
        flag.ownedModules = modules;
    }

    private IEnumerable<Wait> AssignAfterErasing(List<BasicBuilding> buildings, List<EngneerUnit> engineers)
    {
        yield return Wait.EndOfFrame;
        foreach (var building in buildings.Where(building => !building.IsDestroyed && IsStale(building.mainBuilding)))
            building.mainBuilding = NearestTo(building);
        foreach (var engineer in engineers.Where(engineer => !engineer.IsDestroyed && IsStale(engineer.mainBuilding)))
            engineer.mainBuilding = NearestTo(engineer);
    }

    private bool IsStale(MainBuilding? link) => link is null || link == this;
}
