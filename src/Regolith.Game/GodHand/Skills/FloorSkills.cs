using System.Globalization;

namespace Regolith.Game.GodHand.Skills;

/// <summary>A bolt of lightning; its impact does everything.</summary>
public sealed class LightingGodSkill : FloorGodSkill;

/// <summary>Summons a tornado; its impact does everything.</summary>
public class Tornado : FloorGodSkill;

/// <summary>Summons a tornado that throws lightning.</summary>
public sealed class TornadoLightning : Tornado;

/// <summary>A charge with a very short fuse, which only another blast can light.</summary>
public sealed class DinamiteGodSkill : FloorGodSkill
{
    private const float ShortestFuse = 0.1f;
    private const float LongestFuse = 0.3f;

    protected override void PrepareFuse()
    {
        base.PrepareFuse();
        timeForExplode = Rand.Rules.Range(ShortestFuse, LongestFuse);
    }
}

/// <summary>A bomb that is put down burning.</summary>
public sealed class FitilBomb : FloorGodSkill
{
    private const float ShortestFuse = 0.5f;
    private const float LongestFuse = 1.5f;

    protected override void PrepareFuse()
    {
        timeForExplode = Rand.Rules.Range(ShortestFuse, LongestFuse);
        SetFireUp();
    }
}

/// <summary>
/// The bomb that a mutant throws. It bounces, rolls and slides until its fuse ends. Its hook has nothing to do but
/// count the fuse down until the ball rolls into another cell, so it dozes in between: its body wakes it on a new cell,
/// an alarm just before the fuse ends.
/// </summary>
public sealed class MiniMutantBomb : FloorGodSkill
{
    private const float Fuse = 3;

    public RigidBody rb = null!;

    private List<Collider> colliders = [];
    private GridPos? slidingCell;

    // The step after which it dozed through its fuse, or -1 while awake.
    private long dozedAfter = -1;

    private static WeaponSetting Thrower => world.weaponsSettings.weaponSettingsDict[UnitName.mutantBombThrower];

    protected override bool CanBeObserved => false;

    protected override string DamageText => string.Create(CultureInfo.InvariantCulture, $"{Thrower.damage}");

    protected override int ShownRadius => Thrower.damageRadius;

    public void SetDirection(Vector3 pVec, float speed) => rb.Velocity = pVec * speed;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        colliders = [.. Owner.GetAllInChildren<Collider>(includeInactive: true)];
    }

    public override float FuseLeft => ReadDozedClock(ref timeForExplode, ref dozedAfter, StepsCountedByNow);

    protected override void OnFrame()
    {
        CatchUpWithFuse();
        base.OnFrame();
        world.objectsController.UpdateObjectSliding(Transform, colliders, ref slidingCell);
        DozeThroughFuse();
    }

    // The steps slept through are counted as the hook would have counted them, before the one it runs in.
    private void CatchUpWithFuse()
    {
        if (dozedAfter >= 0)
            timeForExplode = CountDown(timeForExplode, dozedAfter, StepsBeforeThisOne);
        dozedAfter = -1;
    }

    // A spent bomb still slides until it is cleared away, and a loading one waits for its saved fuse: both stay awake.
    private void DozeThroughFuse()
    {
        if (!alive || !fireUp || IsRestoring)
            return;

        DozeThroughClock(timeForExplode, ref dozedAfter);
        if (dozedAfter >= 0)
            rb.WakeOnNewCell(this);
    }

    protected override void PrepareFuse()
    {
        timeForExplode = Fuse;
        SetFireUp();
    }

    protected override bool CanClaim(Node node) => node.canSetItem && node.flooreGodSkill is null;
}
