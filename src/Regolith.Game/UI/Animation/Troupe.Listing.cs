namespace Regolith.Game.UI.Animation;

// The clock of a listed model lives in the manager, beside all the others, and is told whenever its clip changes.
public sealed partial class Troupe
{
    /// <summary>The clock of a model that the manager does not list.</summary>
    private ClipClock unlistedClock = new() { fadeFrom = ClipClock.NoClip };

    /// <summary>The place, fade and speed of the clip. A listed model keeps them only in the manager's clock.</summary>
    private ref ClipClock Clock => ref Slot >= 0 ? ref manager!.ClockAt(Slot) : ref unlistedClock;

    /// <summary>Hands its clock to the manager, which keeps it at this slot.</summary>
    internal void Listed(int slot)
    {
        var clock = Clock;
        Slot = slot;
        Clock = clock;
        Retime();
    }

    /// <summary>Takes its clock back from the manager.</summary>
    internal void Unlisted()
    {
        var clock = Clock;
        Slot = -1;
        Clock = clock;
    }

    /// <summary>
    /// Tells the manager's clock what the clip does next. Whatever changes the clip, its place, speed or mode calls this,
    /// so that the clock may move the frame on by itself until the model has more to do than that.
    /// </summary>
    internal void Retime()
    {
        if (Slot < 0)
            return;

        ref var clock = ref manager!.ClockAt(Slot);
        if (GetCurrentAnimationInfo() is not { } clip || IsPause())
        {
            clock.kind = ClockKind.Still;
            return;
        }

        var last = clip.totalFrame - 1;
        var mode = last > 0 ? Mode : WrapMode.Clamp;
        clock.kind =
            (applyRootMotion && clip.rootMotion) || mode == WrapMode.PingPong ? ClockKind.Busy
            : mode == WrapMode.Loop ? ClockKind.Loops
            : Mode is WrapMode.Default or WrapMode.Once ? ClockKind.Runs
            : ClockKind.Clamps;
        (clock.pace, clock.fps, clock.last) = (playSpeed * speedParameter, clip.fps, last);
        (clock.cue, clock.firstCue) = (NextCue(clip, clock.frame), NextCue(clip, float.NegativeInfinity));
    }

    /// <summary>The first frame after this one at which an event of the clip's first round is sent.</summary>
    private static float NextCue(AnimationInfo clip, float frame)
    {
        var next = float.PositiveInfinity;
        foreach (var cue in clip.eventList)
        {
            // Reckoned as the step reckons it, to the last bit.
            var at = 0f + cue.time * clip.fps;
            if (cue.time > 0 && at > frame && at < next)
                next = at;
        }
        return next;
    }
}
