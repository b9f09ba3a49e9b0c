using Regolith.Content.Modelling;
using Regolith.Content.Modelling.Baking;
using Regolith.Lab.Driving;

namespace Regolith.Tests.Game.UI.Animation;

/// <summary>A bare world whose animation files the test supplies. One step is exactly one frame of a clip.</summary>
internal sealed class Stage : IResources, IDisposable
{
    public const int Fps = 64;

    /// <param name="steps">The archive is open after the second.</param>
    public Stage(bool archiveOpens = true, int steps = 2)
    {
        Game.FrameSeconds = 1f / Fps;
        var host = Game.Runtime.Scene.Create("Test animation");
        Loader = host.Add(new AnimationManager { openArchive = _ => archiveOpens ? this : null, packagedFiles = this });
        Game.World.troupeManager = host.Add(new TroupeMgr { animationManager = Loader });
        Game.Step(steps);
    }

    public Driver Game { get; } = Driver.Sandbox(setUp: Driver.Bare);

    public AnimationManager Loader { get; }

    public Dictionary<string, byte[]> Files { get; } = [];

    public List<string> PathsRead { get; } = [];

    public static AnimationInfo Clip(
        string name,
        int frames,
        WrapMode mode = WrapMode.Loop,
        params (string Name, float Frame)[] events
    ) =>
        new(name)
        {
            totalFrame = frames,
            fps = Fps,
            wrapMode = mode,
            eventList = [.. events.Select(cue => new AnimationEvent(cue.Name, cue.Frame / Fps))],
        };

    /// <summary>Room for 64 frames.</summary>
    public static BoneTexture Texture(int bones = 1) =>
        new(24, 8 * bones, 3, bones, new byte[24 * 8 * bones * TroupeMgr.BytesPerTexel]);

    public static byte[] FileOf(params AnimationInfo[] clips) => AnimationFile.Write(clips, null, Texture());

    /// <summary>A box; every one of them has a mesh of the same name.</summary>
    public static TroupePrototype Prototype(string name, bool hasBone = true)
    {
        var box = new Model("box", s => s.Box(Palette.Steel, 1, 1, 1));
        return new(
            name,
            new LodInfo(new ModelPart(box.Mesh, box.Materials, hasBone ? [new("Root", Matrix4x4.Identity)] : []))
        );
    }

    public byte[]? Read(string path)
    {
        PathsRead.Add(path);
        return Files.GetValueOrDefault(path);
    }

    /// <summary>Puts a model under an <see cref="Audience"/>, where the camera looks.</summary>
    public Troupe Show(TroupePrototype prototype, string firstClip = "")
    {
        var owner = Game.Runtime.Scene.Create(prototype.Name);
        owner.Transform.Position = Game.World.cameraMovement.Transform.Position;
        owner.Add<Audience>();
        return owner.Add(new Troupe { prototype = prototype, startAnimationName = firstClip });
    }

    /// <summary>A prepared model at frame 0 of the first of these clips.</summary>
    public Troupe Play(params AnimationInfo[] clips)
    {
        var name = $"model {Files.Count}";
        Files[name] = FileOf(clips);
        var troupe = Show(Prototype(name), clips[0].animationName);
        Game.WaitUntil(troupe.IsReady);
        troupe.SetAnimationTime(0);
        return troupe;
    }

    /// <summary>Plays one step in which a model moves on by this many frames.</summary>
    public void Advance(Troupe troupe, float frames)
    {
        troupe.playSpeed = frames;
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}

/// <summary>Notes the events that its model sends.</summary>
internal sealed class Audience : BasicObject, IAnimationEventReceiver
{
    public string Heard { get; private set; } = "";

    public Action? Reaction { get; set; }

    public static Audience Of(Troupe troupe) => troupe.Owner.Get<Audience>()!;

    public bool OnAnimationEvent(AnimationEvent animationEvent)
    {
        Heard += animationEvent.function;
        Reaction?.Invoke();
        return animationEvent.function != "?";
    }
}
