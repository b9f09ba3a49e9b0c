/*
 * Pairs every listed god skill with two clips, one for the cast and one for the impact, and adds
 * the looping Fuse on its own. Falling and Gust make cast clips that several skills share in all
 * but name and, for Falling, pitch. Siren, Thunder and Gale return bare waves for the larger
 * recipes to mix, while explosions, flames and splats come from the common synthesis calls and
 * ImpactClips. SoundBank lists the cast before the impact of each skill.
 */
using Regolith.Content.Sounds.Synthesis;
using static Regolith.Content.Sounds.Synthesis.Mastering;
using static Regolith.Content.Sounds.Synthesis.Oscillators;
using static Regolith.Content.Sounds.Synthesis.Timbres;

namespace Regolith.Content.Sounds;

/// <summary>The god's skills: each is heard coming or being laid, and then going off.</summary>
internal static class SkillClips
{
    /// <summary>
    /// The recipe draws all layers from the seconds it is given, so none falls short of the loop
    /// point. A throb of 14 a second makes 21 whole cycles in 1.5 s; another length should keep
    /// that product whole, or the pulse will jump at the seam.
    /// </summary>
    public static readonly AudioClip Fuse = Loop(
        "fuse",
        1.5f,
        Faint,
        seconds =>
            Noise(seconds).BandPass(5200, 1.5f).Throbbing(14, 0.4f).Normalized()
            + Clicks(seconds, 70).BandPass(3100, 3).Driven(2)
    );

