using Regolith.Content.Balance;

namespace Regolith.Lab.Driving;

/// <summary>Starts a war and keeps it from dying out: a few units of each race, each race in a colour of its own.</summary>
public static class Pioneers
{
    private const int Fighters = 5;
    private const int Engineers = 2;

    /// <summary>Brings every race up to a small party. In survival they all side with the player.</summary>
    public static void Land(World world)
    {
        foreach (var (index, race) in Roster.WarringRaces.Index())
        {
            var colour = world.systemConfig.IsSurvival
                ? world.systemConfig.choosedFactionName
                : FactionName.Red + index;
            var faction = world.unitController.GetFaction(race, colour)!;
            var site = PathFinding.GetPosFromNode(Doorstep(faction) ?? LoneliestFlag(world) ?? NewFlag(world));
            TopUp<Unit>(faction, Fighters, site);
            TopUp<EngneerUnit>(faction, Engineers, site);
        }
    }

    private static void TopUp<T>(Faction faction, int count, Vector3 site)
        where T : BasicUnit
    {
        List<ITemplate<BasicUnit>> kinds = [.. faction.allUnitsPrefabsDict.Values.Where(kind => kind.Prototype is T)];
        for (var have = faction.allFactionUnitsList.Count(unit => unit is T && unit.alive); have < count; have++)
            kinds.GetRandom().Instantiate(site, Quaternion.Identity).Init(faction.factionName);
    }

    private static Node? Doorstep(Faction faction) =>
        faction.friends.SelectMany(MainBuilding.AllOf).FirstOrDefault()?.GetNearWalkableNode();

    private static Node? LoneliestFlag(World world)
    {
        var others = world.unitController.factionList.SelectMany(faction => faction.allFactionUnitsList);
        return world
            .objectsController.flags.MaxBy(flag => others.Select(unit => unit.DistanceTo(flag)).DefaultIfEmpty().Min())
            ?.Site;
    }

    /// <summary>With every flag taken, a homeless race gets a new one, if there is room for it.</summary>
    private static Node NewFlag(World world)
    {
        var open = world.pathFinding.mapNodes.FindAll(node => node.IsFreeForItem && !node.dangerZone);
        if (open.FindAll(node => node.canSetSpawnerOrFlag) is not [_, ..] sites)
            return open.GetRandom();

        var site = sites.GetRandom();
        world.mapObjectController.SpawnMapObject(site, MapObjectType.flag, RotateAngle._0, randomRot: false);
        return site;
    }
}
