/*
 * Finds the model for a race and building type by picking the race's Architecture and then the
 * matching member, with walls kept apart because they come as a set of shapes.
 */
using Regolith.Content.Modelling;

namespace Regolith.Content.Models.Buildings;

/// <summary>The buildings of the three warring races, each centred on its footprint with its door toward +z.</summary>
public static class BuildingModels
{
    /// <summary>
    /// A wall without a shape is shown as its edge piece. It must branch off here, since
    /// StructureOf throws for walls.
    /// </summary>
    public static Model Of(Race race, BuildingType type) =>
        type == BuildingType.wall ? Of(race, WallType.edge) : StructureOf(race, type).Whole;

    public static Model Of(Race race, WallType shape) => StyleOf(race).Walls.Of(shape);

    /// <summary>
    /// Throws for a type that has no Structure.
    /// </summary>
    internal static Structure StructureOf(Race race, BuildingType type) =>
        type switch
        {
            BuildingType.mainBuilding => StyleOf(race).Main,
            BuildingType.barrackBuilding => StyleOf(race).Barracks,
            BuildingType.factoryBuilding => StyleOf(race).Factory,
            BuildingType.storageBuilding => StyleOf(race).Storage,
            _ => throw new ArgumentOutOfRangeException(
                nameof(type),
                type,
                "Walls come in sets, and turrets are units."
            ),
        };

    /// <summary>
    /// A new building race needs an arm here, or lookups for it throw.
    /// </summary>
    private static Architecture StyleOf(Race race) =>
        race switch
        {
            Race.humans => HumanBuildings.Style,
            Race.aliens => AlienBuildings.Style,
            Race.mutants => MutantBuildings.Style,
            _ => throw new ArgumentOutOfRangeException(nameof(race), race, "Beasts build nothing."),
        };
}
