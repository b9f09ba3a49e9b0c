namespace Regolith.Game.UI.Animation;

/// <summary>
/// An animated model. It has no bone objects: it only keeps a place in a baked clip, and the graphics card does the
/// rest. Switched off, it keeps time and sends its events, but is not drawn.
/// </summary>
public sealed partial class Troupe : WorldComponent
{
    // A plain delegate rather than a signal: every unit listens, and a signal would be two more objects that each
    // sweep of the young finds again.
    private Action? prepared;

    /// <summary>Raised once the model has its baked clips. A listener that fails spoils none of the others.</summary>
    public event Action preparedEvent
    {
        add => prepared += value;
        remove => prepared -= value;
    }

    public TroupePrototype? prototype;

    /// <summary>The pose it is drawn in: its own, unless it is given another to follow.</summary>
    public Transform worldTransform = null!;

    /// <summary>The clip to play first; empty for the first in the list.</summary>
    public string startAnimationName = "";

    private TroupeMgr? manager;
    private BasicObject? basicObject;

    /// <summary>A plain model without bones or clips, which moves with the one that carries it.</summary>
    public bool isMeshRender => prototype is { Bones.Count: 0 };

    /// <summary>Where this stands in the manager's list, or -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Takes the model's baked data and starts its first clip.</summary>
    internal void Prepare(List<AnimationInfo> infoList, ExtraBoneInfo? extraBoneInfo)
    {
        if (infoList.Count == 0)
        {
            Fail($"Troupe on '{Owner.Name}' has no baked animation info.");
            return;
        }

        renderData = manager!.AddMeshVertex(prototype!, extraBoneInfo, bonePerVertex);
        aniInfo = infoList;
        if (startAnimationName == "")
            PlayAnimation(0);
        else
            PlayAnimation(startAnimationName);
        TellPrepared();
    }

    private void TellPrepared()
    {
        if (prepared is not null && !prepared.HasSingleTarget)
            foreach (var listener in prepared.GetInvocationList())
                Guard.Run((Action)listener);
        else if (prepared is not null)
            Guard.Run(prepared);

        // Its unit is told directly: a delegate of its own would be one more object for every newborn.
        if (basicObject is IAnimationEventReceiver)
            Guard.Run(static troupe => ((IAnimationEventReceiver)troupe.basicObject!).OnModelPrepared(troupe), this);
    }

    internal bool InitializeAnimation(TroupeMgr troupeManager)
    {
        manager = troupeManager;
        if (prototype is null)
        {
            Fail("The model has no prototype.");
            return false;
        }
        if (!prototype.HasRenderer)
        {
            Fail($"Troupe on '{Owner.Name}' has no valid LOD info.");
            return false;
        }

        if (!isMeshRender && manager.animationManager.FindAnimationInfo(prototype, this) is { } info)
            Prepare(info.listAniInfo, info.extraBoneInfo);
        return true;
    }

    protected override void OnCreate()
    {
        worldTransform ??= Transform;
        bonePerVertex = Math.Clamp(bonePerVertex, 1, BoneWeights.MostBones);
        if (prototype is { HasRenderer: false })
            Fail($"Troupe on '{Owner.Name}' has no valid renderer data.");
    }

    protected override void OnFirstFrame()
    {
        basicObject = Owner.GetInParents<BasicObject>();
        world.troupeManager.AddInstance(Owner);
    }

    protected override void OnEnable() => ShowsCarried = true;

    protected override void OnDisable() => ShowsCarried = false;

    protected override void OnDestroy() => manager?.RemoveInstance(this);

    private void Fail(string problem)
    {
        Log.Error(problem);
        Enabled = false;
    }
}
