namespace Regolith.Game.Armies.Units;

// A corpse lies still for most of its ten seconds, and many still count down the pause after their last leap, which
// draws when it runs out. Nothing but the corpse's own step reads or writes those clocks, so it dozes until just before
// the earlier of them, or until its body moves, and counts the steps it slept through when it wakes.
public abstract partial class BasicUnit
{
    // A doze shorter than this saves too few steps to be worth its alarm.
    private const float ShortestClockDoze = 0.1f;

    // The step after which the unit has dozed through a countdown, or -1: the one to its next look around while it
    // lives, the dodge clocks once it lies dead. One field serves both, so that the unit grows by as little as it can.
    private int dozedAfter = -1;

    /// <summary>Brings the dodge clocks to where the steps slept through would have left them, before this one.</summary>
    private void CatchUpDodgeClocks()
    {
        if (dozedAfter < 0)
            return;

        var through = StepsBeforeThisOne;
        if (dodgeSideTimeout)
            dodgeSideReloadTime = CountDown(dodgeSideReloadTime, dozedAfter, through);
        if (dodgeForwardTimeout)
            dodgeForwardReloadTime = CountDown(dodgeForwardReloadTime, dozedAfter, through);
        dozedAfter = -1;
    }

    /// <summary>A body lying still leaves its corpse nothing to do but its clocks, until it moves again.</summary>
    private void LieStill(RigidBody body)
    {
        var nextClock = MathF.Min(
            dodgeSideTimeout ? dodgeSideReloadTime : float.MaxValue,
            dodgeForwardTimeout ? dodgeForwardReloadTime : float.MaxValue
        );
        if (nextClock <= ShortestClockDoze)
            return;

        body.WakeOnMove(this);
        if (nextClock == float.MaxValue)
            return;

        DozeFor(nextClock);
        if (Dozing)
            dozedAfter = (int)StepsTaken;
    }
}
