namespace Regolith.Game.GodHand.Skills;

/// <summary>A plain rocket.</summary>
public sealed class RocketGodSkill : FallingGodSkill;

/// <summary>A meteor, whose impact may leave ore.</summary>
public sealed class MeteorGodSkill : FallingGodSkill;

/// <summary>The retired water bomb. Its name keeps its number, but nothing casts it.</summary>
public sealed class WaterRocketGodSkill : FallingGodSkill;

/// <summary>The nuke.</summary>
public sealed class NukeGodSkill : FallingGodSkill;

/// <summary>A rocket whose blast scatters units without hurting them.</summary>
public sealed class PushRocketSkill : FallingGodSkill;

/// <summary>A rocket that washes slurm off the ground.</summary>
public sealed class AntiSlurmRocketGodSkill : FallingGodSkill
{
    protected override bool ShowsSplashRadius => true;
}

/// <summary>A bomb that splashes slurm.</summary>
public sealed class SlurmBomb : FallingGodSkill
{
    protected override bool ShowsSplashRadius => true;

    protected override void MakeImpact()
    {
        base.MakeImpact();
        ExplodeSlurm();
    }
}

/// <summary>A rocket that sets the ground alight and scorches the cells around it.</summary>
public sealed class FireRocketGodSkill : FallingGodSkill
{
    protected override void MakeImpact()
    {
        base.MakeImpact();
        if (objNode is not { } node)
            return;

        world.tilesController.SetTile(node, NodeSurfaceName.lightExploded);
        world.tilesController.SetMultipleTiles(node.neighbors, NodeSurfaceName.darkExploded);
    }
}

/// <summary>A comet that leaves a sheet of ice in a ring of snow.</summary>
public sealed class IceCometGodSkill : FallingGodSkill
{
    private const int IceWaves = 3;
    private const int IceDistance = 1;

    protected override void MakeImpact()
    {
        base.MakeImpact();
        MakeIce();
    }

    private void MakeIce()
    {
        if (objNode is not { } node)
            return;

        world.tilesController.SetMultipleTiles(Splash(world.pathFinding, node), NodeSurfaceName.iceSnowGround);
        var sheet = world.pathFinding.MakeCircleNodes(node, IceWaves, IceDistance, false);
        world.tilesController.SetMultipleTiles(sheet, NodeSurfaceName.iceGround);
    }
}
