/*
 * Holds the sounds of impacts and of breaking scenery in static tables that are set up once, when
 * the class is first used. A clip is given a name, a length in seconds, a loudness and a function
 * that mixes its wave: + layers sounds, * sets their share and After delays them. Splat and Flames
 * are mixes of this kind kept as methods, so that other sounds can use them as well. Static fields
 * are filled from top to bottom, which is why Crumbling has to stay above Breaking.
 */
using Regolith.Content.Sounds.Synthesis;
using static Regolith.Content.Sounds.Synthesis.Mastering;
using static Regolith.Content.Sounds.Synthesis.Oscillators;
using static Regolith.Content.Sounds.Synthesis.Timbres;

namespace Regolith.Content.Sounds;

/// <summary>What shots and blows sound like where they land, and what the scenery sounds like when it breaks.</summary>
internal static class ImpactClips
{
    /// <summary>
    /// A second, weaker blast follows at 0.3 seconds, and the falling metal and debris at 0.45. The
    /// debris runs 1.9 seconds and so ends at 2.35, inside the clip's 2.6; lengthen the clip if you
    /// delay it further.
    /// </summary>
    public static readonly AudioClip BaseDestroyed = Clip(
        "base-destroyed",
        2.6f,
        Huge,
        () =>
            Blast(1.9f)
            + (Blast(0.9f) * 0.55f).After(0.3f)
            + (Run(0.19f, pitch => Clank(0.5f, pitch), 210, 330, 150, 270) * 0.25f + Debris(1.9f, 800) * 0.3f).After(
                0.45f
            )
    );

    /// <summary>
    /// Written as one row per clip with the impacts that use it, then flattened into one entry per
    /// impact, so impacts of a row share the same clip object. An impact named in two rows makes
    /// ToDictionary throw, and the whole class then fails to initialize. An impact in no row has no
    /// entry, and indexing with it throws.
    /// </summary>
    public static readonly Dictionary<ImpactType, AudioClip> ByType = new (AudioClip Clip, ImpactType[] Types)[]
    {
        (
            Clip(
                "hit-body",
                0.16f,
                Faint,
                () => Thump(0.12f, 125) + Crack(0.05f, 1300) * 0.6f + Squelch(0.12f, 900, 400) * 0.25f
            ),
            [ImpactType.bodyImpact]
        ),
        (
            Clip("hit-punch", 0.25f, Quiet, () => Thump(0.2f, 90) + Crack(0.07f, 900) * 0.8f),
            [ImpactType.humanMeleeKickImpact, ImpactType.alienMeleeKickImpact, ImpactType.neutralBullMeleeImpact]
        ),
        (
            Clip(
                "hit-ricochet",
                0.3f,
                Faint,
                () =>
                    Crack(0.05f, 3800)
                    + Sine(0.26f, Slide(3300, 1500, 0.26f).Wavering(70, 0.03f)).Struck(0.02f) * 0.4f
                    + Debris(0.16f, 2400) * 0.3f
            ),
            [ImpactType.humanPistolImpact, ImpactType.humanRifleImpact]
        ),
        (
            Clip("hit-plasma", 0.25f, Faint, () => Arc(0.22f, 180) + Zap(0.1f, 1300, 300) * 0.6f),
            [ImpactType.alienPistolImpact, ImpactType.alienRifleImpact, ImpactType.alienMechImpact]
        ),
        (
            Clip("hit-burn", 1.4f, Quiet, () => Flames(1.35f)),
            [ImpactType.alienBlasterImpact, ImpactType.zombieZmeyImpact]
        ),
        (
            Clip("hit-acid", 0.45f, Faint, () => Squelch(0.16f, 1500, 500) + Hiss(0.42f, 4200) * 0.45f),
            [ImpactType.zombiePoisonImpact, ImpactType.zombieSkorpionImpact, ImpactType.neutralBulletImpact]
        ),
        (
            Clip(
                "hit-bite",
                0.25f,
                Quiet,
                () => Crack(0.04f, 2100).Repeated(2, 0.04f) + Squelch(0.22f, 700, 300) * 0.8f
            ),
            [ImpactType.zombieMeleeImpact]
        ),
        (
            Clip(
                "hit-stomp",
                0.8f,
                Medium,
                () => Thump(0.5f, 50) + Roar(0.5f, 900, 150) * 0.7f + Debris(0.75f, 1100) * 0.3f
            ),
            [ImpactType.zombieGigantBita, ImpactType.neutralBigBullMeleeImpact]
        ),
        (Clip("blast-rocket", 0.9f, Medium, () => Blast(0.85f)), [ImpactType.humanBazookaImpact]),
        (
            Clip("blast-small", 0.6f, Medium, () => Blast(0.45f).Repeated(2, 0.07f, 0.7f)),
            [ImpactType.humanHelicopterImpact]
        ),
        (Clip("blast-shell", 1.1f, Loud, () => Blast(1.05f) + Clank(0.3f, 190) * 0.2f), [ImpactType.humanTankImpact]),
        (
            Clip("blast-barrage", 1.3f, Loud, () => Blast(0.95f).Repeated(3, 0.11f, 0.7f)),
            [ImpactType.humanArtilleryImpact]
        ),
        (
            Clip(
                "blast-plasma",
                1,
                Medium,
                () => Blast(0.7f) * 0.7f + Zap(0.8f, 760, 60) * 0.8f + Arc(0.9f, 95) * 0.4f
            ),
            [ImpactType.alienBazookaImpact]
        ),
        (
            Clip(
                "blast-pulse",
                0.55f,
                Medium,
                () => Thump(0.3f, 80) + Zap(0.5f, 1400, 160).Throbbing(30, 0.6f) * 0.7f + Arc(0.3f, 150) * 0.3f
            ),
            [ImpactType.alienFlyingHoverImpact]
        ),
        (
            Clip("splat-shell", 0.9f, Medium, () => Splat(0.85f, 330)),
            [ImpactType.zombieTankImpact, ImpactType.zombieBombImpact]
        ),
        (
            Clip("splat-heavy", 1.2f, Loud, () => Splat(1.15f, 220) + Rumble(0.9f, 140) * 0.5f),
            [ImpactType.mutantArtilleryImpact]
        ),
        (
            Clip("splat-spit", 0.6f, Quiet, () => Splat(0.4f, 620) + Hiss(0.58f, 3000) * 0.4f),
            [ImpactType.neutralBigBulletImpact, ImpactType.neutralFlyingBeeImpact]
        ),
    }
        .SelectMany(row => row.Types.Select(type => (type, row.Clip)))
        .ToDictionary();

