namespace Regolith.Game.UI.Animation;

/// <summary>
/// The numbers that move a model's clip on. The manager keeps those of the models it lists side by side, and a model
/// keeps its own only while it is not listed. In most steps a clip only adds to its frame and its fade, and that is
/// done here without reading the model; the model itself takes the step when its clip ends, moves it or reaches an
/// event.
/// </summary>
internal struct ClipClock
{
    public const int NoClip = -1;

    /// <summary>The place in the playing clip, in frames.</summary>
    public float frame;

    /// <summary>Seconds into a cross-fade.</summary>
    public float fadeTimer;

    public float fadeDuration;

    /// <summary>The weight of the playing clip against the one it fades from.</summary>
    public float fadeProgress;

    /// <summary>The clip that a cross-fade comes from, and the frame at which it stands still.</summary>
    public int fadeFrom;

    public float fadeFromFrame;

    public bool fading;

    /// <summary>The model's speed times its direction: the first product of a step's travel, as the model has it.</summary>
    public float pace;

    public float fps;

    /// <summary>The last frame. A loop wraps beyond it, and a clip that runs to its end stops there.</summary>
    public float last;

    /// <summary>The nearest event frame after <see cref="frame"/> in this round of the clip; infinity when none is.</summary>
    public float cue;

    /// <summary>The clip's first event frame; infinity when it has none.</summary>
    public float firstCue;

    public ClockKind kind;

    /// <summary>Moves the frame on, unless the step would do more than that: then the model must take it.</summary>
    public bool TryGlide(float delta)
    {
        // Summed in the order of the model's own step, so that every frame is the same to the last bit.
        var to = frame + pace * delta * fps;
        if (!(to >= frame && frame >= 0))
            return false;
        if (to > last && kind == ClockKind.Clamps)
            to = last;
        if (!(to < cue))
            return false;
        if (to > last && (kind != ClockKind.Loops || !TryComeRound(ref to)))
            return false;

        if (fading)
            Fade(delta);
        frame = to;
        return true;
    }

    /// <summary>Wraps a loop that comes round once in this step, unless an event lies on the way.</summary>
    private bool TryComeRound(ref float to)
    {
        // The second round's events lie one loop on, reckoned as the step reckons them.
        if (!(to <= last + last && last + firstCue > to))
            return false;

        var wrapped = to - MathF.Floor(to / last) * last;
        if (!(wrapped < firstCue))
            return false;

        (to, cue) = (wrapped, firstCue);
        return true;
    }

    public void Fade(float delta)
    {
        fadeTimer += delta;
        fadeProgress = MathF.Min(fadeTimer / fadeDuration, 1);
        if (fadeProgress == 1)
            (fading, fadeFrom, fadeFromFrame) = (false, NoClip, -1);
    }
}

internal enum ClockKind : byte
{
    /// <summary>A hole left by a model that left the list.</summary>
    Vacant,

    /// <summary>No clip plays, or it is paused.</summary>
    Still,

    /// <summary>It moves its model or swings back and forth: the model takes every step.</summary>
    Busy,

    /// <summary>It pauses at its end.</summary>
    Runs,

    /// <summary>It starts again after its last frame.</summary>
    Loops,

    /// <summary>It holds its last frame and plays on.</summary>
    Clamps,
}
