namespace Regolith.Game.GodHand.Skills;

/// <summary>A charge that looks about every so often and goes off under any unit, friend or foe.</summary>
public abstract class BasicMine : FloorGodSkill
{
    private const float TIMEFOREXPLODECONST = 0.6f;
    private const float TriggerDistance = 1.5f;

    private readonly List<BasicUnit> nearby = [];
    private float timeForExplodeCheck = TIMEFOREXPLODECONST;

    protected override void OnFrame()
    {
        base.OnFrame();
        timeForExplodeCheck -= Time.Delta;
        if (timeForExplodeCheck > 0)
            return;

        timeForExplodeCheck = TIMEFOREXPLODECONST;
        MineExplodeCheck();
    }

    protected virtual bool IsSetOffBy(BasicUnit unit) => true;

    private void MineExplodeCheck()
    {
        var at = Transform.Position;
        world.chunkController.quadTree.RetrieveAliveUnits(QuadTree.Square(at, TriggerDistance), nearby);

        var trodden = false;
        foreach (var unit in nearby)
            trodden |= IsSetOffBy(unit) && Vector3.Distance(unit.Transform.Position, at) < TriggerDistance;

        nearby.Clear();
        if (trodden)
            Explode();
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
