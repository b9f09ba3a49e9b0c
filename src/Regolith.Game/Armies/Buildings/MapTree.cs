/*
 * Keeps a tree in one of three growth stages and shows the model that belongs to it. OnFirstFrame
 * draws a random stage and a first wait, and OnFrame moves on one stage whenever the wait runs
 * out. Both go through GrowTo, so that the stage, the visible model and Ticking change together.
 * Perish reads the stage to choose the effect and its height.
 */
namespace Regolith.Game.Armies.Buildings;

/// <summary>The stages of a tree's growth.</summary>
public enum TreeState
{
    start = 0,
    middle = 1,
    full = 2,
}

/// <summary>A tree, which grows in three stages.</summary>
public sealed class MapTree : BasicMapObject
{
    public SceneObject startModel = null!;
    public SceneObject middleModel = null!;
    public SceneObject fullModel = null!;

    private float growTime;

    public TreeState treeState { get; private set; }

    protected override void Perish()
    {
        base.Perish();
        var effects = world.vFXController;
        var (leaves, height) = treeState switch
        {
            TreeState.start => (effects.treeMiniDieVfxPrefub, 0.5f),
            TreeState.middle => (effects.treeMiddleDieVfxPrefub, 1f),
            _ => (effects.treeBigDieVfxPrefub, 1.5f),
        };
        effects.MakeVfx(leaves, Transform.Position + Vector3.Up * height);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var period = world.systemConfig.treeGrowTime;
        // The first wait is random, from half to twice the configured period, so trees made
        // together do not grow in step.
        growTime = Rand.Rules.Range(period * 0.5f, period * 2f);
        GrowTo((TreeState)Rand.Rules.Range((int)TreeState.start, (int)TreeState.full));
    }

    protected override void OnFrame()
    {
        if (Countdown.RunsOut(ref growTime, world.systemConfig.treeGrowTime))
            GrowTo(treeState + 1);
    }

    private void GrowTo(TreeState stage)
    {
        treeState = stage;
        startModel.SetActive(stage == TreeState.start);
        middleModel.SetActive(stage == TreeState.middle);
        fullModel.SetActive(stage == TreeState.full);
        // OnFrame adds one to the stage without checking for the last, so it relies on ticking
        // being off once the tree is full.
        Ticking = stage != TreeState.full;
    }
}
