/*
 * Checks units against the faction lists, the id map, the quad tree and the buildings that count
 * on them, and looks for engineers that no longer move. CheckUnits and CheckQuadTree judge the
 * present moment alone, while CheckEngineers compares with engineerSightings, which it replaces on
 * each inspection and Inspect clears when the world changes.
 */
namespace Regolith.Lab.Checks;

// Units against the lists, the quad tree and the bases that know of them.
public sealed partial class WorldChecks
{
    private const float StuckAfterSeconds = 60;

    /// <summary>Where each engineer was last seen, and since when it has been there.</summary>
    private Dictionary<EngneerUnit, (Vector3 Place, float Since)> engineerSightings = [];

    private IEnumerable<string> CheckUnits()
    {
        foreach (var unit in Units)
        {
            if (CheckUnit(unit) is { } fault)
                yield return $"{Name(unit)} {fault}";
        }

        foreach (var faction in Factions)
        {
            if (faction.allFactionUnitsDict.Values.Sum(list => list.Count) != faction.allFactionUnitsList.Count)
                yield return $"The unit lists of {faction} disagree";

            var guards = MainBuilding.AllOf(faction).SelectMany(home => home.defenders);
            // Buildings without a spawner add nothing. A unit that is both guard and brood yields
            // the same sentence twice, which Inspect's set merges.
            var brood = faction.allFactionBuildingsList.SelectMany(building =>
                building.unitSpawner?.spawnedUnits ?? []
            );
            foreach (var ghost in guards.Concat(brood).Where(unit => !unit.alive || unit.IsDestroyed))
                yield return $"A building still counts on the dead {Name(ghost)}";
        }
    }

    /// <summary>
    /// The first matching arm decides, so the order matters. A dead unit must still have a finite
    /// position, but its null arm exempts it from all the rules below. A defender without a
    /// defendedMainBuilding makes the comparison null, which is not true, so it is reported as
    /// well.
    /// </summary>
    private string? CheckUnit(BasicUnit unit) =>
        unit switch
        {
            { IsDestroyed: true } => "is listed but destroyed",
            { Transform.Position.AllFinite: false } => "is not at a finite position",
            { alive: false } => null,
            _ when !float.IsFinite(unit.Transform.Rotation.LengthSquared()) => "has no finite heading",
            { objNode: null } => "is off the map",
            _ when !IsInIdMap(unit) => "is not in the id map",
            { target: BasicUnit { alive: false } } => "hunts a corpse",
            { defender: true } when unit.defendedMainBuilding?.defenders.Contains(unit) != true => "guards no base",
            _ => null,
        };

    private IEnumerable<string> CheckQuadTree()
    {
        var tree = world.chunkController.quadTree;
        List<BasicUnit> found = [];
        foreach (var faction in Factions)
        {
            var living = faction.allFactionUnitsList.FindAll(unit => unit.alive);
            if (tree.root.CountOf(faction) != living.Count)
                yield return $"The quad tree miscounts {faction}";

            foreach (var unit in living)
            {
                // One list serves all the queries, which relies on each call replacing its
                // contents; leftovers would raise the count above 1.
                tree.RetrieveAliveUnits(QuadTree.Square(unit.GetCenterPos(), 1), found);
                if (found.Count(other => other == unit) != 1)
                    yield return $"{Name(unit)} is not found once where it stands";
            }
        }
    }

    private IEnumerable<string> CheckEngineers()
    {
        var (before, now) = (engineerSightings, world.timeController.gameTime);
        // Engineers skipped below are not entered in the new map, so their clock starts again once
        // they are free.
        engineerSightings = [];
        foreach (var engineer in Units.OfType<EngneerUnit>().Where(engineer => engineer.alive))
        {
            if (!AddsUp(engineer.resStorage))
                yield return $"The load of {Name(engineer)} does not add up";

            // A repair under fire can go on for any length of time.
            if (
                engineer
                is { underControl: true }
                    or { onHold: true }
                    or { unitState: UnitState.Building, target: not null }
            )
                continue;

            var place = engineer.Transform.Position;
            // Any change of position restarts the clock. An engineer first seen at 10 and still
            // there at 71 has stood for 61 seconds and is reported.
            var since = before.TryGetValue(engineer, out var last) && last.Place == place ? last.Since : now;
            engineerSightings[engineer] = (place, since);
            if (now - since > StuckAfterSeconds)
                yield return $"{Name(engineer)} is stuck in {engineer.unitState} on {engineer.objNode}";
        }
    }
}
