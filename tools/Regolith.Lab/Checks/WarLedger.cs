namespace Regolith.Lab.Checks;

/// <summary>Counts what a war brings forth, by looking at every object that gets an id. Update it after each frame.</summary>
public sealed class WarLedger(World world)
{
    private readonly List<BasicUnit> living = [];
    private uint lastSeenId = world.objectsController.globalIdCounter;

    public int Captures { get; private set; }

    /// <summary>Buildings, walls and turrets put up by engineers.</summary>
    public Dictionary<Race, int> Built { get; } = Zeroes();

    /// <summary>Units that came out of a base, a mothership, a burrow or another beast.</summary>
    public Dictionary<Race, int> Produced { get; } = Zeroes();

    public int Kills { get; private set; }

    public void Update()
    {
        while (lastSeenId < world.objectsController.globalIdCounter)
            Enter(world.objectsController.GetObjectById(++lastSeenId));

        // Units also leave by growing, or by turning into a building, with their health intact.
        Kills += living.Count(unit => unit.hp <= 0);
        living.RemoveAll(unit => unit.hp <= 0 || unit.IsDestroyed);
    }

    private static Dictionary<Race, int> Zeroes() => Enum.GetValues<Race>().ToDictionary(race => race, _ => 0);

    private void Enter(BasicHealthObject? newcomer)
    {
        if (newcomer is BasicUnit unit)
            living.Add(unit);

        if (newcomer is MainBuilding)
            Captures++;
        else if (newcomer is BasicBuilding or TurretUnit)
            Built[newcomer.race]++;
        else if (newcomer is NeutralUnit or BasicUnit { spawnerId: not 0 })
            Produced[newcomer.race]++;
    }
}
