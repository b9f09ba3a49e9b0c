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
    public readonly float bulletDieTime = 5;
    public readonly float impactLifeTime = 1;
    public readonly float impactFireLifeTime = 3.1f;
    public readonly float damageFireLifeTime = 0.5f;

    /// <summary>Rows that the scene puts here win over the built-in row of the same kind.</summary>
    public readonly List<WeaponSetting> weaponSettingsList = [];
    public readonly Dictionary<UnitName, WeaponSetting> weaponSettingsDict = [];

    protected override void OnFirstFrame()
    {
        InitWeapons();
        weaponSettingsList.AddToDict(weaponSettingsDict, row => row.unitName);
    }

    // csharpier-ignore
    private void InitWeapons() => weaponSettingsList.AddRange(
    [
        //                          damage speed vision reach  reload blast
        new(alienBazzoka,           20,    30,   16,    12,    1,     4),
        new(alienBlaster,           10,    30,   16,    12,    1,     1),
        new(alienRifle,             10,    30,   16,    12,    1,     1),
        new(alienRailgun,           10,    30,   16,    12,    1,     1),
        new(alienEngeneer,          0,     30,   16,    1.5f,  1,     1),
        new(alienGunTurret,         6,     30,   24,    18,    0.5f,  1),
        new(alienHoverTank,         30,    30,   32,    24,    1,     4),
        new(alienFlyingHover,       10,    30,   24,    18,    1,     2),
        new(alienMech,              5,     30,   16,    12,    0.5f,  1),

        new(humanAutoGun,           5,     30,   16,    12,    0.5f,  1),
        new(humanShotgun,           10,    30,   16,    12,    1,     1),
        new(humanBazzoka,           20,    30,   16,    12,    1,     4),
        new(humanSniper,            20,    60,   24,    18,    2,     1),
        new(humanEngineer,          0,     30,   16,    1.5f,  1,     1),
        new(humanGunTurret,         6,     30,   24,    18,    0.5f,  1),
        new(humanTank,              30,    30,   16,    12,    1,     4),
        new(humanArtillery,         10,    30,   32,    24,    2,     4),
        new(humanHelicopter,        15,    30,   16,    12,    1,     2),

        new(mutantMounth,           10,    30,   16,    12,    1,     1),
        new(mutantBombThrower,      20,    3,    16,    12,    5,     2),
        new(mutantGigant,           10,    0,    16,    1.5f,  2.5f,  3),
        new(mutantBomb,             20,    0,    16,    1.5f,  1,     3),
        new(mutantEngeneer,         0,     30,   16,    1.5f,  1,     1),
        new(mutantGunTurret,        6,     30,   24,    18,    0.5f,  1),
        new(mutantTank,             30,    30,   16,    12,    1,     4),
        new(mutantArtillery,        30,    30,   32,    24,    1,     4),
        new(mutantMothership,       10,    30,   16,    12,    0,     1),

        new(neutralBull,            10,    0,    16,    1.75f, 1,     1),
        new(neutralBigBull,         10,    0,    16,    1.75f, 1,     1),
        new(neutralShootingBull,    10,    30,   16,    12,    1,     1),
        new(neutralBigShootingBull, 10,    30,   16,    12,    1,     3),
        new(neutralFlyingBee,       10,    30,   16,    12,    1,     3),
    ]);
}
