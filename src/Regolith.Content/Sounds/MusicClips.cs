/*
 * Writes three songs as text and renders each to a clip. In each song eight chords stand against
 * verses cut by bars into cells of eight slots, where a dot fills a slot without naming a pitch.
 * The three songs are private and leave the class only through Tracks.
 */
using Regolith.Content.Sounds.Synthesis;

namespace Regolith.Content.Sounds;

/// <summary>The soundtrack: slow and wide, to leave room for the war.</summary>
internal static class MusicClips
{
    /// <summary>
    /// Each chord lists five notes from the lowest up, and the Ripple has eight values between 0
    /// and 4. The first verse has eight cells, one for each chord; the second adds a ninth holding
    /// a lone D5, the root of the first chord.
    /// </summary>
    private static readonly Song Earthrise = new(
        "earthrise",
        Tempo: 76,
        Chords:
        [
            "D2 A3 C#4 E4 F#4",
            "B1 A3 B3 D4 F#4",
            "G2 G3 B3 D4 F#4",
            "A2 A3 B3 C#4 E4",
            "F#2 F#3 A3 C#4 E4",
            "B1 F#3 A3 B3 D4",
            "E2 G3 B3 D4 F#4",
            "A2 G3 A3 D4 E4",
        ],
        Ripple: [1, 0, 2, 3, 0, 4, 3, 0],
        Verses:
        [
            "F#5 . . . E5 . A5 . | F#5 . . . . . D5 E5 | F#5 . . B5 . . A5 . | E5 . . . . . . . | C#5 . . . E5 . A5 . | F#5 . . . D5 . B4 . | D5 . . E5 . . G5 . | E5 . . . . . . .",
            "A5 . . . C#6 . D6 . | B5 . . . F#5 . A5 . | B5 . . D6 . . B5 A5 | A5 . . . E5 . . . | A5 . . . C#6 . A5 . | F#5 . . . . . E5 D5 | E5 . . G5 . . F#5 . | E5 . . . . . . . | D5",
        ]
    );

    private static readonly Song FarSide = new(
        "far-side",
        Tempo: 66,
        Chords:
        [
            "A2 G3 B3 C4 E4",
            "F2 F3 A3 C4 E4",
            "C2 G3 B3 C4 E4",
            "G2 G3 B3 D4 E4",
            "D2 F3 A3 C4 E4",
            "A2 G3 A3 C4 E4",
            "F2 F3 A3 C4 G4",
            "E2 G3 B3 D4 E4",
        ],
        Ripple: [1, 0, 0, 3, 0, 0, 4, 0],
        Verses:
        [
            "E5 . . . . . B4 C5 | A4 . . . . . . . | G4 . C5 . E5 . G5 . | D5 . . . . . . . | F5 . . . E5 . D5 . | E5 . . . C5 . . . | A4 . C5 . G5 . F5 . | E5 . . . . . . .",
            "A5 . . . . . G5 E5 | A5 . . . C6 . . . | B5 . . . G5 . E5 . | G5 . . . D5 . . . | D5 . F5 . A5 . C6 . | B5 . A5 . E5 . . . | G5 . . . F5 . C5 . | D5 . . . B4 . . . | A4",
        ]
    );

    /// <summary>
    /// The first verse ends on a cell of eight dots, which must stay so that the verse keeps its
    /// eight cells.
    /// </summary>
    private static readonly Song LowGravity = new(
        "low-gravity",
        Tempo: 92,
        Chords:
        [
            "F2 A3 C4 E4 G4",
            "F2 G3 B3 D4 G4",
            "E2 G3 B3 D4 E4",
            "A2 G3 A3 C4 E4",
            "D2 F3 A3 C4 F4",
            "G2 G3 B3 D4 E4",
            "C2 G3 B3 C4 E4",
            "E2 G3 C4 D4 G4",
        ],
        Ripple: [1, 2, 4, 2, 3, 0, 4, 2],
        Verses:
        [
            "C5 . E5 . A5 . . . | G5 . . B5 . . G5 . | E5 . . . . . D5 E5 | C5 . . . . . . . | D5 . F5 . A5 . . . | G5 . . E5 . . D5 . | E5 . . . G5 . . . | . . . . . . . .",
            "A5 . . C6 . . A5 . | B5 . . D6 . . B5 . | G5 . . . E5 . G5 . | A5 . . . . . . . | F5 . A5 . C6 . A5 . | B5 . . G5 . . D5 . | E5 . . . . . D5 . | C5 . . . . . . . | A4",
        ]
    );

    /// <summary>
    /// Must stay below the three songs: static fields are initialised in the order they are
    /// written, so a song declared later would still be null when ToClip is called on it here.
    /// </summary>
    public static readonly List<AudioClip> Tracks = [Earthrise.ToClip(), FarSide.ToClip(), LowGravity.ToClip()];
}