    /// <summary>
    /// The recipe is run with a factor k for each take. Values multiplied by k vary between takes,
    /// here both pitch and length, while plain ones such as the 0.3 seconds of the thump stay the
    /// same. Keep the longest layer in mind when changing them: debris of 0.75 * k fills the clip's
    /// 0.9 seconds at k = 1.2.
    /// </summary>
    private static readonly List<AudioClip> Crumbling = Takes(
        "break-stone",
        0.9f,
        Medium,
        k =>
            Crack(0.1f * k, 1500 * k)
            + Thump(0.3f, 75 * k) * 0.8f
            + Debris(0.75f * k, 950 * k) * 0.7f
            + Rumble(0.6f * k, 260) * 0.4f
    );

    /// <summary>
    /// The first four kinds share one list object, so a change to that list reaches all of them;
    /// the others have takes of their own. Kinds that are not listed have no entry. The tree creaks
    /// first, with clicks quickening from 35 to 170, and its snap starts at 0.24 seconds, just
    /// before a creak of 0.3 * k has ended when k is near 1.
    /// </summary>
    public static readonly Dictionary<MapObjectType, List<AudioClip>> Breaking = new()
    {
        [MapObjectType.stone] = Crumbling,
        [MapObjectType.resStone] = Crumbling,
        [MapObjectType.building] = Crumbling,
        [MapObjectType.neutralSpawner] = Crumbling,
        [MapObjectType.tree] = Takes(
            "break-tree",
            0.9f,
            Medium,
            k =>
                Clicks(0.3f * k, Slide(35, 170, 0.3f)).BandPass(620 * k, 9).Driven(3) * 0.7f
                + (Crack(0.08f, 1900 * k) + Hiss(0.55f * k, 3800) * 0.35f + Thump(0.25f, 90) * 0.6f).After(0.24f)
        ),
        [MapObjectType.iceCrystal] = Takes(
            "break-ice",
            1.3f,
            Loud,
            k =>
                Crack(0.09f, 5200)
                + Shards(1.05f * k, 3300 * k) * 0.9f
                + Thump(0.3f, 85) * 0.6f
                + Hiss(0.9f, 6500) * 0.2f
        ),
        [MapObjectType.explodingCrystal] = Takes(
            "break-crystal",
            2,
            Huge,
            k => Blast(1.65f * k) + Shards(1.2f * k, 1700 * k) * 0.55f + Shimmer(1.2f, 1300 * k, 300) * 0.2f
        ),
        [MapObjectType.geyser] = Takes(
            "break-geyser",
            1.9f,
            Loud,
            k => Blast(0.8f * k) + Hiss(1.85f, 2700 * k) * 0.6f + Bubbles(1.2f * k, 300) * 0.3f
        ),
    };

    /// <summary>
    /// Layer lengths are shares of seconds, and the bubbles, which end last, stop at 0.12 + 0.85 =
    /// 0.97 of it, so the mix fits a clip of that length. Pitch steers the layers together: 330
    /// gives a thump at 71.25 and a squelch falling from 1650 to 330.
    /// </summary>
    public static Wave Splat(float seconds, float pitch) =>
        Thump(seconds * 0.4f, 30 + pitch / 8) * 0.9f
        + Squelch(seconds * 0.7f, pitch * 5, pitch)
        + Roar(seconds * 0.5f, 2400, 300) * 0.5f
        + (Bubbles(seconds * 0.85f, pitch) * 0.45f).After(seconds * 0.12f);

    /// <summary>
    /// Noise whose low-pass slides from 1500 down to 420 makes the dying roar, and the wavering
    /// makes it flicker. It is normalized before the crackle is added, so the crackle's 0.5 is
    /// measured against a bed of known level; normalizing the sum instead would shift that balance.
    /// </summary>
    public static Wave Flames(float seconds) =>
        Noise(seconds).LowPass(Slide(1500, 420, seconds).Wavering(9, 0.3f)).Faded(0.06f, seconds * 0.8f).Normalized()
        + Clicks(seconds, 45).BandPass(2900, 1.5f).Faded(0.1f, seconds / 2).Driven(2) * 0.5f;
}
