namespace Regolith.Game.Armies.Units;

// Most turrets of a great war stand idle, and an idle turret's step only counts down to its next look around. So it
// dozes until just before that look, and counts the steps it slept through when it wakes. Whatever would make its step
// do more wakes it first: a new state, which every order, hit, fall or steering hand passes through, a change of the
// ground it stands on, or a new countdown set from outside.
public sealed partial class TurretUnit
{
    // A doze shorter than this saves too few steps to be worth its alarm.
    private const float ShortestWatch = 0.1f;

    // The step after which it has dozed through its countdown, or -1.
    private long watchedAfter = -1;

    public override void SetUnitState(UnitState newUnitState)
    {
        EndWatch();
        base.SetUnitState(newUnitState);
    }

    public override void SearchAgainIn(float seconds)
    {
        EndWatch();
        base.SearchAgainIn(seconds);
    }

    /// <summary>The ground under the turret was painted or marked: its next step may burn it or call lightning.</summary>
    public void SeeGroundChange() => EndWatch();

    protected override void OnFrame()
    {
        if (watchedAfter >= 0)
            findEnemyTime = CountDown(findEnemyTime, watchedAfter, StepsCountedByNow);
        watchedAfter = -1;

        base.OnFrame();
        if (OnlyCountsDown())
            Watch();
    }

    private void Watch()
    {
        DozeFor(findEnemyTime);
        if (Dozing)
            watchedAfter = StepsTaken;
    }

    // An idle turret may still keep a target that it found out of reach: its step reads it no more, and whatever
    // takes it from the turret passes through a new state.
    private bool OnlyCountsDown() =>
        unitState == UnitState.Idle
        && findEnemyTime > ShortestWatch
        && alive
        && !onHold
        && !underControl
        && !(dodgeMoveStarted || dodgeSideTimeout || dodgeForwardTimeout)
        && StandsOnHarmlessGround();

    private bool StandsOnHarmlessGround()
    {
        var cell = CellUnderfoot;
        if (cell.x != objectNode.x || cell.y != objectNode.y)
            return false;

        var (surface, dangerous) = world.pathFinding.pathfindingGrid.GroundAt(cell);
        return surface != NodeSurfaceName.moltenLava && !(dangerous && factionName != FactionName.Neutral);
    }

    // Caught up to this moment, so that whatever wakes it finds the countdown where it would stand awake.
    private void EndWatch()
    {
        if (watchedAfter < 0)
            return;

        findEnemyTime = CountDown(findEnemyTime, watchedAfter, StepsCountedByNow);
        watchedAfter = -1;
        Dozing = false;
    }
}
