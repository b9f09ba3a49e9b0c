namespace Regolith.Game.Armies.Units;

// Many units of a great war stand idle for a while, and an idle unit's step only counts down to its next look around.
// So it dozes until just before that look, and counts the steps it slept through when it wakes. Whatever would make
// its step do more wakes it first: a new state, which every order, hit, fall or steering hand passes through, a leap,
// a countdown set from outside, or lava under it.
public abstract partial class BasicUnit
{
    // A doze shorter than this saves too few steps to be worth its alarm.
    private const float ShortestWatch = 0.1f;

    // A push carries the unit over the ground, which its step reads anew each time.
    private bool pushed;

    /// <summary>Looks around again after this long, whatever the countdown held.</summary>
    public void SearchAgainIn(float seconds)
    {
        EndWatch();
        findEnemyTime = seconds;
    }

    /// <summary>Keeps the unit awake while a push carries it, until it lands.</summary>
    public void BePushed()
    {
        EndWatch();
        pushed = true;
    }

    public void LandFromPush() => pushed = false;

    /// <summary>The ground under the unit was painted or marked: its next step may burn it or call lightning.</summary>
    public void SeeGroundChange() => EndWatch();

    /// <summary>The ground where it stands, as its step reads it, neither burns nor calls lightning.</summary>
    protected virtual bool StandsOnHarmlessGround() => IsHarmless(CellUnderfoot);

    protected bool IsHarmless(GridPos cell)
    {
        var (surface, dangerous) = world.pathFinding.pathfindingGrid.GroundAt(cell);
        return surface != NodeSurfaceName.moltenLava && !(dangerous && factionName != FactionName.Neutral);
    }

    private void CatchUpWatch()
    {
        if (dozedAfter >= 0)
            findEnemyTime = CountDown(findEnemyTime, dozedAfter, StepsCountedByNow);
        dozedAfter = -1;
    }

    private void WatchIfIdle()
    {
        if (!OnlyCountsDown())
            return;

        DozeFor(findEnemyTime);
        if (Dozing)
            dozedAfter = (int)StepsTaken;
    }

    // Idle, a unit's step reads its target no more, and whatever takes the target away passes through a new state.
    private bool OnlyCountsDown() =>
        unitState == UnitState.Idle
        && findEnemyTime > ShortestWatch
        && alive
        && !onHold
        && !underControl
        && !pushed
        && !(dodgeMoveStarted || dodgeSideTimeout || dodgeForwardTimeout)
        && StandsOnHarmlessGround();

    // Caught up to this moment, so that whatever wakes it finds the countdown where it would stand awake.
    private void EndWatch()
    {
        // A watch never runs beside a dodge clock, and a corpse dozes only while one of them does.
        if (dozedAfter < 0 || dodgeSideTimeout || dodgeForwardTimeout)
            return;

        CatchUpWatch();
        Dozing = false;
    }
}
