/*
 * Fills a controller with templates for effects of spawning, dying, dodging, capturing and the
 * like. CreateController adds the effects shared by all races and asks RowOf for one row per race.
 * Most entries go through OneShot, which pairs a particle effect with a component derived from
 * BasicFx or with BasicFx itself. Beams, dodges, captures and flags are dressed in their own ways.
 */
using Regolith.Content.Effects;
using Regolith.Content.Sounds;

namespace Regolith.Content.Templates;

/// <summary>The table of effects that are only for show.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// Builds a new controller and new templates on each call. The neutral race gets a row too, as
    /// the rows cover the whole enum.
    /// </summary>
    public static VFXController CreateController() =>
        new()
        {
            raceVfxList = [.. Enum.GetValues<Race>().Select(RowOf)],
            beamStartPrefab = Template.Of("beam start", root => root.AddPlaying(WorldEffects.BeamStart)),
            beamEndPrefab = Template.Of("beam end", root => root.AddPlaying(WorldEffects.BeamEnd)),
            beamLinePrefab = Template.Of("beam", WorldEffects.DressBeam),
            treeBigDieVfxPrefub = OneShot("big tree falls", WorldEffects.TreeFalls(1.4f)),
            treeMiddleDieVfxPrefub = OneShot("tree falls", WorldEffects.TreeFalls(1)),
            treeMiniDieVfxPrefub = OneShot("sapling falls", WorldEffects.TreeFalls(.6f)),
            stoneDieVfxPrefub = OneShot("stone breaks", WorldEffects.StoneBreak),
            buildingSpawnVfxPrefub = OneShot("building lands", WorldEffects.BuildingLands),
            buildingSpawnInitVfxPrefub = OneShot("building site", WorldEffects.BuildingSite),
            neutralUnitsDoubleSpawnVfx = OneShot("beast splits", WorldEffects.BeastSplits),
            godSkillDiePrefub = OneShot("skill erased", WorldEffects.SkillErased),
        };

    private static RaceVfx RowOf(Race race)
    {
        // Both effects are made once per row and captured, so the templates below reuse them
        // however often they build.
        var (dodge, capture) = (RaceEffects.Dodge(race), RaceEffects.Capture(race));
        return new RaceVfx
        {
            race = race,
            spawnVfx = OneShot($"{race} spawn", RaceEffects.Spawn(race)),
            dieVfx = OneShot($"{race} vanish", RaceEffects.Vanish(race), _ => DieFxOf(race)),
            baseDestroyVfx = OneShot(
                $"{race} collapse",
                RaceEffects.Collapse(race),
                root => new BasicFx { race = race, source = SoundBank.WorldSource(root) }
            ),
            dodgeVfx = Template.Of(
                $"{race} dodge",
                root =>
                {
                    root.AddWaiting(dodge);
                    return root.Add(new BasicFx { race = race });
                }
            ),
            flagFx = MapObjectTemplates.FlagSign(race),
            capitureFx = Template.Of($"{race} capture", root => root.AddWaiting(capture)),
        };
    }

    /// <summary>
    /// Chooses the component that goes with a vanishing unit. A race without a case of its own,
    /// such as neutral, gets the plain BasicFx.
    /// </summary>
    private static BasicFx DieFxOf(Race race) =>
        race switch
        {
            Race.humans => new HumanDieFx(),
            Race.aliens => new AlienDieFx(),
            Race.mutants => new ZombieDieFx(),
            _ => new BasicFx(),
        };

    /// <summary>
    /// The optional factory receives the root, so it can attach things there, as the collapse
    /// effect does with its sound source. Without a factory the component is a plain BasicFx.
    /// Either way, each build makes a new one.
    /// </summary>
    private static ITemplate<BasicFx> OneShot(
        string name,
        ParticleEffect effect,
        Func<SceneObject, BasicFx>? component = null
    ) =>
        Template.Of(
            name,
            root =>
            {
                // The particles are added first, so they are already on the root when the
                // component arrives.
                root.AddOneShot(effect);
                return root.Add(component?.Invoke(root) ?? new BasicFx());
            }
        );
}
