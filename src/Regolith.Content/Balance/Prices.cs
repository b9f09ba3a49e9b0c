namespace Regolith.Content.Balance;

/// <summary>
/// Fills in the price tables. An engineer brings 10 of a resource a trip, and a race pays only with what it mines.
/// Engineers pick their trips at random, so a price that leans on one resource leaves the other two piling up.
/// </summary>
internal sealed class Prices : WorldComponent
{
    /// <summary>The player gets a unit at once and anywhere, and pays this many times a base's price for it.</summary>
    private const int PlayerMarkup = 2;

    /// <summary>The share of a price that a sandbox base pays for whatever it does not get for free.</summary>
    private const float SandboxShare = 0.5f;

    // Within each table a price follows what the kind is worth in a pitched battle.
    private static readonly (UnitName Kind, Cost Cost)[] Soldiers =
    [
        (UnitName.humanEngineer, new(Ore: 3, Ice: 2)),
        (UnitName.humanAutoGun, new(Ore: 3, Lunil: 2)),
        (UnitName.humanShotgun, new(Ore: 4, Ice: 2)),
        (UnitName.humanSniper, new(Ore: 2, Ice: 1, Lunil: 2)),
        (UnitName.humanBazzoka, new(Ore: 4, Lunil: 5)),
        (UnitName.alienEngeneer, new(Ice: 2, Helium: 3)),
        (UnitName.alienRifle, new(Ore: 2, Helium: 3)),
        (UnitName.alienBlaster, new(Ice: 2, Helium: 3)),
        (UnitName.alienRailgun, new(Ore: 3, Ice: 1, Helium: 2)),
        (UnitName.alienBazzoka, new(Ore: 4, Helium: 4)),
        (UnitName.mutantEngeneer, new(Ice: 2, Helium: 1, Lunil: 2)),
        (UnitName.mutantBomb, new(Helium: 1, Lunil: 1)),
        (UnitName.mutantMounth, new(Ice: 3, Helium: 3, Lunil: 3)),
        (UnitName.mutantBombThrower, new(Helium: 2, Lunil: 1)),
        (UnitName.mutantGigant, new(Ice: 2, Lunil: 2)),
    ];

    private static readonly (UnitName Kind, Cost Cost)[] Vehicles =
    [
        (UnitName.humanTank, new(Ore: 11, Lunil: 9)),
        (UnitName.humanArtillery, new(Ore: 8, Ice: 2, Lunil: 8)),
        (UnitName.humanHelicopter, new(Ore: 6, Ice: 5, Lunil: 6)),
        (UnitName.alienHoverTank, new(Ore: 10, Ice: 2, Helium: 10)),
        (UnitName.alienMech, new(Ore: 6, Ice: 2, Helium: 5)),
        (UnitName.alienFlyingHover, new(Ore: 3, Ice: 4, Helium: 5)),
        (UnitName.mutantTank, new(Ice: 8, Helium: 7, Lunil: 9)),
        (UnitName.mutantArtillery, new(Ice: 11, Helium: 15, Lunil: 8)),
        (UnitName.mutantMothership, new(Ice: 8, Helium: 5, Lunil: 7)),
    ];

    private static readonly (UnitName Kind, Cost Cost)[] Beasts =
    [
        (UnitName.neutralBull, new(Ore: 5)),
        (UnitName.neutralShootingBull, new(Ore: 7)),
        (UnitName.neutralFlyingBee, new(Ore: 10)),
        (UnitName.neutralBigBull, new(Ore: 20)),
        (UnitName.neutralBigShootingBull, new(Ore: 25)),
    ];

    private static readonly (Race Race, BuildingType Type, Cost Cost)[] Buildings =
    [
        (Race.humans, BuildingType.wall, new(Ore: 1)),
        (Race.humans, BuildingType.storageBuilding, new(Ore: 7, Ice: 7, Lunil: 6)),
        (Race.humans, BuildingType.barrackBuilding, new(Ore: 8, Ice: 7)),
        (Race.humans, BuildingType.factoryBuilding, new(Ore: 12, Ice: 12, Lunil: 16)),
        (Race.humans, BuildingType.turretBuilding, new(Ore: 9, Ice: 8, Lunil: 8)),
        (Race.humans, BuildingType.mainBuilding, new(Ore: 80, Ice: 60, Lunil: 40)),
        (Race.aliens, BuildingType.wall, new(Ore: 1)),
        (Race.aliens, BuildingType.storageBuilding, new(Ore: 7, Ice: 7, Helium: 6)),
        (Race.aliens, BuildingType.barrackBuilding, new(Ore: 8, Ice: 7)),
        (Race.aliens, BuildingType.factoryBuilding, new(Ore: 12, Ice: 12, Helium: 16)),
        (Race.aliens, BuildingType.turretBuilding, new(Ore: 8, Ice: 8, Helium: 9)),
        (Race.aliens, BuildingType.mainBuilding, new(Ore: 60, Ice: 50, Helium: 70)),
        (Race.mutants, BuildingType.wall, new(Helium: 1)),
        (Race.mutants, BuildingType.storageBuilding, new(Ice: 7, Helium: 7, Lunil: 6)),
        (Race.mutants, BuildingType.barrackBuilding, new(Ice: 8, Helium: 7)),
        (Race.mutants, BuildingType.factoryBuilding, new(Ice: 12, Helium: 12, Lunil: 16)),
        (Race.mutants, BuildingType.turretBuilding, new(Ice: 8, Helium: 8, Lunil: 9)),
        (Race.mutants, BuildingType.mainBuilding, new(Ice: 80, Helium: 60, Lunil: 40)),
    ];

