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
        if (instance.Slot >= 0)
            aniInstancingList[instance.Slot] = null;
        instance.Slot = -1;
    }

    protected override void OnEnable() => Scene.System<RenderSystem>().Add(this);

    protected override void OnDisable() => Scene.System<RenderSystem>().Remove(this);

    protected override void OnFrame()
    {
        var delta = Time.Delta;
        var kept = 0;
        for (var i = 0; i < aniInstancingList.Count; i++)
        {
            if (aniInstancingList[i] is not { } troupe)
                continue;

            if (kept != i)
                (aniInstancingList[kept], aniInstancingList[i], troupe.Slot) = (troupe, null, kept);
            kept++;
            troupe.UpdateAnimation(delta);
        }
        aniInstancingList.RemoveRange(kept, aniInstancingList.Count - kept);
    }

    private void Enlist(Troupe troupe)
    {
        troupe.Slot = aniInstancingList.Count;
        aniInstancingList.Add(troupe);
    }
}
