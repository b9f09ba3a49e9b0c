/*
 * Gives each listed kind of unit one firing sound, kept in a dictionary by UnitName. Shot pairs a
 * kind with a clip named after it, and its recipe layers the shared synthesis calls with the
 * helpers below: Gunshot for powder weapons, Plasma for energy weapons and Spit for wet ones. The
 * mothership alone skips Shot and takes Beam, a looping clip. The recipes take no variation
 * factor, so a kind has a single take.
 */
using Regolith.Content.Sounds.Synthesis;
using static Regolith.Content.Sounds.Synthesis.Mastering;
using static Regolith.Content.Sounds.Synthesis.Oscillators;
using static Regolith.Content.Sounds.Synthesis.Timbres;

namespace Regolith.Content.Sounds;

/// <summary>Humans fire powder, aliens plasma and mutants bile; beasts use their throats.</summary>
internal static class ShotClips
{
    /// <summary>
    /// Must stay above ByKind, which reads it while the static fields are initialised in written
    /// order; below it, the mothership would get null. The recipe uses the seconds it is handed, so
    /// that all layers run the full length of the loop. With a length of 1 s, the pitches 92 and
    /// 368 and the rates 6, 4 and 16 all complete whole cycles, which lets the end meet the start;
    /// a fractional length would lose that.
    /// </summary>
    private static readonly AudioClip Beam = Loop(
        "beam",
        1,
        Quiet,
        seconds =>
            Saw(seconds, ((Glide)92).Wavering(6, 0.03f)).LowPass(((Glide)700).Wavering(4, 0.5f), 5).Normalized()
            + Modulated(seconds, 368, 0.5f, 3).Throbbing(16, 0.6f) * 0.3f
            + Clicks(seconds, 140).BandPass(2400, 4).Driven(2) * 0.3f
    );

