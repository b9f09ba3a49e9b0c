namespace Regolith.Content.Balance;

/// <summary>
/// What everything costs. An engineer brings 10 of a resource a trip, and a race pays only with what it mines.
/// Engineers pick their trips at random, so a price that leans on one resource leaves the other two piling up.
/// </summary>
public static class Prices
{
    /// <summary>The player gets a unit at once and anywhere, and pays this many times a base's price for it.</summary>
    private const int PlayerMarkup = 2;

    private static readonly (UnitName Kind, Cost Cost)[] Units =
    [
        (UnitName.humanEngineer, new(Ore: 3, Ice: 2)),
        (UnitName.humanAutoGun, new(Ore: 3, Lunil: 2)),
        (UnitName.humanShotgun, new(Ore: 4, Ice: 2)),
        (UnitName.humanSniper, new(Ore: 2, Ice: 1, Lunil: 3)),
        (UnitName.humanBazzoka, new(Ore: 3, Lunil: 4)),
        (UnitName.humanTank, new(Ore: 11, Lunil: 9)),
        (UnitName.humanArtillery, new(Ore: 10, Ice: 2, Lunil: 10)),
        (UnitName.humanHelicopter, new(Ore: 8, Ice: 6, Lunil: 8)),
        (UnitName.alienEngeneer, new(Ice: 2, Helium: 3)),
        (UnitName.alienRifle, new(Ore: 2, Helium: 3)),
        (UnitName.alienBlaster, new(Ice: 3, Helium: 4)),
        (UnitName.alienRailgun, new(Ore: 3, Ice: 1, Helium: 2)),
        (UnitName.alienBazzoka, new(Ore: 3, Helium: 4)),
        (UnitName.alienHoverTank, new(Ore: 12, Ice: 2, Helium: 12)),
        (UnitName.alienMech, new(Ore: 9, Ice: 3, Helium: 8)),
        (UnitName.alienFlyingHover, new(Ore: 6, Ice: 7, Helium: 9)),
        (UnitName.mutantEngeneer, new(Ice: 2, Helium: 1, Lunil: 2)),
        (UnitName.mutantBomb, new(Helium: 3, Lunil: 2)),
        (UnitName.mutantMounth, new(Ice: 2, Helium: 1, Lunil: 2)),
        (UnitName.mutantBombThrower, new(Ice: 1, Helium: 3, Lunil: 2)),
        (UnitName.mutantGigant, new(Ice: 4, Lunil: 3)),
        (UnitName.mutantTank, new(Ice: 7, Helium: 5, Lunil: 8)),
        (UnitName.mutantArtillery, new(Ice: 8, Helium: 12, Lunil: 6)),
        (UnitName.mutantMothership, new(Ice: 12, Helium: 8, Lunil: 10)),
        (UnitName.neutralBull, new(Ore: 5)),
        (UnitName.neutralShootingBull, new(Ore: 7)),
        (UnitName.neutralFlyingBee, new(Ore: 10)),
        (UnitName.neutralBigBull, new(Ore: 20)),
        (UnitName.neutralBigShootingBull, new(Ore: 25)),
    ];

    /// <summary>A turret is built, so it costs the same whoever places it.</summary>
    private static readonly Dictionary<Race, (UnitName Kind, Cost Cost)> Turrets = new()
    {
        [Race.humans] = (UnitName.humanGunTurret, new(Ore: 9, Ice: 8, Lunil: 8)),
        [Race.aliens] = (UnitName.alienGunTurret, new(Ore: 8, Ice: 8, Helium: 9)),
        [Race.mutants] = (UnitName.mutantGunTurret, new(Ice: 8, Helium: 8, Lunil: 9)),
    };

    private static readonly (Race Race, BuildingType Type, Cost Cost)[] Buildings =
    [
        (Race.humans, BuildingType.wall, new(Ice: 1)),
        (Race.humans, BuildingType.storageBuilding, new(Ore: 7, Ice: 7, Lunil: 6)),
        (Race.humans, BuildingType.barrackBuilding, new(Ore: 8, Ice: 7)),
        (Race.humans, BuildingType.factoryBuilding, new(Ore: 12, Ice: 12, Lunil: 16)),
        (Race.humans, BuildingType.mainBuilding, new(Ore: 80, Ice: 60, Lunil: 40)),
        (Race.aliens, BuildingType.wall, new(Ice: 1)),
        (Race.aliens, BuildingType.storageBuilding, new(Ore: 7, Ice: 7, Helium: 6)),
        (Race.aliens, BuildingType.barrackBuilding, new(Ore: 8, Ice: 7)),
        (Race.aliens, BuildingType.factoryBuilding, new(Ore: 12, Ice: 12, Helium: 16)),
        (Race.aliens, BuildingType.mainBuilding, new(Ore: 60, Ice: 50, Helium: 70)),
        (Race.mutants, BuildingType.wall, new(Helium: 1)),
        (Race.mutants, BuildingType.storageBuilding, new(Ice: 7, Helium: 7, Lunil: 6)),
        (Race.mutants, BuildingType.barrackBuilding, new(Ice: 8, Helium: 7)),
        (Race.mutants, BuildingType.factoryBuilding, new(Ice: 12, Helium: 12, Lunil: 16)),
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

    public static PriceSettings Create() =>
        new()
        {
            unitPricesByPlayerList = UnitRows(PlayerMarkup),
            unitPricesByUnitBaseList = UnitRows(markup: 1),
            godSkillPricesList =
            [
                .. Skills.Select(row => new GodSkillPrice { godSkillName = row.Skill, pricesList = row.Cost.Parts() }),
            ],
            racePricesList = [.. Turrets.Keys.Select(BuildingRows)],
        };

    private static List<UnitPrice> UnitRows(int markup) =>
        [
            .. Units.Select(row => new UnitPrice { unitName = row.Kind, pricesList = row.Cost.Parts(markup) }),
            .. Turrets.Values.Select(row => new UnitPrice { unitName = row.Kind, pricesList = row.Cost.Parts() }),
        ];

    private static RacePrices BuildingRows(Race race) =>
        new()
        {
            race = race,
            buildingPricesList =
            [
                .. Buildings
                    .Where(row => row.Race == race)
                    .Select(row => new BuildingPrice { buildingType = row.Type, pricesList = row.Cost.Parts() }),
                new() { buildingType = BuildingType.turretBuilding, pricesList = Turrets[race].Cost.Parts() },
            ],
        };

    private readonly record struct Cost(int Ore = 0, int Ice = 0, int Helium = 0, int Lunil = 0)
    {
        public List<ObjectPrice> Parts(int markup = 1)
        {
            List<ObjectPrice> parts =
            [
                new(ResItemType.Ilmenid, Ore * markup),
                new(ResItemType.WaterIce, Ice * markup),
                new(ResItemType.Helium_3, Helium * markup),
                new(ResItemType.Lunil, Lunil * markup),
            ];
            return parts.FindAll(part => part.price > 0);
        }
    }
}
