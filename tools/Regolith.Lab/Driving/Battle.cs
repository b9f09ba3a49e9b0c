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

    // Reading every one of ten thousand units in every step to find the few that fell took a fiftieth of the step,
    // so each unit tells of its own fall, and the posts of the fallen wait here to be filled in order.
    private readonly Dictionary<BasicUnit, int> posts = new(ReferenceEqualityComparer.Instance);
    private readonly Action<BasicUnit> noteFall;
    private List<int> vacated = [];
    private List<int> refilling = [];

    public Battle(World world, int seed)
    {
        this.world = world;
        dice = new RandomSource(seed);
        noteFall = NoteFall;
        var factions = world.unitController.factionList.FindAll(faction => faction.race != Race.neutral);
        camps = [.. factions.Select((faction, index) => Pitch(faction, 360f * index / factions.Count))];
    }

    public int Alive => ranks.Count;

    public int Kills { get; private set; }

    private int MapSize => world.mapController.mapSize;

    /// <summary>Counts the fallen, and fills the ranks up again.</summary>
    public void TopUp(int strength)
    {
        // A unit that falls while the ranks are being filled is counted at the next call.
        (vacated, refilling) = (refilling, vacated);
        refilling.Sort();
        foreach (var post in refilling)
        {
            Kills++;
            ranks[post] = Recruit(post);
        }
        refilling.Clear();

        while (ranks.Count < strength)
            ranks.Add(Recruit(ranks.Count));
    }

    /// <summary>A unit is told of once, when it dies or, if it never did, when it is destroyed.</summary>
    private void NoteFall(BasicUnit unit)
    {
        if (posts.Remove(unit, out var post))
            vacated.Add(post);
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
        posts[unit] = post;
        unit.Fell += noteFall;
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
