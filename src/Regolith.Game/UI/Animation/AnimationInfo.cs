namespace Regolith.Game.UI.Animation;

/// <summary>What a clip does when it reaches its end. Baked files hold these numbers.</summary>
public enum WrapMode
{
    Default = 0,
    Once = 1,
    Loop = 2,
    PingPong = 4,
    Clamp = 8,
}

/// <summary>One baked clip. Frame f of it is frame <see cref="animationIndex"/> + f of its bone texture.</summary>
public sealed class AnimationInfo(string name)
{
    public readonly string animationName = name;
    public readonly int animationNameHash = HashOf(name);
    public int totalFrame;
    public int fps;
    public int animationIndex;
    public int textureIndex;
    public bool rootMotion;
    public WrapMode wrapMode;

    /// <summary>For each frame of a clip with root motion, in units a second.</summary>
    public Vector3[] velocity = [];

    /// <summary>For each frame of a clip with root motion, in degrees a second.</summary>
    public Vector3[] angularVelocity = [];

    /// <summary>In the order in which they happen.</summary>
    public List<AnimationEvent> eventList = [];

    /// <summary>FNV-1a. Clips are ordered by it, so unlike a string's own hash it must be the same in every run.</summary>
    public static int HashOf(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }
}

/// <summary>A message that a clip sends to its model's owner, <paramref name="time"/> seconds after its start.</summary>
public sealed record AnimationEvent(
    string function,
    float time,
    float floatParameter = 0,
    int intParameter = 0,
    string stringParameter = "",
    string objectParameter = ""
);

/// <summary>A world object that takes cues from its model's clips.</summary>
public interface IAnimationEventReceiver
{
    /// <summary>False when the message means nothing to it.</summary>
    bool OnAnimationEvent(AnimationEvent animationEvent);

    /// <summary>Told after the listeners of <see cref="Troupe.preparedEvent"/> that a model below it has its clips.</summary>
    void OnModelPrepared(Troupe model) { }
}

/// <summary>Bones that move no vertex of the model, but carry attachments. They follow its own in the textures.</summary>
public sealed record ExtraBoneInfo(string[] extraBone, Matrix4x4[] extraBindPose)
{
    public IEnumerable<RestBone> Bones => extraBone.Zip(extraBindPose, (name, pose) => new RestBone(name, pose));
}
