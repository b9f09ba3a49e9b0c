namespace Regolith.Lab.Driving;

/// <summary>
/// A war without end. The twelve warring factions camp in a ring, no two neighbours allied; each sends units of all
/// its fighting kinds at the camps across the ring, and replaces whoever falls with another of the same kind.
/// </summary>
public sealed class Battle
{
    // As shares of the map's side.
    private const float RingRadius = 0.3f;
    private const float CampRadius = 0.08f;

    private readonly World world;
    private readonly RandomSource dice;
    private readonly Camp[] camps;
    private readonly List<BasicUnit> ranks = [];

    public Battle(World world, int seed)
    {
        this.world = world;
        dice = new RandomSource(seed);
        var factions = world.unitController.factionList.FindAll(faction => faction.race != Race.neutral);
        camps = [.. factions.Select((faction, index) => Pitch(faction, 360f * index / factions.Count))];
    }

    public int Alive => ranks.Count;

    public int Kills { get; private set; }

    private int MapSize => world.mapController.mapSize;

    /// <summary>Counts the fallen, and fills the ranks up again.</summary>
    public void TopUp(int strength)
    {
        for (var post = 0; post < ranks.Count; post++)
        {
            if (ranks[post] is { IsDestroyed: false, alive: true })
                continue;

            Kills++;
            ranks[post] = Recruit(post);
        }

        while (ranks.Count < strength)
            ranks.Add(Recruit(ranks.Count));
    }

    private Camp Pitch(Faction faction, float bearing)
    {
        var fighters = faction.allUnitsPrefabsDict.Values.Where(kind => kind.Prototype is not EngneerUnit);
        var centre = new Vector3(MapSize / 2f, 0, MapSize / 2f);
        var outward = Quaternion.Euler(0, bearing, 0) * Vector3.Forward * (MapSize * RingRadius);
        return new Camp(faction.factionName, [.. fighters], centre + outward, centre - outward);
    }

    /// <summary>The post decides the camp and the kind. Were they drawn afresh, the long-lived turrets would take over.</summary>
    private BasicUnit Recruit(int post)
    {
        var camp = camps[post % camps.Length];
        var heading = Quaternion.LookRotation(camp.Objective - camp.Place);
        var unit = camp.Kinds[post / camps.Length % camp.Kinds.Length].Instantiate(FreeCellNear(camp.Place), heading);
        unit.Init(camp.Colour);
        if (unit.movable)
            unit.SetCurrentPath(FreeCellNear(camp.Objective));
        return unit;
    }

    private Vector3 FreeCellNear(Vector3 place)
    {
        // The circle widens in case turrets and buildings have filled the camp.
        for (var radius = MapSize * CampRadius; ; radius += 0.1f)
        {
            var offset = dice.InsideUnitCircle * radius;
            if (
                world.pathFinding.NodeAt(place + new Vector3(offset.X, 0, offset.Y)) is
                { IsFreeForItem: true, dangerZone: false } node
            )
                return PathFinding.GetPosFromNode(node);
        }
    }

    private sealed record Camp(FactionName Colour, ITemplate<BasicUnit>[] Kinds, Vector3 Place, Vector3 Objective);
}
