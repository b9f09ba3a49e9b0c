using Regolith.Content.Balance;

namespace Regolith.Lab.Driving;

/// <summary>Starts a war as a player would: with a handful of units by a flag.</summary>
public static class Pioneers
{
    /// <summary>A party of each race, each in its own colour at its own flag. In survival they all join the player.</summary>
    public static void Land(World world)
    {
        var match = world.systemConfig;

        // The first flag is the central one, which has every other for a neighbour.
        var outerFlags = world.objectsController.flags.Skip(1).ToList();
        outerFlags.Shuffle();
        foreach (var (index, race) in Roster.WarringRaces.Index())
        {
            var colour = match.IsSurvival ? match.choosedFactionName : FactionName.Red + index;

            var site = match.IsSurvival
                ? MainBuilding.AllOf(match.choosedFactionAsset!).First().GetNearWalkableNode()!
                : outerFlags[index].Site;
            Land(world.unitController.GetFaction(race, colour)!, site);
        }
    }

    /// <summary>One of each kind that goes on foot: four soldiers and an engineer.</summary>
    public static void Land(Faction faction, Node site)
    {
        foreach (var kind in faction.allUnitsPrefabsDict.Values.Where(kind => kind.Prototype.unitType == UnitType.unit))
            kind.Instantiate(PathFinding.GetPosFromNode(site), Quaternion.Identity).Init(faction.factionName);
    }
}
