using System.Runtime.InteropServices;

namespace Regolith.Game.UI.Animation;

// Choosing what plays.
public sealed partial class Troupe
{
    private const int NoClip = ClipClock.NoClip;

    /// <summary>Shared by all copies of the model; none until it is prepared.</summary>
    private List<AnimationInfo>? aniInfo;
    private int aniIndex = NoClip;

    /// <summary>The clip that a cross-fade comes from, frozen at <see cref="preAniFrame"/>.</summary>
    private int preAniIndex
    {
        get => Clock.fadeFrom;
        set => Clock.fadeFrom = value;
    }

    private float preAniFrame
    {
        get => Clock.fadeFromFrame;
        set => Clock.fadeFromFrame = value;
    }

    private bool isInTransition
    {
        get => Clock.fading;
        set => Clock.fading = value;
    }

    /// <summary>Direction and speed of play; 0 while paused.</summary>
    private float speedParameter = 1;
    private float cacheParameter = 1;

    /// <summary>Counts the starts and stops of clips, so that the events of one that was replaced are dropped.</summary>
    private int clipChanges;

    /// <summary>The place in the playing clip, in frames.</summary>
    public float curFrame
    {
        get => Clock.frame;
        private set => Clock.frame = value;
    }

    /// <summary>The weight of the playing clip against the one it fades from.</summary>
    public float transitionProgress
    {
        get => Clock.fadeProgress;
        private set => Clock.fadeProgress = value;
    }

    public WrapMode Mode
    {
        get;
        set
        {
            field = value;
            Retime();
        }
    }

    public void PlayAnimation(string name) => PlayAnimation(FindAnimationInfo(AnimationInfo.HashOf(name)));

    /// <summary>Starts a clip at once. The one that is playing goes on undisturbed, unless it is paused.</summary>
    public void PlayAnimation(int index)
    {
        if (aniInfo is null || (index >= 0 && index == aniIndex && !IsPause()))
            return;

        BeginTransition(0);
        if (ClipAt(index) is not { } clip)
        {
            Log.Warning("No clip at that index.");
            return;
        }

        (preAniIndex, preAniFrame) = (aniIndex, (int)(curFrame + 0.5f));
        (aniIndex, curFrame, speedParameter, Mode) = (index, 0, 1, clip.wrapMode);
        clipChanges++;
        Retime();
    }

    public void CrossFade(string animationName, float duration) =>
        CrossFade(FindAnimationInfo(AnimationInfo.HashOf(animationName)), duration);

    public void CrossFade(int index, float duration)
    {
        PlayAnimation(index);
        BeginTransition(duration);
    }

    /// <summary>The index of the clip whose name has this hash; negative when there is none.</summary>
    public int FindAnimationInfo(int hash) => CollectionsMarshal.AsSpan(aniInfo).BinarySearch(new NameHash(hash));

    public void Pause()
    {
        if (!IsPause())
            (cacheParameter, speedParameter) = (speedParameter, 0);
        Retime();
    }

    public void Resume()
    {
        speedParameter = cacheParameter;
        Retime();
    }

    public void Stop()
    {
        (aniIndex, preAniIndex, curFrame) = (NoClip, NoClip, 0);
        clipChanges++;
        Retime();
    }

    public bool IsPlaying() => aniIndex != NoClip || isMeshRender;

    public bool IsReady() => aniInfo is not null;

    public bool IsPause() => speedParameter == 0;

    public bool IsLoop() => Mode == WrapMode.Loop;

    public int GetAnimationCount() => aniInfo?.Count ?? 0;

    public AnimationInfo? GetCurrentAnimationInfo() => ClipAt(aniIndex);

    public AnimationInfo? GetPreAnimationInfo() => ClipAt(preAniIndex);

    /// <summary>The place in the playing clip as a share of its frames; 0 without a clip.</summary>
    public float GetCurrentAnimationTime() => curFrame / GetCurrentAnimationInfo()?.totalFrame ?? 0;

    public void SetAnimationTime(float normalized)
    {
        if (GetCurrentAnimationInfo() is { } clip && float.IsFinite(normalized))
            curFrame = Math.Clamp(clip.totalFrame * normalized, 0, clip.totalFrame - 1);
        Retime();
    }

    private AnimationInfo? ClipAt(int index) => index >= 0 && index < aniInfo?.Count ? aniInfo[index] : null;

    private void BeginTransition(float duration)
    {
        isInTransition = duration > 0;
        ref var clock = ref Clock;
        (clock.fadeDuration, clock.fadeTimer, clock.fadeProgress) = (duration, 0, isInTransition ? 0 : 1);
        Retime();
    }

    private readonly struct NameHash(int hash) : IComparable<AnimationInfo>
    {
        public int CompareTo(AnimationInfo? clip) => hash.CompareTo(clip!.animationNameHash);
    }
}