    /// <summary>
    /// The pairs are collected in an array and turned into a dictionary at the end, so a kind
    /// listed twice throws while the class initialises and makes the whole class unusable. Keep the
    /// layers within the clip's length when changing them. In the shotgun, for example, the two
    /// clanks begin at 0.33 s and 0.1 s apart and last 0.06 s, so they end at 0.49 s of the 0.6 s.
    /// </summary>
    public static readonly Dictionary<UnitName, AudioClip> ByKind = new[]
    {
        Shot(
            UnitName.humanAutoGun,
            0.25f,
            Quiet,
            () => Gunshot(0.18f, 3400, 130) + (Clank(0.05f, 1900) * 0.15f).After(0.06f)
        ),
        Shot(
            UnitName.humanShotgun,
            0.6f,
            Medium,
            () => Gunshot(0.45f, 2000, 80) + (Clank(0.06f, 950).Repeated(2, 0.1f) * 0.22f).After(0.33f)
        ),
        Shot(
            UnitName.humanSniper,
            1,
            Medium,
            () => (Gunshot(0.25f, 5600, 95) + Zap(0.08f, 4200, 900) * 0.3f).Repeated(2, 0.21f, 0.18f).InHall(0.9f, 0.3f)
        ),
        Shot(
            UnitName.humanBazzoka,
            0.7f,
            Medium,
            () => Thump(0.2f, 85) + Crack(0.05f, 1500) * 0.6f + Whoosh(0.65f, 500, 2600) * 0.8f
        ),
        Shot(UnitName.humanGunTurret, 0.3f, Quiet, () => Gunshot(0.25f, 2300, 95) + Clank(0.14f, 520) * 0.35f),
        Shot(UnitName.humanTank, 0.9f, Loud, () => Gunshot(0.8f, 1700, 55) + (Clank(0.3f, 260) * 0.25f).After(0.28f)),
        Shot(
            UnitName.humanArtillery,
            1.2f,
            Loud,
            () => Gunshot(0.55f, 1200, 48).Repeated(3, 0.085f, 0.85f) + Whoosh(1.1f, 2200, 700) * 0.25f
        ),
        Shot(
            UnitName.humanHelicopter,
            0.55f,
            Quiet,
            () =>
                (Crack(0.05f, 2600) + Whoosh(0.35f, 1200, 3800) * 0.7f).Repeated(2, 0.08f) + Motor(0.5f, 58, 19) * 0.4f
        ),
        Shot(UnitName.humanEngineer, 0.3f, Quiet, () => Clank(0.28f, 880) + Thump(0.07f, 170) * 0.5f),
        Shot(UnitName.alienRifle, 0.3f, Quiet, () => Plasma(0.26f, 2300, 330)),
        Shot(
            UnitName.alienBlaster,
            0.5f,
            Quiet,
            () => Plasma(0.3f, 900, 140) + Hiss(0.45f, 2200).Throbbing(45, 0.7f) * 0.6f
        ),
        Shot(
            UnitName.alienRailgun,
            0.75f,
            Medium,
            () =>
                Shimmer(0.07f, 900, 3600) * 0.5f
                + (Plasma(0.2f, 5200, 500) + Clank(0.6f, 1480) * 0.45f + Arc(0.4f, 140) * 0.4f).After(0.05f)
        ),
        Shot(UnitName.alienBazzoka, 0.6f, Medium, () => Plasma(0.35f, 620, 90) + Shimmer(0.55f, 240, 720) * 0.45f),
        Shot(UnitName.alienGunTurret, 0.22f, Quiet, () => Plasma(0.16f, 3200, 760) + Chime(0.2f, 1320) * 0.25f),
        Shot(UnitName.alienMech, 0.3f, Quiet, () => Run(0.06f, pitch => Plasma(0.17f, pitch, pitch / 6), 1700, 1350)),
        Shot(
            UnitName.alienHoverTank,
            0.9f,
            Loud,
            () => (Plasma(0.6f, 1100, 55) + Thump(0.45f, 55) * 0.8f + Arc(0.5f, 70) * 0.3f).InHall(0.6f, 0.2f)
        ),
        Shot(
            UnitName.alienFlyingHover,
            0.45f,
            Quiet,
            () => Plasma(0.4f, 1500, 420).Throbbing(34, 0.8f) + Shimmer(0.3f, 1200, 800) * 0.25f
        ),
        Shot(UnitName.alienEngeneer, 0.35f, Quiet, () => Arc(0.25f, 210) * 0.7f + Chime(0.33f, 1560)),
        Shot(
            UnitName.mutantMounth,
            0.35f,
            Quiet,
            () => Spit(0.28f, 620) + Cry(0.13f, Slide(170, 110, 0.13f), Vowel.Oo, 0.6f) * 0.5f
        ),
        Shot(
            UnitName.mutantBombThrower,
            0.5f,
            Quiet,
            () => Cry(0.24f, Slide(105, 150, 0.2f), Vowel.Oh, 0.7f) + (Whoosh(0.3f, 350, 1300) * 0.7f).After(0.12f)
        ),
        Shot(
            UnitName.mutantGigant,
            0.9f,
            Loud,
            () => Thump(0.6f, 46) + Rumble(0.85f, 170) * 0.7f + Cry(0.45f, Slide(84, 56, 0.45f), Vowel.Ah, 1) * 0.5f
        ),
        Shot(
            UnitName.mutantBomb,
            0.35f,
            Medium,
            () => Cry(0.3f, Slide(240, 820, 0.28f), Vowel.Ee, 0.5f) + Bubbles(0.3f, 520) * 0.6f
        ),
        Shot(UnitName.mutantGunTurret, 0.25f, Quiet, () => Spit(0.17f, 980) + Bubbles(0.2f, 760) * 0.3f),
        Shot(
            UnitName.mutantTank,
            0.7f,
            Medium,
            () => Spit(0.45f, 260) + Thump(0.3f, 62) * 0.8f + Whoosh(0.6f, 400, 1700) * 0.35f
        ),
        Shot(
            UnitName.mutantArtillery,
            0.9f,
            Loud,
            () =>
                Cry(0.4f, Slide(70, 48, 0.4f), Vowel.Oh.Into(Vowel.Ah, 0.3f), 1) * 0.8f
                + Spit(0.6f, 190)
                + (Bubbles(0.6f, 240) * 0.4f).After(0.2f)
        ),
        Shot(UnitName.mutantEngeneer, 0.3f, Quiet, () => Squelch(0.2f, 1300, 420) + Debris(0.25f, 900) * 0.5f),
        (UnitName.mutantMothership, Beam),
        Shot(
            UnitName.neutralBull,
            0.4f,
            Quiet,
            () => Roar(0.16f, 1600, 500) * 0.7f + Cry(0.32f, Slide(165, 112, 0.3f), Vowel.Oh, 0.6f)
        ),
        Shot(
            UnitName.neutralBigBull,
            0.7f,
            Medium,
            () => Thump(0.3f, 58) * 0.7f + Cry(0.62f, Slide(98, 62, 0.6f), Vowel.Ah.Into(Vowel.Oo, 0.6f), 0.8f)
        ),
        Shot(UnitName.neutralShootingBull, 0.3f, Quiet, () => Spit(0.14f, 1250) + Hiss(0.28f, 3300) * 0.55f),
        Shot(
            UnitName.neutralBigShootingBull,
            0.7f,
            Medium,
            () =>
                Cry(0.22f, Slide(120, 85, 0.2f), Vowel.Oo, 0.9f) * 0.7f
                + (Spit(0.35f, 420) + Hiss(0.55f, 1900) * 0.45f).After(0.08f)
        ),
        Shot(
            UnitName.neutralFlyingBee,
            0.4f,
            Quiet,
            () =>
                Saw(0.36f, Slide(205, 290, 0.15f).Wavering(17, 0.05f))
                    .BandPass(1300, 1.5f)
                    .Faded(0.03f, 0.2f)
                    .Normalized()
                + Spit(0.1f, 2100) * 0.6f
        ),
    }.ToDictionary();

