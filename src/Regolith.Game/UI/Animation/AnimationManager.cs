namespace Regolith.Game.UI.Animation;

/// <summary>
/// Finds, reads and keeps the baked clips of each model. While a saved game loads, the requests in flight keep the
/// curtain shut.
/// </summary>
public sealed partial class AnimationManager : WorldComponent
{
    public const string ArchiveName = "animationtexture";
    public const string PackagedFolder = "AnimationTexture/";
    public const string PackagedExtension = ".bytes";

    /// <summary>Opens an archive by its path; none when it cannot be opened.</summary>
    public required Func<string, IResources?> openArchive;

    /// <summary>Serves before the first frame, and for good if the archive does not open.</summary>
    public required IResources packagedFiles;

    /// <summary>A model whose file could not be read has an empty entry, so that it is reported only once.</summary>
    private readonly Dictionary<TroupePrototype, InstanceAnimationInfo?> m_animationInfo = [];
    private readonly List<CreateAnimationRequest> currentRequests = [];

    /// <summary>What was asked for while the archive was being opened.</summary>
    private readonly List<CreateAnimationRequest> m_requestList = [];
    private IResources? m_mainBundle;

    /// <summary>The archive is open, or about to be.</summary>
    private bool m_useBundle;

    public int requestsCount => currentRequests.Count;

    /// <summary>A model's clips if they are at hand. Otherwise none, and the troupe is prepared once they are read.</summary>
    public InstanceAnimationInfo? FindAnimationInfo(TroupePrototype template, Troupe instance)
    {
        if (m_animationInfo.TryGetValue(template, out var known))
            return known;
        if (!m_useBundle)
            return CreateAnimationInfoFromFile(template);

        var request = new CreateAnimationRequest(template, instance);
        if (m_mainBundle is null)
            m_requestList.Add(request);
        else
            StartRoutine(LoadAnimationInfoFromArchive(request));
        return null;
    }

    /// <summary>Lets a saved game finish loading if no request is in flight.</summary>
    public void CheckRequestsCount()
    {
        if (currentRequests.Count == 0)
            world.loadController.WaitForAsync = false;
    }

    /// <summary>Abandons all loads, as the scene is about to change.</summary>
    public void StopLoading()
    {
        StopAllRoutines();
        m_requestList.Clear();
        m_useBundle = m_mainBundle is not null;
        foreach (var request in currentRequests.ToArray())
            RemoveFromCurrentRequests(request);
    }

    protected override void OnFirstFrame() => StartRoutine(LoadAnimationArchive(ArchiveName));

    private IEnumerable<Wait> LoadAnimationArchive(string path)
    {
        m_useBundle = true;
        yield return Wait.Frame;

        Guard.Run(() => m_mainBundle = openArchive(path));
        m_useBundle = m_mainBundle is not null;
        if (m_useBundle)
            Log.Message($"Opened the animation archive {path}.");
        else
            Log.Error("The animation archive is not open.");

        foreach (var request in m_requestList)
            StartRoutine(LoadAnimationInfoFromArchive(request));
        m_requestList.Clear();
    }

    private IEnumerable<Wait> LoadAnimationInfoFromArchive(CreateAnimationRequest request)
    {
        AddToCurrentRequests(request);
        yield return Wait.Frame;

        Guard.Run(() => Serve(request));
        RemoveFromCurrentRequests(request);
    }

    private void Serve(CreateAnimationRequest request)
    {
        var (template, instance) = request;
        if (instance.IsDestroyed)
            return;

        var info =
            m_animationInfo.TryGetValue(template, out var known) ? known
            : m_mainBundle is { } archive ? Read(template, archive, template.Name)
            : CreateAnimationInfoFromFile(template);
        if (info is not null)
            instance.Prepare(info.listAniInfo, info.extraBoneInfo);
    }

    private InstanceAnimationInfo? CreateAnimationInfoFromFile(TroupePrototype template) =>
        Read(template, packagedFiles, PackagedFolder + template.Name + PackagedExtension);

    private void AddToCurrentRequests(CreateAnimationRequest request)
    {
        if (world.loadController is { loaded: false } loader)
            loader.WaitForAsync = true;
        currentRequests.Add(request);
    }

    private void RemoveFromCurrentRequests(CreateAnimationRequest request)
    {
        currentRequests.Remove(request);
        if (world.loadController is { loaded: false, optimizeUnitsCount: > 0 } loader)
            world.blindsController.UpdateLoadingStep(loader.optimizeUnitsCount - requestsCount);
        CheckRequestsCount();
    }

    /// <summary>The contents of one model's file; the clips are ordered by the hashes of their names.</summary>
    public sealed record InstanceAnimationInfo(List<AnimationInfo> listAniInfo, ExtraBoneInfo? extraBoneInfo);

    private readonly record struct CreateAnimationRequest(TroupePrototype Template, Troupe Instance);
}
