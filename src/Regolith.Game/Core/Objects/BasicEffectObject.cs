using System.Reflection;

namespace Regolith.Game.Core.Objects;

/// <summary>
/// An effect that switches itself off when its time is up or its particles end. It ticks only while active, and
/// between the moments it knows of it dozes.
/// </summary>
public abstract class BasicEffectObject : BasicObject
{
    // A doze shorter than this saves too few steps to be worth its alarm.
    private const float ShortestDoze = 0.1f;

    private static readonly Dictionary<Type, bool> OnlyCountsDown = [];

    public ParticleSystem? ps;

    /// <summary>While it dozes, behind by the steps slept through: read <see cref="LifeLeft"/> instead.</summary>
    public float lifeTime;
    public float STARTLIFETIME;

    private bool mayDoze;

    // The step after which it has dozed, or -1 when awake.
    private long dozedAfter = -1;

    /// <summary>What is left of its life, as it would stand had it never dozed.</summary>
    public float LifeLeft
    {
        get
        {
            if (dozedAfter >= 0)
            {
                CountDownSince(dozedAfter);
                dozedAfter = StepsTaken;
            }
            return lifeTime;
        }
    }

    /// <summary>How long until its hook has anything to do but count down.</summary>
    protected virtual float TimeToNextEvent => MathF.Min(lifeTime, ps?.TimeLeft ?? float.PositiveInfinity);

    public override void SetActive()
    {
        base.SetActive();
        Ticking = true;
        dozedAfter = -1;
        lifeTime = STARTLIFETIME;
        ps?.Play();
    }

    public override void SetUnActive()
    {
        base.SetUnActive();
        Ticking = false;
        dozedAfter = -1;
        ps?.Stop();
    }

    public virtual void LoadLifeTime(float lifeTime)
    {
        Dozing = false;
        dozedAfter = -1;
        this.lifeTime = lifeTime;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ps = Owner.GetInChildren<ParticleSystem>();
        mayDoze = HasNoHookOfItsOwn(GetType());
        Ticking = false;
    }

    protected override void OnFrame()
    {
        if (!active)
            return;

        Tick();
        dozedAfter = -1;
        if (active && mayDoze && TimeToNextEvent > ShortestDoze)
            DozeUntilNextEvent();
    }

    protected virtual void Tick()
    {
        lifeTime = Elapse(lifeTime);
        if (lifeTime <= 0 || ps is { IsPlaying: false })
            SetUnActive();
    }

    /// <summary>A countdown less this step's game time, and that of every step it dozed through before.</summary>
    protected float Elapse(float countdown) =>
        dozedAfter < 0 ? countdown - Time.Delta : CountDown(countdown, dozedAfter);

    /// <summary>Catches its countdowns up with the steps after the given one.</summary>
    protected virtual void CountDownSince(long step) => lifeTime = CountDown(lifeTime, step);

    private void DozeUntilNextEvent()
    {
        DozeFor(TimeToNextEvent);
        if (Dozing)
            dozedAfter = StepsTaken;
    }

    // An effect whose own kind adds to the hook has more to do than count down.
    private static bool HasNoHookOfItsOwn(Type type)
    {
        if (OnlyCountsDown.TryGetValue(type, out var known))
            return known;

        var hook = type.GetMethod(nameof(OnFrame), BindingFlags.Instance | BindingFlags.NonPublic)!;
        return OnlyCountsDown[type] = hook.DeclaringType == typeof(BasicEffectObject);
    }
}

/// <summary>An effect that is only for show.</summary>
public class BasicFx : BasicEffectObject
{
    public override void Init(FactionName factionName)
    {
        base.Init(factionName);
        SetActive();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        STARTLIFETIME = world.objectSettings.vfxLifeTime;
    }
}

public sealed class HumanDieFx : BasicFx;

public sealed class AlienDieFx : BasicFx;

public sealed class ZombieDieFx : BasicFx;
