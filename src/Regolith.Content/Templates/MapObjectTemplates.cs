/*
 * Lists the neutral objects of the map by type, with a template for each model variant and, for
 * some types, one for the debris. Variants drives the work: it calls a builder for the type, then
 * sets the fields that all types share. The builders call Stand first, since it creates the model
 * child that looks, icons and shadows hang from. Trees and gems share one type and are told apart
 * by their model.
 */
using Regolith.Content.Effects;
using Regolith.Content.Modelling;
using Regolith.Content.Models.Scenery;
using Regolith.Content.Sounds;
using static Regolith.Game.Core.MapObjectType;

namespace Regolith.Content.Templates;

/// <summary>Everything neutral that stands on the map, in all its variants.</summary>
public static class MapObjectTemplates
{
    /// <summary>Each kind of tree comes up this many times as often as each colour of gem.</summary>
    private const int TreeWeight = 8;

    /// <summary>
    /// Types given no debris here, such as stone, flag and neutralSpawner, keep a null
    /// dieImpactPrefab.
    /// </summary>
    public static List<MapObjectsPrefabs> All() =>
        [
            Variants(
                resStone,
                Plain(() => new ResStone()),
                ImpactTemplates.OfDying(resStone, () => new MapObjectDieImpact())
            ),
            Variants(
                iceCrystal,
                Plain(() => new IceCrystal()),
                ImpactTemplates.OfDying(iceCrystal, () => new IceCrystalExplosionImpact())
            ),
            Variants(
                explodingCrystal,
                Plain(() => new ExplodingCrystal()),
                ImpactTemplates.OfDying(explodingCrystal, () => new CrystalExplosionImpact())
            ),
            Variants(geyser, Geyser, ImpactTemplates.OfDying(geyser, () => new GeyserExplosionImpact())),
            Grove(),
            Variants(stone, Plain(() => new Stone())),
            Variants(flag, Flag),
            Variants(neutralSpawner, Spawner),
        ];

    /// <summary>
    /// Here the sign sits on the template's own root, whereas a flag carries it on a child.
    /// </summary>
    public static ITemplate<FlagSign> FlagSign(Race race) => Template.Of($"{race} flag sign", root => Sign(root, race));

    /// <summary>Gems count as trees: both are harmless, fragile and only there to be looked at.</summary>
    private static MapObjectsPrefabs Grove()
    {
        var grove = Variants(
            tree,
            (root, model) => RockModels.Gems.Contains(model) ? Gem(root, model) : Tree(root, model),
            ImpactTemplates.OfDying(tree, () => new MapObjectDieImpact())
        );
        // Relies on the tree variants listing the species first and the gems after them. The slice
        // is a new list, so the original can grow from it in the loop.
        var trees = grove.objectPrefabsList[..TreeModels.Species.Length];
        // Starts at 1 because the list already holds one copy. With 3 species and 5 gems it would
        // end with 3 * 8 + 5 = 29 entries.
        for (var copy = 1; copy < TreeWeight; copy++)
            grove.objectPrefabsList.AddRange(trees);
        return grove;
    }

    /// <summary>
    /// The builder makes the parts peculiar to a type, and a null debris template means that none
    /// is left.
    /// </summary>
    private static MapObjectsPrefabs Variants(
        MapObjectType type,
        Func<SceneObject, Model, BasicMapObject> build,
        ITemplate<BasicImpact>? dieImpact = null
    )
    {
        BasicMapObject Build(SceneObject root, Model model)
        {
            var mapObject = build(root, model);
            // Set after the builder returns, so these values win over any that it has set.
            mapObject.mapObjectType = type;
            mapObject.race = Race.neutral;
            mapObject.canBeHitByBullet = type is not (flag or neutralSpawner);
            mapObject.source = SoundBank.WorldSource(root);
            return mapObject;
        }

        return new()
        {
            mapObjectType = type,
            objectPrefabsList =
            [
                .. SceneryModels.VariantsOf(type).Select(model => Template.Of(model.Name, root => Build(root, model))),
            ],
            dieImpactPrefab = dieImpact,
        };
    }

