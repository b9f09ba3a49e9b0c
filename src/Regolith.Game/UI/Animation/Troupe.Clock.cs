namespace Regolith.Game.UI.Animation;

// The passing of a clip's time. Its events deal blows, so this is a rule of the game and never waits for a picture.
public sealed partial class Troupe
{
    public float playSpeed
    {
        get;
        set
        {
            field = value;
            Retime();
        }
    } = 1;

    /// <summary>Let clips with root motion move the model.</summary>
    public bool applyRootMotion
    {
        get;
        set
        {
            field = value;
            Retime();
        }
    }

    internal void UpdateAnimation(float delta)
    {
        if (GetCurrentAnimationInfo() is not { } clip || IsPause())
            return;

        if (applyRootMotion && clip.rootMotion)
            ApplyRootMotion(clip, delta);
        if (isInTransition)
            Clock.Fade(delta);

        // The last frame of a loop repeats its first.
        var last = clip.totalFrame - 1;
        var travel = playSpeed * speedParameter * delta * clip.fps;
        var passed = (last > 0 ? Mode : WrapMode.Clamp) switch
        {
            WrapMode.Loop => Loop(travel, last),
            WrapMode.PingPong => PingPong(travel, last),
            _ => RunToEnd(travel, last),
        };
        if (clip.eventList.Count > 0)
            UpdateAnimationEvent(clip, passed);
    }

    private Stretch Loop(float travel, int last)
    {
        var passed = new Stretch(curFrame, curFrame + travel, last);
        curFrame = passed.To;
        if (curFrame < 0 || curFrame > last)
            curFrame -= MathF.Floor(curFrame / last) * last;
        return passed;
    }

    // There and back is one loop of twice the length.
    private Stretch PingPong(float travel, int last)
    {
        var period = 2 * last;
        var from = speedParameter < 0 ? period - curFrame : curFrame;
        var passed = new Stretch(from, from + MathF.Abs(travel), period);
        var place = passed.To % period;
        curFrame = MathF.Min(place, period - place);
        speedParameter = MathF.CopySign(speedParameter, last - place);
        return passed;
    }

    private Stretch RunToEnd(float travel, int last)
    {
        var (from, to) = (curFrame, curFrame + travel);
        curFrame = Math.Clamp(to, 0, last);
        if (curFrame != to && Mode is WrapMode.Default or WrapMode.Once)
            Pause();
        return new Stretch(from, curFrame, float.PositiveInfinity);
    }

    /// <summary>Sends every event that was passed, in order, however many rounds one step held.</summary>
    private void UpdateAnimationEvent(AnimationInfo clip, Stretch passed)
    {
        var changes = clipChanges;
        for (var round = 0f; round < passed.To; round += passed.Period)
            foreach (var cue in clip.eventList)
            {
                var frame = round + cue.time * clip.fps;
                if (cue.time > 0 && frame > passed.From && frame <= passed.To && changes == clipChanges)
                    Guard.Run(static call => call.Troupe.Send(call.cue), (Troupe: this, cue));
            }
    }

    private void Send(AnimationEvent cue)
    {
        if (basicObject is not null && (basicObject as IAnimationEventReceiver)?.OnAnimationEvent(cue) != true)
            Log.Error($"The animation event '{cue.function}' of '{prototype?.Name}' has no receiver.");
    }

    private void ApplyRootMotion(AnimationInfo clip, float delta)
    {
        var frame = (int)curFrame;
        if (frame + 1 >= clip.totalFrame)
            return;

        var velocity = Vector3.Lerp(clip.velocity[frame], clip.velocity[frame + 1], curFrame - frame);
        var spin = Vector3.Lerp(clip.angularVelocity[frame], clip.angularVelocity[frame + 1], curFrame - frame);
        worldTransform.LocalRotation *= Quaternion.Euler(spin * delta);
        worldTransform.LocalPosition += worldTransform.LocalRotation * (velocity * delta);
    }

    /// <summary>The frames passed in one step, counted on without wrapping, in a clip that repeats with a period.</summary>
    private readonly record struct Stretch(float From, float To, float Period);
}
