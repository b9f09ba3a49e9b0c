namespace Regolith.Game.UI;

/// <summary>Shows its object for a while and then fades it out.</summary>
public sealed class ButtonsTextHideTweener : Component
{
    private const float HoldSeconds = 3;
    private const float FadeSeconds = 3;

    private Tween? fadeTween;

    private CanvasGroup canvasGroup => field ??= Owner.Get<CanvasGroup>() ?? Owner.Add<CanvasGroup>();

    public void StartTweenHide()
    {
        fadeTween?.Kill();
        canvasGroup.Alpha = 1;
        fadeTween = canvasGroup.TweenAlpha(1, HoldSeconds).OnComplete(Hide);
    }

    /// <summary>Takes the object away at once, rather than after its time.</summary>
    public void HideNow()
    {
        fadeTween?.Kill();
        fadeTween = null;
        canvasGroup.Alpha = 0;
    }

    private void Hide() => fadeTween = canvasGroup.TweenAlpha(0, FadeSeconds);
}

/// <summary>Keeps a flat sprite or label parallel to the screen.</summary>
public sealed class FaceToCamera : Component
{
    protected override Cadence Cadence => Cadence.Picture;

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = Quaternion.LookRotation(camera.Transform.Forward);
    }
}

/// <summary>Swings a showcase model from side to side.</summary>
public sealed class UnitsShopRotator : Component
{
    private const float StartYaw = 230;
    private const float EndYaw = 130;
    private const float SwingSeconds = 3;

    protected override void OnFirstFrame()
    {
        Turn(StartYaw);
        SwingOut();
    }

    private void SwingOut() => Tween.Value(this, StartYaw, EndYaw, SwingSeconds, Turn).OnComplete(SwingBack);

    // The way back is the way out played in reverse.
    private void SwingBack() =>
        Tween.Value(this, EndYaw, StartYaw, SwingSeconds, Turn).WithEase(Ease.InQuad).OnComplete(SwingOut);

    private void Turn(float yaw) => Transform.Rotation = Quaternion.Euler(0, yaw, 0);
}

/// <summary>Plays one sound when its object appears.</summary>
public sealed class SoundMaker : Component
{
    public required AudioSource source;
    public required AudioClip soundClip;

    public void MakeSound() => source.PlayOneShot(soundClip);

    protected override void OnFirstFrame() => MakeSound();
}

/// <summary>Opens a web page in the player's browser.</summary>
public sealed class GoToUrl : Component
{
    public required string urlLink;

    public void GoToUrlFunc()
    {
        // The system would just as happily run a file or another program's scheme.
        if (Uri.TryCreate(urlLink, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Runtime.Current.Platform.OpenInBrowser(link);
        else
            Log.Warning($"Not a web link: {urlLink}");
    }
}