    /// <summary>
    /// Clip names are written by hand and can differ from the key: dinamit has dynamite and
    /// tornadoLightning has storm, so a name cannot be derived from the skill. A repeated key would
    /// replace the earlier pair without an error. Long impacts are timed to finish inside their
    /// clip. In the storm, four thunders 3.7 s apart start for the last time at 11.1 s and end near
    /// 13.3 s, and six arcs from 1.2 s on, 2.3 s apart, end at 13.3 s, all before the 15 s are up.
    /// </summary>
    public static readonly Dictionary<GodSkillName, (AudioClip Cast, AudioClip Impact)> BySkill = new()
    {
        [GodSkillName.rocket] = (
            Falling("rocket", 1500),
            Clip("rocket-impact", 1.7f, Huge, () => Blast(1.6f) + Clank(0.4f, 170) * 0.15f)
        ),
        [GodSkillName.meteor] = (
            Clip(
                "meteor",
                1.8f,
                Quiet,
                () => Whoosh(1.8f, 900, 220) + ImpactClips.Flames(1.8f).Faded(0.7f, 0.3f) * 0.7f
            ),
            Clip(
                "meteor-impact",
                2.2f,
                Huge,
                () => Blast(1.5f) + Rumble(2.2f, 130) * 0.6f + (Debris(1.8f, 750) * 0.4f).After(0.2f)
            )
        ),
        [GodSkillName.iceComet] = (
            Clip("ice-comet", 1.8f, Faint, () => Whoosh(1.8f, 3800, 1100) + Shimmer(1.8f, 2600, 1500) * 0.25f),
            Clip(
                "ice-comet-impact",
                1.8f,
                Loud,
                () => Blast(0.9f) * 0.8f + Shards(1.7f, 2900) + Hiss(1.3f, 6000) * 0.2f
            )
        ),
        [GodSkillName.nuke] = (
            Clip(
                "nuke",
                2.6f,
                Medium,
                () => (Siren(330) + Siren(392) * 0.8f).InHall(1, 0.3f) + Whoosh(2.5f, 700, 160) * 0.9f
            ),
            Clip(
                "nuke-impact",
                6.5f,
                Huge,
                () =>
                    (
                        Blast(2.2f)
                        + (Roar(5.5f, 1800, 110) * 0.9f + Rumble(6.2f, 85)).After(0.15f)
                        + (Whoosh(3.5f, 1500, 200) * 0.35f).After(0.5f)
                    ).Driven(1.8f)
            )
        ),
        [GodSkillName.pushRocket] = (
            Falling("push-rocket", 2300),
            Clip(
                "push-rocket-impact",
                1.3f,
                Loud,
                () =>
                    Sine(0.9f, Slide(210, 36, 0.5f)).Struck().Driven(3)
                    + Crack(0.06f, 1800) * 0.5f
                    + Whoosh(1.1f, 2400, 200) * 0.6f
            )
        ),
        [GodSkillName.fireRocket] = (
            Falling("fire-rocket", 1150),
            Clip("fire-rocket-impact", 3.1f, Loud, () => Blast(0.8f) + ImpactClips.Flames(3.1f) * 0.7f)
        ),
        [GodSkillName.antiSlurmRocket] = (
            Falling("anti-slurm-rocket", 1900),
            Clip(
                "anti-slurm-rocket-impact",
                1.7f,
                Medium,
                () =>
                    Thump(0.25f, 95)
                    + Hiss(1.5f, 5200) * 0.7f
                    + (Run(0.07f, pitch => Chime(0.9f, pitch), 1047, 1319, 1568, 2093) * 0.45f).After(0.15f)
            )
        ),
        [GodSkillName.slurmBomb] = (
            Clip(
                "slurm-bomb",
                1.5f,
                Quiet,
                () => Sine(1.5f, Slide(760, 240, 1.5f).Wavering(8, 0.12f)).Faded(0.2f, 0.5f) * 0.6f + Bubbles(1.5f, 380)
            ),
            Clip("slurm-bomb-impact", 1.5f, Loud, () => ImpactClips.Splat(1.45f, 240))
        ),
        [GodSkillName.dinamit] = (
            Clip(
                "dynamite",
                0.3f,
                Quiet,
                () => Run(0.05f, pitch => Partials(0.1f, pitch, 1, 2.6f), 310, 390, 280) + Debris(0.2f, 1500) * 0.3f
            ),
            Clip("dynamite-impact", 1.6f, Huge, () => Crack(0.12f, 4200) * 0.7f + Blast(1.2f).Repeated(3, 0.06f, 0.7f))
        ),
        [GodSkillName.fitilBomb] = (
            Clip("fuse-bomb", 0.4f, Quiet, () => Thump(0.15f, 110) + Clank(0.35f, 240) * 0.7f),
            Clip("fuse-bomb-impact", 1.5f, Loud, () => Blast(1.35f) + Clank(0.7f, 120) * 0.35f)
        ),
        [GodSkillName.mina] = (
            Clip(
                "mine",
                0.5f,
                Quiet,
                () =>
                    Clank(0.12f, 640)
                    + (
                        Run(0.11f, pitch => Square(0.08f, pitch).LowPass(3500).Faded(0.004f, 0.03f), 1320, 1760) * 0.4f
                    ).After(0.18f)
            ),
            Clip(
                "mine-impact",
                1.4f,
                Huge,
                () => Clank(0.04f, 2100) * 0.4f + (Blast(1.1f) + Debris(1.2f, 2600) * 0.35f).After(0.05f)
            )
        ),
        [GodSkillName.slurmMina] = (
            Clip("slurm-mine", 0.5f, Quiet, () => Squelch(0.3f, 350, 900) + Bubbles(0.48f, 450) * 0.6f),
            Clip("slurm-mine-impact", 1.1f, Loud, () => ImpactClips.Splat(1.05f, 310) + Blast(0.5f) * 0.6f)
        ),
        [GodSkillName.miniZombieBomb] = (
            Clip(
                "mini-bomb",
                0.4f,
                Faint,
                () => Cry(0.2f, Slide(520, 760, 0.2f), Vowel.Ee, 0.3f) * 0.6f + Bubbles(0.38f, 700)
            ),
            Clip("mini-bomb-impact", 0.7f, Medium, () => ImpactClips.Splat(0.65f, 480) + Crack(0.05f, 2200) * 0.6f)
        ),
        [GodSkillName.lighting] = (
            Clip("lightning", 0.25f, Quiet, () => Arc(0.24f, 120)),
            Clip("lightning-impact", 2.4f, Loud, () => Thunder(2.3f))
        ),
        [GodSkillName.tornado] = (
            Gust("tornado"),
            Clip("tornado-impact", 15, Medium, () => Gale(15).Faded(0.8f, 2.5f))
        ),
        [GodSkillName.tornadoLightning] = (
            Gust("storm"),
            Clip(
                "storm-impact",
                15,
                Loud,
                () =>
                    Gale(15).Faded(0.8f, 2.5f)
                    + Thunder(2.1f).Repeated(4, 3.7f, 0.9f) * 0.9f
                    + (Arc(0.6f, 90).Repeated(6, 2.3f) * 0.5f).After(1.2f)
            )
        ),
    };