    // Spread over all four resources, so that each race has some skills to spend its income on.
    private static readonly (GodSkillName Skill, Cost Cost)[] Skills =
    [
        (GodSkillName.mina, new(Ore: 6)),
        (GodSkillName.dinamit, new(Lunil: 5)),
        (GodSkillName.fitilBomb, new(Helium: 8)),
        (GodSkillName.slurmMina, new(Ice: 3, Lunil: 2)),
        (GodSkillName.slurmBomb, new(Ice: 4, Lunil: 4)),
        (GodSkillName.antiSlurmRocket, new(Ice: 5)),
        (GodSkillName.lighting, new(Helium: 6)),
        (GodSkillName.iceComet, new(Ice: 10)),
        (GodSkillName.pushRocket, new(Ice: 4, Helium: 6)),
        (GodSkillName.fireRocket, new(Lunil: 12)),
        (GodSkillName.rocket, new(Helium: 10, Lunil: 10)),
        (GodSkillName.meteor, new(Ore: 20)),
        (GodSkillName.tornado, new(Ice: 25)),
        (GodSkillName.tornadoLightning, new(Ice: 25, Helium: 15)),
        (GodSkillName.nuke, new(Ore: 20, Ice: 20, Helium: 30, Lunil: 30)),
    ];

    private static PriceSettings Table => world.priceSettings;

    /// <summary>A saved game always goes on as a sandbox, though the loader has yet to say so.</summary>
    private static bool IsSandbox =>
        world.gameConfig.gameConfigData is { gameMode: GameMode.sandBox } or { loadFromSaveNow: true };

    protected override void OnCreate()
    {
        foreach (var (kind, cost) in Soldiers)
            AddUnit(kind, Conscripted(cost), cost * PlayerMarkup);
        foreach (var (kind, cost) in Vehicles.Concat(Beasts))
            AddUnit(kind, Subsidised(cost), cost * PlayerMarkup);
        foreach (var race in Roster.WarringRaces)
            AddBuildings(race);
        foreach (var (skill, cost) in Skills)
            Table.godSkillPricesList.Add(new() { godSkillName = skill, pricesList = cost.Parts() });
    }

    /// <summary>
    /// A sandbox base has one engineer and no help, and beasts at its gate within a minute. Repairs then come before
    /// mining, so one that had to pay for its barracks and its foot soldiers would never get the better of them.
    /// </summary>
    private static Cost Conscripted(Cost cost) => IsSandbox ? default : cost;

    private static Cost Subsidised(Cost cost) => IsSandbox ? cost * SandboxShare : cost;

    private static void AddBuildings(Race race)
    {
        var rows = new RacePrices { race = race };
        Table.racePricesList.Add(rows);
        foreach (var (_, type, full) in Buildings.Where(row => row.Race == race))
        {
            var cost = type == BuildingType.barrackBuilding ? Conscripted(full) : Subsidised(full);
            rows.buildingPricesList.Add(new() { buildingType = type, pricesList = cost.Parts() });

            // A turret is built, so it costs the same whoever places it.
            if (type == BuildingType.turretBuilding)
                AddUnit(BasicUnit.GetTurretUnitNameByRace(race)!.Value, cost, cost);
        }
    }

    private static void AddUnit(UnitName kind, Cost fromBase, Cost fromPlayer)
    {
        Table.unitPricesByUnitBaseList.Add(new() { unitName = kind, pricesList = fromBase.Parts() });
        Table.unitPricesByPlayerList.Add(new() { unitName = kind, pricesList = fromPlayer.Parts() });
    }

    private readonly record struct Cost(int Ore = 0, int Ice = 0, int Helium = 0, int Lunil = 0)
    {
        public static Cost operator *(Cost cost, float factor)
        {
            return new(Scaled(cost.Ore), Scaled(cost.Ice), Scaled(cost.Helium), Scaled(cost.Lunil));

            int Scaled(int amount) => (int)MathF.Ceiling(amount * factor);
        }

        public List<ObjectPrice> Parts()
        {
            List<ObjectPrice> parts =
            [
                new(ResItemType.Ilmenid, Ore),
                new(ResItemType.WaterIce, Ice),
                new(ResItemType.Helium_3, Helium),
                new(ResItemType.Lunil, Lunil),
            ];
            return parts.FindAll(part => part.price > 0);
        }
    }
}
