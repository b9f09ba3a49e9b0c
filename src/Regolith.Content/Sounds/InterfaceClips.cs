/*
 * Builds the clips for clicks, sliding windows, typing, painting, erasing, landing buildings and
 * the game-over fanfare, each from a name, a length in seconds, a level and a recipe that mixes a
 * Wave. Where several takes are wanted, the recipe gets a factor k that scales its pitches and
 * some of its lengths. Typing is the exception to plain layering: it scatters strokes from
 * KeyStroke over a buffer of its own.
 */
using Regolith.Content.Sounds.Synthesis;
using static Regolith.Content.Sounds.Synthesis.Mastering;
using static Regolith.Content.Sounds.Synthesis.Oscillators;
using static Regolith.Content.Sounds.Synthesis.Timbres;

namespace Regolith.Content.Sounds;

/// <summary>The sounds of the player's own hand: buttons, windows and tools.</summary>
internal static class InterfaceClips
{
    public static readonly AudioClip Click = Clip(
        "click",
        0.1f,
        Quiet,
        () => Partials(0.08f, 880, 1, 2.4f) + Crack(0.012f, 4200) * 0.5f + Thump(0.04f, 220) * 0.5f
    );

    public static readonly AudioClip WindowSlide = Clip(
        "window-slide",
        0.28f,
        Faint,
        () => Whoosh(0.24f, 550, 2300) + Shimmer(0.22f, 330, 495) * 0.18f
    );

    public static readonly AudioClip ShortTyping = Typing("typing-short", 4);

    /// <summary>Outlasts the longest text of the tutorial, which cuts it off.</summary>
    public static readonly AudioClip LongTyping = Typing("typing-long", 7);

    /// <summary>
    /// Three separate horn notes lead into a low chord, which a step of 0 lets sound together; the
    /// chord, thump and clank share one delay of 1.3 s, so they must be moved as a group.
    /// </summary>
    public static readonly AudioClip GameOver = Clip(
        "game-over",
        4.2f,
        Loud,
        () =>
            (
                Run(0.42f, pitch => RaceClips.Horn(0.55f, pitch), 392, 349, 311) * 0.7f
                + (
                    Run(0, pitch => RaceClips.Horn(2, pitch), 131, 196, 262, 311)
                    + Thump(1.3f, 49) * 0.7f
                    + Clank(2.4f, 131) * 0.3f
                ).After(1.3f)
            ).InHall(1.8f, 0.3f)
    );

    public static readonly List<AudioClip> Painting = Takes(
        "paint",
        0.25f,
        Faint,
        k => Whoosh(0.2f * k, 1500 * k, 800 * k) + Debris(0.2f * k, 3200 * k) * 0.3f
    );

    /// <summary>
    /// The second group starts at 0.1 s, before the 0.13 s whoosh has ended, so the two halves
    /// overlap.
    /// </summary>
    public static readonly List<AudioClip> Erasing = Takes(
        "erase",
        0.35f,
        Quiet,
        k =>
            Whoosh(0.13f, 700 * k, 3200 * k) * 0.6f
            + (Sine(0.11f, Slide(240 * k, 950 * k, 0.05f)).Struck() + Hiss(0.2f * k, 4800) * 0.25f).After(0.1f)
    );

    public static readonly List<AudioClip> Landing = Takes(
        "building-lands",
        0.9f,
        Medium,
        k =>
            Thump(0.4f, 58 * k)
            + Clank(0.35f, 175 * k) * 0.45f
            + Debris(0.55f * k, 1200) * 0.3f
            + (Hiss(0.5f * k, 3000 * k) * 0.22f).After(0.22f)
    );

    private static AudioClip Typing(string name, float seconds) =>
        Clip(
            name,
            seconds,
            Faint,
            () =>
            {
                var dice = DiceFor(seconds);
                var recording = new float[Wave.LengthOf(seconds)];
                // Strokes stop 0.1 s before the end because one lasts about 0.05 s and needs room
                // to finish. At 4 s, gaps of 0.06 to 0.13 s give roughly 30 to 65 strokes.
                for (var time = 0f; time < seconds - 0.1f; time += dice.Range(0.06f, 0.13f))
                    KeyStroke(dice.Range(1200f, 1700f)).MixInto(recording, time, dice.Range(0.6f, 1f));
                return new Wave(recording);
            }
        );

    private static Wave KeyStroke(float pitch) =>
        Clank(0.04f, pitch) + Thump(0.05f, pitch / 7) * 0.6f + (Crack(0.015f, pitch * 2) * 0.35f).After(0.035f);
}