    /// <summary>
    /// The clip's name comes from the enum member, as in shot-humanTank, so renaming a member
    /// renames its clip, and distinct kinds cannot clash.
    /// </summary>
    private static (UnitName, AudioClip) Shot(UnitName kind, float seconds, float level, Func<Wave> recipe) =>
        (kind, Clip($"shot-{kind}", seconds, level, recipe));

    /// <summary>
    /// Brightness sets the crack and the start of the roar, depth the end of the roar and the
    /// thump. With 0.18 s, 3400 and 130, the roar runs from 5100 to 520 and the thump lasts about
    /// 0.11 s. The drive acts on the sum, so the layers distort together; clanks and whooshes that
    /// callers add stay outside it. The crack keeps its 0.06 s whatever the length.
    /// </summary>
    private static Wave Gunshot(float seconds, float brightness, float depth) =>
        (
            Crack(0.06f, brightness)
            + Roar(seconds, brightness * 1.5f, depth * 4) * 0.8f
            + Thump(seconds * 0.6f, depth) * 0.8f
        ).Driven(1.8f);

    /// <summary>
    /// The second zap starts 3% higher and ends an octave lower at half strength, so the pair
    /// spreads as it falls: 2300 to 330 is joined by 2369 to 165. The short crack marks the onset
    /// and does not follow the pitch.
    /// </summary>
    private static Wave Plasma(float seconds, float from, float to) =>
        Zap(seconds, from, to) + Zap(seconds, from * 1.03f, to * 0.5f) * 0.5f + Crack(0.03f, 6000) * 0.35f;

    /// <summary>
    /// The squelch climbs to three times the pitch while a sine jumps up two octaves beneath it:
    /// for 980, that is 980 to 2940 over 245 to 980. The sine lasts 0.09 s regardless of the length
    /// asked for, so a shorter spit would still ring that long.
    /// </summary>
    private static Wave Spit(float seconds, float pitch) =>
        Squelch(seconds, pitch, pitch * 3) + Sine(0.09f, Slide(pitch / 4, pitch, 0.06f)).Struck() * 0.9f;
}
