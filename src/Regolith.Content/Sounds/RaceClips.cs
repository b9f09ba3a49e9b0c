/*
 * Builds the sounds with which each race spawns, brings in vehicles, dies and captures, and hands
 * them out by Race as one RaceVoice. Spawn, vehicle and death sounds are lists of takes whose
 * recipes receive a factor k, while a capture is a single clip with fixed pitches. Horn plays the
 * human capture and the neutral race's last clip, and is also open to the interface clips, which
 * build the game-over fanfare from it. Radio wraps the human voices alone. SoundBank later
 * flattens every RaceVoice into its list of effects.
 */
using Regolith.Content.Sounds.Synthesis;
using static Regolith.Content.Sounds.Synthesis.Mastering;
using static Regolith.Content.Sounds.Synthesis.Oscillators;
using static Regolith.Content.Sounds.Synthesis.Timbres;

namespace Regolith.Content.Sounds;

/// <summary>How one race arrives on foot and on wheels, dies, and claims a flag.</summary>
internal sealed record RaceVoice(
    List<AudioClip> Spawn,
    List<AudioClip> VehicleSpawn,
    List<AudioClip> Death,
    AudioClip Capture
);

/// <summary>Humans talk over the radio, aliens warble, mutants gurgle and beasts bellow.</summary>
internal static class RaceClips
{
    /// <summary>
    /// The neutral race fits the same four slots with other events: its vehicle slot holds the
    /// grown beast and its capture slot the lost base. A repeated key would silently replace the
    /// earlier entry, since the indexer form does not throw. Timings inside a recipe depend on each
    /// other. In the human capture, three horn notes with a step of 0.13 s fill 0.39 s, which is
    /// the delay of the closing chord, and the four cracks use the same 0.13 s step. In the human
    /// spawn, the second cry, its pitch slide and its vowel change all last 0.17 s, so change them
    /// together.
    /// </summary>
    public static readonly Dictionary<Race, RaceVoice> ByRace = new()
    {
        [Race.humans] = new(
            Takes(
                "human-spawn",
                0.55f,
                Quiet,
                k =>
                    Thump(0.14f, 105)
                    + Clank(0.12f, 700 * k) * 0.35f
                    + Radio(
                            Cry(0.1f, 150 * k, Vowel.Oh)
                                + Cry(0.17f, Slide(185 * k, 140 * k, 0.17f), Vowel.Ah.Into(Vowel.Ee, 0.17f))
                                    .After(0.12f)
                        )
                        .After(0.1f)
            ),
            Takes(
                "human-vehicle",
                1.1f,
                Medium,
                k =>
                    Clank(0.35f, 190 * k) * 0.7f
                    + Thump(0.3f, 62)
                    + (Motor(1, Slide(36 * k, 74 * k, 0.5f), 21) * 0.8f).After(0.08f)
            ),
            Takes(
                "human-death",
                0.6f,
                Quiet,
                k => Radio(Cry(0.42f, Slide(215 * k, 105 * k, 0.42f), Vowel.Ah.Into(Vowel.Oh, 0.4f), 0.25f))
            ),
            Clip(
                "human-capture",
                1.9f,
                Medium,
                () =>
                    (
                        Run(0.13f, pitch => Horn(0.15f, pitch), 262, 330, 392)
                        + Run(0, pitch => Horn(0.9f, pitch), 262, 392, 523).After(0.39f)
                        + Crack(0.07f, 2800).Repeated(4, 0.13f) * 0.25f
                    ).InHall(1, 0.25f)
            )
        ),
        [Race.aliens] = new(
            Takes(
                "alien-spawn",
                0.7f,
                Quiet,
                k =>
                    (Shimmer(0.35f, 480 * k, 1700 * k) + (Chime(0.4f, 1760 * k) * 0.6f).After(0.22f)).InHall(0.4f, 0.2f)
            ),
            Takes(
                "alien-vehicle",
                1.2f,
                Medium,
                k =>
                    Shimmer(1.1f, 85 * k, 330 * k).Throbbing(11, 0.5f)
                    + Whoosh(0.9f, 500, 3200) * 0.35f
                    + Thump(0.4f, 58) * 0.5f
            ),
            Takes(
                "alien-death",
                0.6f,
                Quiet,
                k =>
                    Cry(0.5f, Slide(880 * k, 230 * k, 0.5f).Wavering(19, 0.12f), Vowel.Ee.Into(Vowel.Oo, 0.5f))
                    + Shimmer(0.55f, 1500 * k, 260) * 0.45f
            ),
            Clip(
                "alien-capture",
                2.1f,
                Medium,
                () =>
                    (
                        Run(0.09f, pitch => Chime(1, pitch), 587, 740, 831, 1109, 1480) + Shimmer(1.3f, 294, 296) * 0.4f
                    ).InHall(1.3f, 0.35f)
            )
        ),
        [Race.mutants] = new(
            Takes(
                "mutant-spawn",
                0.65f,
                Quiet,
                k =>
                    Squelch(0.3f * k, 300, 1100)
                    + (Cry(0.4f, Slide(92 * k, 128 * k, 0.3f), Vowel.Oo.Into(Vowel.Ah, 0.3f), 0.85f) * 0.8f).After(
                        0.14f
                    )
            ),
            Takes(
                "mutant-vehicle",
                1.2f,
                Medium,
                k =>
                    ImpactClips.Splat(0.8f * k, 200) * 0.8f
                    + Cry(0.95f, Slide(50 * k, 72 * k, 0.5f), Vowel.Oh.Into(Vowel.Ah, 0.6f), 1).After(0.18f)
            ),
            Takes(
                "mutant-death",
                0.75f,
                Quiet,
                k =>
                    Cry(0.55f, Slide(150 * k, 55 * k, 0.55f).Wavering(12, 0.12f), Vowel.Ah.Into(Vowel.Oo, 0.5f), 0.9f)
                    + (Bubbles(0.5f * k, 330) * 0.5f).After(0.18f)
            ),
            Clip(
                "mutant-capture",
                2,
                Medium,
                () =>
                    (
                        Thump(0.35f, 58).Repeated(3, 0.2f)
                        + Run(0.02f, pitch => Cry(1.05f, pitch, Vowel.Oo.Into(Vowel.Ah, 0.5f), 0.6f), 73, 110, 175)
                            .After(0.4f)
                        + Bubbles(1.4f, 280) * 0.3f
                    ).InHall(0.9f, 0.2f)
            )
        ),
        [Race.neutral] = new(
            Takes(
                "beast-spawn",
                0.6f,
                Quiet,
                k =>
                    Clicks(0.25f * k, 55).BandPass(1500 * k, 8).Driven(3) * 0.6f
                    + Cry(0.36f, Slide(170 * k, 235 * k, 0.2f), Vowel.Oo.Into(Vowel.Oh, 0.3f), 0.4f).After(0.14f)
            ),
            Takes(
                "beast-grown",
                1.3f,
                Medium,
                k =>
                    Cry(1.15f, Slide(104 * k, 70 * k, 1.1f).Wavering(5, 0.03f), Vowel.Oo.Into(Vowel.Ah, 0.45f), 0.65f)
                    + Rumble(1.1f, 130) * 0.4f
            ),
            Takes(
                "beast-death",
                0.7f,
                Quiet,
                k =>
                    Cry(0.55f, Slide(340 * k, 95 * k, 0.55f), Vowel.Ee.Into(Vowel.Oh, 0.3f), 0.55f)
                    + (Thump(0.2f, 80) * 0.6f).After(0.42f)
            ),
            Clip(
                "base-lost",
                1.9f,
                Medium,
                () =>
                    (Run(0.28f, pitch => Horn(0.5f, pitch), 220, 175, 147) + Whoosh(1.5f, 900, 250) * 0.3f).InHall(
                        1.1f,
                        0.3f
                    )
            )
        ),
    };

    /// <summary>
    /// Sums two saws, the second 0.5% sharp, so that they beat slowly: at 392 the other runs at
    /// about 394, two beats a second. The cast is needed because Wavering is called on a Glide, not
    /// on a float. The low-pass opens from 1.5 to 5 times the pitch within 0.07 s, for example 393
    /// to 1310 for a pitch of 262, which gives the brassy attack at every height. The closing fade
    /// is half the length, 0.075 s for a note of 0.15 s. Normalising comes last, so that the filter
    /// and the fades do not decide how loud callers' factors make it.
    /// </summary>
    public static Wave Horn(float seconds, float pitch) =>
        (Saw(seconds, ((Glide)pitch).Wavering(5.5f, 0.004f)) + Saw(seconds, pitch * 1.005f))
            .LowPass(Slide(pitch * 1.5f, pitch * 5, 0.07f), 1.2f)
            .Faded(0.025f, seconds / 2)
            .Normalized();

    /// <summary>Thin and overdriven, with a burst of static as the line closes.</summary>
    private static Wave Radio(Wave voice) =>
        voice.HighPass(450).LowPass(3000).Driven(3) * 0.7f + (Hiss(0.09f, 2600) * 0.4f).After(voice.Seconds);
}
