namespace Regolith.Game.Armies.Units;

// A corpse lies still for most of its ten seconds, and many still count down the pause after their last leap, which
// draws when it runs out. Nothing but the corpse's own step reads or writes those clocks, so it dozes until just before
// the earlier of them, or until its body moves, and counts the steps it slept through when it wakes.
public abstract partial class BasicUnit
{
    // A doze shorter than this saves too few steps to be worth its alarm.
    private const float ShortestClockDoze = 0.1f;

    // The step after which the corpse has dozed through its dodge clocks, or -1.
    private int dodgeClocksDozedAfter = -1;

    /// <summary>Brings the dodge clocks to where the steps slept through would have left them, before this one.</summary>
    private void CatchUpDodgeClocks()
    {
        if (dodgeClocksDozedAfter < 0)
            return;

        var through = StepsBeforeThisOne;
        if (dodgeSideTimeout)
            dodgeSideReloadTime = CountDown(dodgeSideReloadTime, dodgeClocksDozedAfter, through);
        if (dodgeForwardTimeout)
            dodgeForwardReloadTime = CountDown(dodgeForwardReloadTime, dodgeClocksDozedAfter, through);
        dodgeClocksDozedAfter = -1;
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
            dodgeClocksDozedAfter = (int)StepsTaken;
    }
}
