using Regolith.Content.Modelling;

namespace Regolith.Content.Models.Buildings;

/// <summary>The buildings of the three warring races, each centred on its footprint with its door toward +z.</summary>
public static class BuildingModels
{
    public static Model Of(Race race, BuildingType type)
    {
        var style = StyleOf(race);
        return type switch
        {
            BuildingType.mainBuilding => style.Main,
            BuildingType.barrackBuilding => style.Barracks,
            BuildingType.factoryBuilding => style.Factory,
            BuildingType.storageBuilding => style.Storage,
            BuildingType.wall => style.Walls.Of(WallType.edge),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Turrets are units."),
        };
    }

    public static Model Of(Race race, WallType shape) => StyleOf(race).Walls.Of(shape);

    private static Architecture StyleOf(Race race) =>
        race switch
        {
            Race.humans => HumanBuildings.Style,
            Race.aliens => AlienBuildings.Style,
            Race.mutants => MutantBuildings.Style,
            _ => throw new ArgumentOutOfRangeException(nameof(race), race, "Beasts build nothing."),
        };
}

/// <summary>Everything that one race builds.</summary>
internal sealed record Architecture(Model Main, Model Barracks, Model Factory, Model Storage, WallSet Walls);
