namespace Regolith.Engine.Scenes;

public abstract partial class Component
{
    // The latest alarm set; waking ends it.
    internal int Alarm;

    /// <summary>
    /// Dozes until about this much game time has passed. It wakes a little early, never late, so whatever the hook
    /// counts down while asleep can be caught up with <see cref="CountDown"/> before it is due.
    /// </summary>
    protected void DozeFor(float seconds)
    {
        if (FrameSlot < 0)
            return;

        Dozing = true;
        Scene.FrameHooks.SetAlarm(this, seconds);
    }

    /// <summary>The steps of game time so far, as <see cref="CountDown"/> counts them.</summary>
    protected long StepsTaken => Scene.FrameHooks.StepsOf(this);

    /// <summary>
    /// Takes the game time of each step after <paramref name="countedTo"/> from <paramref name="remaining"/>, one step
    /// at a time, just as a hook that ran in each of them would have.
    /// </summary>
    protected float CountDown(float remaining, long countedTo) =>
        Scene.FrameHooks.CountDown(this, remaining, countedTo, StepsTaken);

    /// <inheritdoc cref="CountDown(float, long)"/>
    protected float CountDown(float remaining, long countedTo, long through) =>
        Scene.FrameHooks.CountDown(this, remaining, countedTo, through);

    /// <summary>
    /// The steps that the frame hook would have counted by now, had it run in each: those so far, less the one being
    /// taken while the hook has yet to run in it. A doze that something ends from outside catches up to here.
    /// </summary>
    protected long StepsCountedByNow => Scene.FrameHooks.StepsCountedBy(this);

    /// <summary>
    /// Reads a clock that the hook counts down and may doze through: <paramref name="dozedAfter"/> is the step after
    /// which it fell asleep, or -1 while awake. What it slept through is counted up to <paramref name="through"/> first.
    /// </summary>
    protected float ReadDozedClock(ref float left, ref long dozedAfter, long through)
    {
        if (dozedAfter >= 0)
        {
            left = CountDown(left, dozedAfter, through);
            dozedAfter = through;
        }
        return left;
    }

    /// <summary>Sets such a clock from outside the hook, which ends a doze through it.</summary>
    protected void SetDozedClock(ref float left, ref long dozedAfter, float value)
    {
        if (dozedAfter >= 0)
            Dozing = false;
        dozedAfter = -1;
        left = value;
    }

    /// <summary>Dozes through what is left on such a clock, unless it is too little to be worth an alarm.</summary>
    protected void DozeThroughClock(float left, ref long dozedAfter)
    {
        // A doze shorter than this saves too few steps to be worth its alarm.
        if (left <= 0.1f)
            return;

        DozeFor(left);
        if (Dozing)
            dozedAfter = StepsTaken;
    }

    /// <summary>In the hook, takes this step from such a clock, and any it slept through before it.</summary>
    protected float StepDozedClock(ref float left, ref long dozedAfter)
    {
        left = dozedAfter < 0 ? left - Time.Delta : CountDown(left, dozedAfter);
        dozedAfter = -1;
        return left;
    }

    /// <summary>Inside a hook, the steps before the one being taken.</summary>
    protected long StepsBeforeThisOne => StepsTaken - (Time.Delta != 0 ? 1 : 0);
}
