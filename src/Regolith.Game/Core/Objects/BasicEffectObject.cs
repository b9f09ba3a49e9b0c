namespace Regolith.Game.Core.Objects;

/// <summary>An effect that switches itself off when its time is up or its particles end. It ticks only while active.</summary>
public abstract class BasicEffectObject : BasicObject
{
    public ParticleSystem? ps;
    public float lifeTime;
    public float STARTLIFETIME;

    public override void SetActive()
    {
        base.SetActive();
        Ticking = true;
        lifeTime = STARTLIFETIME;
        ps?.Play();
    }

    public override void SetUnActive()
    {
        base.SetUnActive();
        Ticking = false;
        ps?.Stop();
    }

    public virtual void LoadLifeTime(float lifeTime) => this.lifeTime = lifeTime;

    protected override void OnCreate()
    {
        base.OnCreate();
        ps = Owner.GetInChildren<ParticleSystem>();
        Ticking = false;
    }

    protected override void OnFrame()
    {
        if (active)
            ActiveTimer();
    }

    private void ActiveTimer()
    {
        lifeTime -= Time.Delta;
        if (lifeTime <= 0 || ps is { IsPlaying: false })
            SetUnActive();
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
