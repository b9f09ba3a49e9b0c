using Regolith.Content.Modelling;

namespace Regolith.Content.Models.Units;

/// <summary>All that the artist decides about one kind of unit. Places are in the unit's own space.</summary>
public sealed record UnitDesign
{
    /// <summary>The recipe of the animated model; for a turret, of its head around the pivot.</summary>
    public required Action<Sculpt> Body { get; init; }

    public required Clip[] Clips { get; init; }

    /// <summary>Width, height and length of the bulk of the body, without barrels, aerials and wings.</summary>
    public required Point Size { get; init; }

    public required Point Eye { get; init; }

    public required Point Muzzle { get; init; }

    public Point? SecondMuzzle { get; init; }

    /// <summary>What it carries, drops when it dies and shows in the first-person view.</summary>
    public HandWeapon? Weapon { get; init; }

    public TurretBase? Base { get; init; }

    /// <summary>The bones that become the bodies of its ragdoll, the trunk first; none when it leaves no corpse.</summary>
    public string[] Limbs { get; init; } = [];
}

/// <summary>A weapon modelled around its grip, which lies at <paramref name="Grip"/> and follows a bone.</summary>
public sealed record HandWeapon(Action<Sculpt> Recipe, Point Grip, string Bone = "Aim");

/// <summary>The part of a turret that stands still, and the point that its head turns about.</summary>
public sealed record TurretBase(Action<Sculpt> Recipe, Point Pivot);
