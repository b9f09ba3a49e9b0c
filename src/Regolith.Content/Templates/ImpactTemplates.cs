/*
 * Makes the templates of weapon impacts and of the debris that map objects leave. For a weapon
 * impact, the type selects the effect, the race and the behaviour class. BulletTemplates reads the
 * race and the damage flag from here, so these choices also shape the bullets.
 */
using Regolith.Content.Effects;
using Regolith.Content.Sounds;
using static Regolith.Game.Core.ImpactType;

namespace Regolith.Content.Templates;

/// <summary>The impacts of weapons, and those that map objects leave when they are destroyed.</summary>
public static class ImpactTemplates
{
    /// <summary>
    /// Hurts uses the enum value as an index into this list, so the values must run from 0 without
    /// gaps or duplicates: the type with value 4 has to be the fifth entry.
    /// </summary>
    public static readonly List<ITemplate<UnitImpact>> All = [.. Enum.GetValues<ImpactType>().Select(Impact)];

    // csharpier-ignore
    internal static Race RaceOf(ImpactType type) => type switch
    {
        humanMeleeKickImpact or humanPistolImpact or humanRifleImpact or humanBazookaImpact or humanTankImpact
            or humanArtilleryImpact or humanHelicopterImpact or bodyImpact => Race.humans,
        alienMeleeKickImpact or alienPistolImpact or alienRifleImpact or alienBazookaImpact or alienBlasterImpact
            or alienMechImpact or alienFlyingHoverImpact => Race.aliens,
        zombieMeleeImpact or zombiePoisonImpact or zombieSkorpionImpact or zombieZmeyImpact or zombieGigantBita
            or zombieTankImpact or zombieBombImpact or mutantArtilleryImpact => Race.mutants,
        _ => Race.neutral,
    };

    /// <summary>Whether the impact deals damage of its own, in place of its bullet's.</summary>
    internal static bool Hurts(ImpactType type) => All[(int)type].Prototype is not BulletImpact;

    /// <summary>
    /// The factory is called within each build, so no two debris objects share a component.
    /// </summary>
    internal static ITemplate<BasicImpact> OfDying<T>(MapObjectType type, Func<T> create)
        where T : MapObjectDieImpact =>
        Template.Of(
            $"{type} debris",
            root =>
            {
                ImpactEffects.Dress(root, type);
                var debris = create();
                // The fields are set before Add, so the debris is complete when it is attached.
                debris.mapObjectType = type;
                debris.race = Race.neutral;
                debris.source = SoundBank.WorldSource(root);
                return root.Add(debris);
            }
        );

    /// <summary>
    /// A new impact type falls through to neutral in RaceOf and to BulletImpact in BehaviourOf
    /// unless it is listed there. The second makes Hurts false, which leaves the damage to the
    /// bullet.
    /// </summary>
    private static ITemplate<UnitImpact> Impact(ImpactType type) =>
        Template.Of(
            type.ToString(),
            root =>
            {
                ImpactEffects.Dress(root, type);
                var impact = root.Add(BehaviourOf(type));
                impact.impactType = type;
                impact.race = RaceOf(type);
                impact.source = SoundBank.WorldSource(root);
                return impact;
            }
        );

    // csharpier-ignore
    private static UnitImpact BehaviourOf(ImpactType type) => type switch
    {
        alienBazookaImpact or humanBazookaImpact or zombieTankImpact or humanTankImpact or humanArtilleryImpact
            or humanHelicopterImpact or alienFlyingHoverImpact or neutralFlyingBeeImpact => new BazookaImpact(),
        mutantArtilleryImpact => new ZombieArtilleryImpact(),
        alienBlasterImpact => new FireImpact(),
        zombieBombImpact => new ZombieBombImpact(),
        neutralBigBulletImpact => new BigNeutralBulletImpact(),
        _ => new BulletImpact(),
    };
}
