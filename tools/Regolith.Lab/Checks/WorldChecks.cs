namespace Regolith.Lab.Checks;

/// <summary>Watches a running game for records that disagree with one another. Inspect it about once a game second.</summary>
public sealed partial class WorldChecks
{
    private readonly List<string> violations = [];
    private HashSet<string> suspicions = [];
    private World world = null!;

    /// <summary>Everything found so far, each once.</summary>
    public IReadOnlyList<string> Violations => violations;

    private List<Faction> Factions => world.unitController.factionList;

    private IEnumerable<BasicUnit> Units => Factions.SelectMany(faction => faction.allFactionUnitsList);

    /// <summary>
    /// Rooms, ids and the quad tree trail the world by a few frames, so a fault counts once two inspections in a row
    /// have seen it. A world that is still loading is left alone.
    /// </summary>
    public void Inspect(World current)
    {
        if (current != world)
        {
            world = current;
            suspicions.Clear();
            engineerSightings.Clear();
        }

        if (world.gameConfig.sceneName != SceneName.gameScene || !world.loadController.loaded)
            return;

        IEnumerable<string>[] checks =
        [
            CheckGrid(),
            CheckRooms(),
            CheckQuadTree(),
            CheckIds(),
            CheckUnits(),
            CheckEngineers(),
            CheckBuildings(),
            CheckStorages(),
            CheckBullets(),
        ];
        HashSet<string> faults = [.. checks.SelectMany(check => check)];
        violations.AddRange([.. faults.Where(suspicions.Contains).Except(violations)]);
        suspicions = faults;
    }

    private static string Name(BasicHealthObject thing) => $"{thing.factionName} {thing.Owner.Name} #{thing.id}";

    private IEnumerable<string> CheckIds()
    {
        foreach (var (id, thing) in world.objectsController.allObjectsByIdDict)
        {
            if (
                thing.id != id
                || thing.IsDestroyed
                || thing is BasicUnit { alive: false } or BasicMapObject { IsErased: true }
            )
                yield return $"The id map holds {Name(thing)} under {id}";
            if (id > world.objectsController.globalIdCounter)
                yield return $"{Name(thing)} has an id that was never handed out";
            if (!thing.Transform.Position.AllFinite || !(thing.hp >= 0 && thing.hp <= thing.startHp))
                yield return $"{Name(thing)} has an impossible position or health";

            // A unit also lists whoever hit it by chance; a map object only those that are after it.
            if (thing is BasicMapObject && ListsAFormerAttacker(thing))
                yield return $"{Name(thing)} lists an attacker that has given it up";
        }
    }

    private static bool ListsAFormerAttacker(BasicHealthObject thing)
    {
        if (!thing.IsAttacked)
            return false;

        using var copy = thing.attackers.Copy();
        foreach (var attacker in copy.Units)
        {
            if (attacker.target != thing)
                return true;
        }
        return false;
    }

    private bool IsInIdMap(BasicHealthObject thing) => world.objectsController.GetObjectById(thing.id) == thing;

    private IEnumerable<string> CheckBullets() =>
        world
            .objectsController.bulletsDict.Values.SelectMany(pool => pool)
            .Where(bullet => bullet.active && !(bullet.Transform.Position.AllFinite && bullet.rb.Velocity.AllFinite))
            .Select(bullet => $"A {bullet.bulletType} bullet is not finite");
}
