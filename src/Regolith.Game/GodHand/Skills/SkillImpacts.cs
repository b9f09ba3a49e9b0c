namespace Regolith.Game.GodHand.Skills;

/// <summary>The blast of the retired water bomb.</summary>
public sealed class WaterImpact : GodSkillImpact;

/// <summary>The burst of a slurm mine.</summary>
public sealed class SlurmMineImpact : GodSkillImpact;

/// <summary>The burst of a slurm bomb.</summary>
public sealed class SlurmBombImpact : GodSkillImpact;

/// <summary>The blaze of a fire rocket; its rule row makes it burn on.</summary>
public sealed class FireRocketImpact : GodSkillImpact;

/// <summary>A blast that leaves a crater.</summary>
public abstract class ScorchingSkillImpact : GodSkillImpact
{
    protected override bool Scorches => true;
}

/// <summary>The blast of a rocket.</summary>
public sealed class RocketSkillImpact : ScorchingSkillImpact;

/// <summary>The blast of dynamite.</summary>
public sealed class DinamiteSkillImpact : ScorchingSkillImpact;

/// <summary>The blast of a fuse bomb.</summary>
public sealed class FitilBombSkillImpact : ScorchingSkillImpact;

/// <summary>A meteor's crater, with up to two stones of ore in it.</summary>
public sealed class MeteorSkillImpact : ScorchingSkillImpact
{
    public override void SetActive()
    {
        base.SetActive();
        MakeStones();
    }

    private void MakeStones() => ScatterDeposits(MapObjectType.resStone, reach: 1, chance: 0.2f, most: 2);
}

/// <summary>A comet's burst, which leaves up to three ice crystals.</summary>
public sealed class IceCometSkillImpact : GodSkillImpact
{
    public override void SetActive()
    {
        base.SetActive();
        MakeCrystals();
    }

    private void MakeCrystals() => ScatterDeposits(MapObjectType.iceCrystal, reach: 2, chance: 0.1f, most: 3);
}

/// <summary>A strike of lightning. It comes from above, so flying high is no protection.</summary>
public sealed class LightingGodSkillImpact : ScorchingSkillImpact
{
    protected override float DistanceTo(Vector3 point) => (point - Transform.Position).WithY(0).Length();
}

/// <summary>The nuke's blast, which always burns the same two circles into the ground.</summary>
public sealed class NukeSkillImpact : ScorchingSkillImpact
{
    private const int RimRadius = 10;
    private const int CoreRadius = 5;

    protected override void MakeGroundDamage()
    {
        PaintCircle(RimRadius, RimRadius, NodeSurfaceName.darkExploded);
        PaintCircle(CoreRadius, CoreRadius, NodeSurfaceName.lightExploded);
    }
}

/// <summary>The blast of a thrown bomb, which hits as hard as its thrower's weapon row says.</summary>
public sealed class MiniMutantBombImact : ScorchingSkillImpact
{
    protected override void TakeFigures() => TakeBlastOf(UnitName.mutantBombThrower);

    private const int MarkReach = 1;

    // Throwers lob these by the hundred, so the square is painted as it is walked rather than gathered first.
    protected override void MakeGroundDamage()
    {
        if (objNode is not { } centre)
            return;

        for (var x = centre.x - MarkReach; x <= centre.x + MarkReach; x++)
        for (var y = centre.y - MarkReach; y <= centre.y + MarkReach; y++)
            world.tilesController.LayStain(x, y, NodeSurfaceName.darkExploded);
    }
}

/// <summary>A shock wave that throws units back unhurt, though it does damage what cannot give way.</summary>
public sealed class PushRocketImpact : GodSkillImpact
{
    protected override void MakeDamage(bool groundDamage)
    {
        if (objNode is null)
            return;

        world.chunkController.MoveUnitsAway(Transform.Position, maxDistance: damageRadius, pushForce: damageRadius);
        ObjectDamageAndMove();
    }
}

/// <summary>A wash that turns slurm back into plain ground and harms nothing.</summary>
public sealed class AntiSlurmRocketSkillImpact : GodSkillImpact
{
    protected override void MakeDamage(bool groundDamage) => PaintSand();

    private void PaintSand()
    {
        if (objNode is not { } centre)
            return;

        var slurm = BasicGodSkill
            .Splash(world.pathFinding, centre)
            .Where(node => node.nodeType.nodeSurfaceName == NodeSurfaceName.slurmGround);
        world.tilesController.SetMultipleTiles(slurm.ToList(), NodeSurfaceName.simpleMoonGround);
    }
}
