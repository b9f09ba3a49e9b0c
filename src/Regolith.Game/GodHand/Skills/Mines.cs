/*
 * Mines poll for living units at intervals instead of on each frame, and go off through the
 * inherited Explode. The inherited fuse runs beside this check, so a lit mine can also burn down
 * untouched. Subclasses narrow who triggers them or add to the impact.
 */
namespace Regolith.Game.GodHand.Skills;

/// <summary>A charge that looks about every so often and goes off under any unit, friend or foe.</summary>
public abstract class BasicMine : FloorGodSkill
{
    private const float TIMEFOREXPLODECONST = 0.6f;
    private const float TriggerDistance = 1.5f;

    private float timeForExplodeCheck = TIMEFOREXPLODECONST;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Countdown.RunsOut(ref timeForExplodeCheck, TIMEFOREXPLODECONST))
            MineExplodeCheck();
    }

    protected virtual bool IsSetOffBy(BasicUnit unit) => true;

    private void MineExplodeCheck()
    {
        // Explode ignores a dead mine, so a fuse that ended earlier in this frame doesn't cause a
        // second impact.
        if (IsTroddenOn())
            Explode();
    }

    private bool IsTroddenOn()
    {
        using var nearby = Scratch<BasicUnit>.Rent();
        var at = Transform.Position;
        world.chunkController.quadTree.RetrieveAliveUnits(QuadTree.Square(at, TriggerDistance), nearby.List);
        foreach (var unit in nearby.List)
        {
            // Height counts towards the distance, so a unit hovering 1.5 straight above doesn't
            // trigger the mine.
            if (IsSetOffBy(unit) && Vector3.Distance(unit.Transform.Position, at) < TriggerDistance)
                return true;
        }

        return false;
    }
}

/// <summary>A plain mine.</summary>
public sealed class MineGodSkill : BasicMine;

/// <summary>A mine that lets mutants pass and splashes slurm.</summary>
public sealed class SlurmMine : BasicMine
{
    protected override bool ShowsSplashRadius => true;

    protected override bool IsSetOffBy(BasicUnit unit) => unit.race != Race.mutants;

    protected override void MakeImpact()
    {
        base.MakeImpact();
        ExplodeSlurm();
    }
}
