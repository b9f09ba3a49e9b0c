using System.Runtime.InteropServices;

namespace Regolith.Game.UI.Animation;

// Choosing what plays.
public sealed partial class Troupe
{
    /// <summary>Shared by all copies of the model; none until it is prepared.</summary>
    private List<AnimationInfo>? aniInfo;
    private AnimationInfo? playing;

    /// <summary>The clip that a cross-fade comes from, frozen at <see cref="preAniFrame"/>.</summary>
    private AnimationInfo? previous;
    private float preAniFrame;
    private float transitionDuration;
    private float transitionTimer;
    private bool isInTransition;

    /// <summary>Direction and speed of play; 0 while paused.</summary>
    private float speedParameter = 1;
    private float cacheParameter = 1;

    /// <summary>Counts the starts and stops of clips, so that the events of one that was replaced are dropped.</summary>
    private int clipChanges;

    /// <summary>The place in the playing clip, in frames.</summary>
    public float curFrame { get; private set; }

    /// <summary>The weight of the playing clip against the one it fades from.</summary>
    public float transitionProgress { get; private set; }

    public WrapMode Mode { get; set; }

    public void PlayAnimation(string name) => PlayAnimation(FindAnimationInfo(AnimationInfo.HashOf(name)));

    /// <summary>Starts a clip at once. The one that is playing goes on undisturbed, unless it is paused.</summary>
    public void PlayAnimation(int index) => CrossFade(index, 0);

    public void CrossFade(string animationName, float duration) =>
        CrossFade(FindAnimationInfo(AnimationInfo.HashOf(animationName)), duration);

    public void CrossFade(int index, float duration)
    {
        if (aniInfo is null)
            return;

        var clip = index >= 0 && index < aniInfo.Count ? aniInfo[index] : null;
        if (clip is not null && clip == playing && !IsPause())
            return;

        isInTransition = clip is not null && duration > 0;
        (transitionDuration, transitionTimer, transitionProgress) = (duration, 0, isInTransition ? 0 : 1);
        if (clip is null)
        {
            Log.Warning("No clip at that index.");
            return;
        }

        (previous, preAniFrame) = (playing, (int)(curFrame + 0.5f));
        (playing, curFrame, Mode, speedParameter) = (clip, 0, clip.wrapMode, 1);
        clipChanges++;
    }

    /// <summary>The index of the clip whose name has this hash; negative when there is none.</summary>
    public int FindAnimationInfo(int hash) => CollectionsMarshal.AsSpan(aniInfo).BinarySearch(new NameHash(hash));

    public void Pause()
    {
        if (!IsPause())
            (cacheParameter, speedParameter) = (speedParameter, 0);
    }

    public void Resume() => speedParameter = cacheParameter;

    public void Stop()
    {
        (playing, previous, curFrame) = (null, null, 0);
        clipChanges++;
    }

    public bool IsPlaying() => playing is not null || isMeshRender;

    public bool IsReady() => aniInfo is not null;

    public bool IsPause() => speedParameter == 0;

    public bool IsLoop() => Mode == WrapMode.Loop;

    public int GetAnimationCount() => aniInfo?.Count ?? 0;

    public AnimationInfo? GetCurrentAnimationInfo() => playing;

    public AnimationInfo? GetPreAnimationInfo() => previous;

    /// <summary>The place in the playing clip as a share of its frames; 0 without a clip.</summary>
    public float GetCurrentAnimationTime() => playing is null ? 0 : curFrame / playing.totalFrame;

    public void SetAnimationTime(float normalizedTime)
    {
        if (playing is not null && float.IsFinite(normalizedTime))
            curFrame = Math.Clamp(playing.totalFrame * normalizedTime, 0, playing.totalFrame - 1);
    }

    private readonly struct NameHash(int hash) : IComparable<AnimationInfo>
    {
        public int CompareTo(AnimationInfo? clip) => hash.CompareTo(clip!.animationNameHash);
    }
}