    /// <summary>The whistle of something coming down on its engine.</summary>
    private static AudioClip Falling(string name, float pitch) =>
        Clip(
            name,
            1.6f,
            Quiet,
            () =>
                Sine(1.6f, Slide(pitch, pitch / 2.4f, 1.6f).Wavering(11, 0.006f)).Faded(0.3f, 0.4f) * 0.4f
                + Whoosh(1.6f, pitch * 1.6f, pitch / 3)
                + Motor(1.6f, pitch / 20, 42) * 0.3f
        );

    /// <summary>
    /// Both wind skills get the same recipe under different names. The whoosh fills the whole
    /// second and rises, leading into the long gale of the impact.
    /// </summary>
    private static AudioClip Gust(string name) =>
        Clip(name, 1, Medium, () => Whoosh(1, 200, 1300) + Rumble(0.9f, 150) * 0.4f);

    /// <summary>
    /// The pitch climbs from half to one and a half times the given value in 1.2 s, so 330 runs
    /// from 165 to 495. The closing fade of 0.9 s begins at 1.4 s, after the climb is complete. As
    /// both ends scale with the pitch, two sirens keep their interval all the way, which the nuke
    /// relies on for its pair of 330 and 392.
    /// </summary>
    private static Wave Siren(float pitch) =>
        Saw(2.3f, Slide(pitch / 2, pitch * 1.5f, 1.2f)).LowPass(1700).Faded(0.4f, 0.9f) * 0.4f;

    /// <summary>
    /// Three cracks 0.035 s apart make the ragged strike and are over by 0.21 s; roar and rumble
    /// then carry the tail. These two start 0.05 s late, so the wave outlasts the seconds asked
    /// for: 2.3 gives 2.35, which the lightning clip of 2.4 s still holds. Only the tail scales
    /// with the length, the roar taking 60% of it.
    /// </summary>
    private static Wave Thunder(float seconds) =>
        Crack(0.14f, 5200).Repeated(3, 0.035f, 0.7f)
        + Arc(0.35f, 75) * 0.5f
        + (Roar(seconds * 0.6f, 2600, 240) * 0.7f + Rumble(seconds, 160) * 0.8f).After(0.05f);

    /// <summary>
    /// Each layer is normalised after its filter, because narrow bands keep differing amounts of
    /// the noise; only then do the factors set a dependable balance. The two whistling bands waver
    /// at 0.75 and 1.25 a second, so they line up again only every 4 s, after 3 and 5 cycles, and
    /// the wind does not sound like one repeated swell. There is no fade here: callers add their
    /// own, as both 15 s impacts do.
    /// </summary>
    private static Wave Gale(float seconds) =>
        Noise(seconds).BandPass(((Glide)480).Wavering(0.75f, 0.45f), 5).Normalized()
        + Noise(seconds).BandPass(((Glide)1150).Wavering(1.25f, 0.3f), 9).Normalized() * 0.45f
        + Noise(seconds).LowPass(170).Throbbing(3, 0.4f).Normalized() * 0.8f
        + Clicks(seconds, 25).BandPass(1900, 2).Normalized() * 0.25f;
}
