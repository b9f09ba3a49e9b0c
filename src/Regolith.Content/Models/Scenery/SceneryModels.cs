using Regolith.Content.Modelling;

namespace Regolith.Content.Models.Scenery;

/// <summary>Everything neutral that stands on the map, each centred on its footprint.</summary>
public static class SceneryModels
{
    /// <summary>The model that stands for a whole type.</summary>
    public static Model Of(MapObjectType type) => VariantsOf(type)[0];

    /// <summary>The looks that a type comes in; trees are given full-grown, and gems grow among them.</summary>
    public static IReadOnlyList<Model> VariantsOf(MapObjectType type) =>
        type switch
        {
            MapObjectType.tree => [.. TreeModels.Species.Select(tree => tree.Full), .. RockModels.Gems],
            MapObjectType.stone => RockModels.Boulders,
            MapObjectType.resStone => DepositModels.Ores,
            MapObjectType.iceCrystal => DepositModels.IceCrystals,
            MapObjectType.explodingCrystal => DepositModels.HeliumCrystals,
            MapObjectType.geyser => [DepositModels.Geyser],
            MapObjectType.flag => [LandmarkModels.Flag],
            MapObjectType.neutralSpawner => [LandmarkModels.Burrow],
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This is no scenery."),
        };

    internal static Model[] Variants(string name, int count, Action<Sculpt, int> recipe) =>
        [.. Enumerable.Range(0, count).Select(seed => new Model($"{name} {seed}", s => recipe(s, seed)))];
}
