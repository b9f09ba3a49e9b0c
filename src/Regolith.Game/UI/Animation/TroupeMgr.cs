namespace Regolith.Game.UI.Animation;

/// <summary>Runs the clip clocks of all animated models in every step, and draws those in view in batches.</summary>
public sealed partial class TroupeMgr : WorldComponent, IDrawSource
{
    public required AnimationManager animationManager;

    /// <summary>A clip's event can kill other units while this is walked, so leaving only makes a hole.</summary>
    private readonly List<Troupe?> aniInstancingList = new(1000);

    public void AddInstance(SceneObject obj)
    {
        if (obj.Get<Troupe>() is not { } troupe)
        {
            Log.Error("The object has no Troupe.");
            obj.Destroy();
            return;
        }

        try
        {
            // A plain model has no clock, and is drawn by whatever carries it.
            if (troupe.InitializeAnimation(this) && !troupe.isMeshRender)
                Enlist(troupe);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Log.Error("Animation set-up failed; check the baked animation data.");
            troupe.Enabled = false;
        }
    }

    public void RemoveInstance(Troupe instance)
    {
        if (instance.Slot < 0)
            return;

        var slot = instance.Slot;
        instance.Unlisted();
        (aniInstancingList[slot], clocks[slot].kind) = (null, ClockKind.Vacant);
        holes++;
    }

    protected override void OnEnable() => Scene.System<RenderSystem>().Add(this);

    protected override void OnDisable() => Scene.System<RenderSystem>().Remove(this);

    /// <summary>
    /// Models take their steps in the order of the list, so that events are sent in the same order whichever clocks
    /// only glide. A model that the list gains on the way still takes this step.
    /// </summary>
    protected override void OnFrame()
    {
        CloseHoles();
        var delta = Time.Delta;
        for (var i = 0; i < aniInstancingList.Count; i++)
        {
            ref var clock = ref clocks[i];
            if (clock.kind <= ClockKind.Still || (clock.kind != ClockKind.Busy && clock.TryGlide(delta)))
                continue;

            var troupe = aniInstancingList[i]!;
            troupe.UpdateAnimation(delta);
            troupe.Retime();
        }
    }
}
