namespace Regolith.Game.Armies.Weapons;

/// <summary>
/// A pooled blast. It hurts everything within its radius, friend or foe, less with distance; some scorch the ground
/// and some repeat while they last.
/// </summary>
public abstract partial class BasicImpact : BasicEffectObject
{
    /// <summary>The damage at the centre.</summary>
    public float damage;

    /// <summary>The reach in cells. At 0 the impact is only seen and heard.</summary>
    public int damageRadius;
    public bool withGroundDamage;
    public bool periodicDamage;
    public float periodicDamageTime;

    private float damageTime;

    /// <summary>Sets the impact off; its first damage is dealt before this returns.</summary>
    public override void Init(FactionName factionName)
    {
        Prepare(factionName);
        SetActive();
    }

    /// <summary>Brings back a saved impact, whose sound and first damage lie in the past.</summary>
    public void Restore(FactionName factionName)
    {
        Prepare(factionName);
        base.SetActive();
    }

    public override void SetActive()
    {
        base.SetActive();
        MakeImpactSound();
        MakeDamage(withGroundDamage);
        damageTime = periodicDamageTime;
    }

    public override void LoadLifeTime(float lifeTime)
    {
        base.LoadLifeTime(lifeTime);
        var age = STARTLIFETIME - lifeTime;
        if (periodicDamage)
            damageTime = periodicDamageTime - age % periodicDamageTime;
        ps?.PlayFrom(age);
    }

    public void SetGroundDamage() => withGroundDamage = true;

    /// <summary>Plays a clip from where the impact is.</summary>
    public void Play(AudioClip? clip) => world.soundLibrary.MakeSound(source, clip);

    protected virtual void MakeImpactSound() { }

    protected virtual void TakeSettings() => STARTLIFETIME = world.weaponsSettings.impactLifeTime;

    /// <summary>Takes the damage and radius of a unit kind's weapon.</summary>
    protected void TakeBlastOf(UnitName kind)
    {
        var row = world.weaponsSettings.weaponSettingsDict[kind];
        damage = row.damage;
        damageRadius = row.damageRadius;
    }

    protected override float TimeToNextEvent =>
        periodicDamage ? MathF.Min(base.TimeToNextEvent, damageTime) : base.TimeToNextEvent;

    protected override void Tick()
    {
        base.Tick();
        if (active && periodicDamage)
            DamageTimer();
    }

    protected override void CountDownSince(long step)
    {
        base.CountDownSince(step);
        if (periodicDamage)
            damageTime = CountDown(damageTime, step);
    }

    private void Prepare(FactionName side)
    {
        base.Init(side);
        TakeSettings();
    }

    private void DamageTimer()
    {
        damageTime = Elapse(damageTime);
        if (damageTime > 0)
            return;

        // Keeping the overshoot gives the same number of pulses at every step length.
        damageTime += periodicDamageTime;
        MakeDamage(withGroundDamage);
    }
}
