namespace Regolith.Content.Balance;

/// <summary>The kinds that appear in the game, leaving out the numbers that only old saves use.</summary>
public static class Roster
{
    public static IReadOnlyList<Race> WarringRaces { get; } = [Race.humans, Race.aliens, Race.mutants];

    /// <summary>Turrets are units, though engineers build them.</summary>
    public static IReadOnlyList<BuildingType> Buildings { get; } = AllBut(BuildingType.turretBuilding);

    public static IReadOnlyList<MapObjectType> Scenery { get; } = AllBut(MapObjectType.building, MapObjectType.EMPTY1);

    public static IReadOnlyList<GodSkillName> Skills { get; } = AllBut(GodSkillName.none, GodSkillName.waterBomb);

    /// <summary>The skills that the player can cast; the small bomb is thrown by mutants.</summary>
    public static IReadOnlyList<GodSkillName> CastSkills { get; } = [.. Skills.Except([GodSkillName.miniZombieBomb])];

    /// <summary>A kind's name begins with its race, and that of a retired kind with "dep_".</summary>
    public static IEnumerable<UnitName> UnitsOf(Race race) =>
        Enum.GetValues<UnitName>().Where(kind => kind.ToString().StartsWith(race.ToString().TrimEnd('s')));

    private static T[] AllBut<T>(params T[] unused)
        where T : struct, Enum => [.. Enum.GetValues<T>().Except(unused)];
}
