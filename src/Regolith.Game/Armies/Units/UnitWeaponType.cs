namespace Regolith.Game.Armies.Units;

/// <summary>How a unit's weapon is handled under direct control.</summary>
public enum UnitWeaponType
{
    melee = 0,
    range = 1,
    engeneer = 2,
    notUnit = 3,
}