    // Each kind is made by its own constructor: a generic one would ask the runtime for a cache that it may drop.
    private static Func<SceneObject, Model, BasicMapObject> Plain<T>(Func<T> create)
        where T : BasicMapObject => (root, model) => Plain(root, model, create());

    /// <summary>
    /// Stands the object on a single cell. The height of 1.3 is below 1.5, so Stand leaves its
    /// canvas offset at 0.
    /// </summary>
    private static T Plain<T>(SceneObject root, Model model, T mapObject)
        where T : BasicMapObject => Dress(root.Stand(mapObject, side: 1, height: 1.3f), model, iconSize: 1.8f);

    /// <summary>
    /// Needs an object that Stand has already prepared, as it uses the model child and the size: a
    /// side of 1 gives a shadow of 1.7, a side of 2 one of 2.7.
    /// </summary>
    private static T Dress<T>(T mapObject, Model model, float iconSize)
        where T : BasicMapObject
    {
        mapObject.Show(model);
        mapObject.AddFarIcon(iconSize);
        mapObject.model.AddShadow(mapObject.objectSize.x + 0.7f);
        return mapObject;
    }

    private static Geyser Geyser(SceneObject root, Model model)
    {
        var vent = Dress(root.Stand(new Geyser(), side: 2, height: 1), model, iconSize: 2.6f);
        vent.smoke = WorldEffects.DressGeyserSmoke(vent.model.AddChild("Steam", Vector3.Up * 0.7f));
        // Limits the steam to the detail levels at which the geyser's model is shown.
        vent.smoke.DetailLevels = LODItem.Model;
        return vent;
    }

    private static MapTree Tree(SceneObject root, Model grown)
    {
        // The variant is the full-grown model, which leads back to its species and the two younger
        // stages. First throws if no species has it.
        var species = TreeModels.Species.First(species => species.Full == grown);
        var plant = root.Stand(new MapTree(), side: 1, height: 2);
        // One icon serves all three stages. It is added before them because each stage brings a
        // shadow, and the icon must precede those.
        plant.AddFarIcon(3);
        plant.startModel = Stage(species.Sapling, shown: false);
        // A new tree starts at the middle stage, with the other two built but inactive.
        plant.middleModel = Stage(species.Young, shown: true);
        plant.fullModel = Stage(species.Full, shown: false);
        return plant;

        SceneObject Stage(Model model, bool shown)
        {
            var look = plant.Show(model);
            // The shadow is a child of the stage, so it is switched on and off with it. Its width
            // follows the mesh: 2 across gives 2.6.
            look.AddShadow(model.Mesh.Size.X * 1.3f);
            look.SetActive(shown);
            return look;
        }
    }

    private static Cristall Gem(SceneObject root, Model model)
    {
        var gem = Plain(root, model, new Cristall());
        // The position in Gems becomes the type, so that array and CristalType must keep the same
        // order. IndexOf would give -1 for an unknown model, but Grove sends only those found in
        // Gems.
        gem.cristallType = (CristalType)Array.IndexOf(RockModels.Gems, model);
        return gem;
    }

    private static Flag Flag(SceneObject root, Model model)
    {
        // A height of 3 lifts the canvas offset to 3 - 1.5 = 1.5.
        var pole = Dress(root.Stand(new Flag(), side: 1, height: 3), model, iconSize: 7);
        // The sign starts out neutral, on a child of its own under the model.
        pole.flagColorObject = Sign(pole.model.AddChild("Sign"), Race.neutral);
        return pole;
    }

    /// <summary>
    /// The collider is only 0.5 high, but the footprint covers two cells by two.
    /// </summary>
    private static NeutralSpawner Spawner(SceneObject root, Model model) =>
        Dress(root.Stand(new NeutralSpawner(), side: 2, height: 0.5f), model, iconSize: 5);

    /// <summary>
    /// Dresses the owner before adding the component, and returns the component so that a flag can
    /// keep hold of it.
    /// </summary>
    private static FlagSign Sign(SceneObject owner, Race race)
    {
        WorldEffects.DressFlagSign(owner, race).DetailLevels = LODItem.Model;
        return owner.Add(new FlagSign { race = race });
    }
}
