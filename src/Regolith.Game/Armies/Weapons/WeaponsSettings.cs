/*
 * Holds the combat figures of each unit kind and makes them available by UnitName. On the first
 * frame InitWeapons appends the built-in rows to whatever the scene has already put in the list,
 * and the whole list is then indexed into the dictionary. Until that has happened the dictionary
 * is empty, so lookups must come later. The lifetimes beside the table are plain constants of the
 * component and do not depend on the rows.
 */
using static Regolith.Game.Core.UnitName;

namespace Regolith.Game.Armies.Weapons;

/// <summary>The figures of one unit kind's weapon. Distances are in cells, times in seconds.</summary>
public sealed record WeaponSetting(
    UnitName unitName,
    int damage,
    int bulletsSpeed,
    int visionRadius,
    float attackRadius,
    float bulletReloadTime,
    int damageRadius
);

/// <summary>The weapon table, and how long bullets and impacts last.</summary>
public sealed class WeaponsSettings : Component
{
    /// <summary>
    /// These names carry their values, so changing a number means renaming the constant as well.
    /// Several also serve as defaults of Row, where a change reaches every row that leaves that
    /// figure out; rows with literal figures, such as a blast of 4, stay as they are.
    /// </summary>
    private const int standartDamage_10 = 10;
    private const int standartDamage_20 = 20;
    private const int standartDamage_30 = 30;
    private const int bulletSpeed_30 = 30;
    private const int bulletSpeed_60 = 60;
    private const int standartVisionRadius_16 = 16;
    private const int standartVisionRadius_24 = 24;
    private const int standartVisionRadius_32 = 32;
    private const int rangeAttackRadius_12 = 12;
    private const int rangeAttackRadius_18 = 18;
    private const int rangeAttackRadius_24 = 24;
    private const float meleeAttackRadius_1_5 = 1.5f;
    private const int standartReloadTime_1 = 1;
    private const int standartReloadTime_2 = 2;
    private const int standartDamageRadius_1 = 1;

    public readonly float bulletDieTime = 5;
    public readonly float impactLifeTime = 1;
    /// <summary>
    /// FireImpact uses this as the lifetime of the flames and damageFireLifeTime as its periodic
    /// damage time, so the two can be tuned apart.
    /// </summary>
    public readonly float impactFireLifeTime = 3.1f;
    public readonly float damageFireLifeTime = 0.5f;

    /// <summary>Rows that the scene puts here win over the built-in row of the same kind.</summary>
    public readonly List<WeaponSetting> weaponSettingsList = [];
    /// <summary>
    /// Filled once from the list; a row added to the list afterwards does not show up here.
    /// </summary>
    public readonly Dictionary<UnitName, WeaponSetting> weaponSettingsDict = [];

    protected override void OnFirstFrame()
    {
        // This must precede the indexing, or the built-in kinds would be missing from the
        // dictionary. For a kind that occurs twice, the scene's row stands earlier in the list
        // than the built-in one, so which of them wins rests on how AddToDict treats a repeated
        // key.
        InitWeapons();
        weaponSettingsList.AddToDict(weaponSettingsDict, row => row.unitName);
    }

    /// <summary>A row that is standard in all but the figures named.</summary>
    private static WeaponSetting Row(
        UnitName kind,
        int damage = standartDamage_10,
        int speed = bulletSpeed_30,
        int vision = standartVisionRadius_16,
        float reach = rangeAttackRadius_12,
        float reload = standartReloadTime_1,
        int blast = standartDamageRadius_1
    ) => new(kind, damage, speed, vision, reach, reload, blast);

    /// <summary>
    /// Each UnitName without the dep_ prefix has exactly one row here, so a new kind needs its own.
    /// Figures left out come from the defaults of Row: alienBazzoka names damage 20 and blast 4,
    /// and so gets speed 30, vision 16, reach 12 and reload 1. Vision exceeds reach in every row,
    /// in the pairs 16 and 12, 24 and 18, or 32 and 24 for ranged kinds; keep that when editing.
    /// Engineers have zero damage and melee reach, and the mothership has no reload time.
    /// </summary>
    private void InitWeapons() =>
        weaponSettingsList.AddRange([
            Row(alienBazzoka, damage: standartDamage_20, blast: 4),
            Row(alienBlaster),
            Row(alienRifle),
            Row(alienRailgun),
            Row(alienEngeneer, damage: 0, reach: meleeAttackRadius_1_5),
            Row(alienGunTurret, damage: 6, vision: standartVisionRadius_24, reach: rangeAttackRadius_18, reload: 0.5f),
            Row(
                alienHoverTank,
                damage: standartDamage_30,
                vision: standartVisionRadius_32,
                reach: rangeAttackRadius_24,
                blast: 4
            ),
            Row(alienFlyingHover, vision: standartVisionRadius_24, reach: rangeAttackRadius_18, blast: 2),
            Row(alienMech, damage: 5, reload: 0.5f),
            Row(humanAutoGun, damage: 5, reload: 0.5f),
            Row(humanShotgun),
            Row(humanBazzoka, damage: standartDamage_20, blast: 4),
            Row(
                humanSniper,
                damage: standartDamage_20,
                speed: bulletSpeed_60,
                vision: standartVisionRadius_24,
                reach: rangeAttackRadius_18,
                reload: standartReloadTime_2
            ),
            Row(humanEngineer, damage: 0, reach: meleeAttackRadius_1_5),
            Row(humanGunTurret, damage: 6, vision: standartVisionRadius_24, reach: rangeAttackRadius_18, reload: 0.5f),
            Row(humanTank, damage: standartDamage_30, blast: 4),
            Row(
                humanArtillery,
                vision: standartVisionRadius_32,
                reach: rangeAttackRadius_24,
                reload: standartReloadTime_2,
                blast: 4
            ),
            Row(humanHelicopter, damage: 15, blast: 2),
            Row(mutantMounth),
            Row(mutantBombThrower, damage: standartDamage_20, speed: 3, reload: 5, blast: 2),
            Row(mutantGigant, speed: 0, reach: meleeAttackRadius_1_5, reload: 2.5f, blast: 3),
            Row(mutantBomb, damage: standartDamage_20, speed: 0, reach: meleeAttackRadius_1_5, blast: 3),
            Row(mutantEngeneer, damage: 0, reach: meleeAttackRadius_1_5),
            Row(mutantGunTurret, damage: 6, vision: standartVisionRadius_24, reach: rangeAttackRadius_18, reload: 0.5f),
            Row(mutantTank, damage: standartDamage_30, blast: 4),
            Row(
                mutantArtillery,
                damage: standartDamage_30,
                vision: standartVisionRadius_32,
                reach: rangeAttackRadius_24,
                blast: 4
            ),
            Row(mutantMothership, reload: 0),
            Row(neutralBull, speed: 0, reach: 1.75f),
            Row(neutralBigBull, speed: 0, reach: 1.75f),
            Row(neutralShootingBull),
            Row(neutralBigShootingBull, blast: 3),
            Row(neutralFlyingBee, blast: 3),
        ]);
}
