using System.Collections.Concurrent;
using Regolith.Content.Models.Units;
using Regolith.Content.Sounds;
using static Regolith.Game.Core.Race;
using static Regolith.Game.Core.UnitName;

namespace Regolith.Content.Templates;

/// <summary>Every kind of unit: its race and its role. The look is the model's affair, and the fire the weapon's.</summary>
public static class UnitTemplates
{
    private const float ShadowAlpha = 0.85f;
    private const float ShadowOverhang = 0.8f;

    /// <summary>Bars float this high over an object unless its template raises them.</summary>
    private const float UsualBarHeight = 1.5f;

    /// <summary>A droppable weapon, its voice, and the shape, look and body it takes when dropped.</summary>
    private const int DroppableWeaponParts = 5;

    // csharpier-ignore
    private static readonly (UnitName Kind, Race Race, Role Role)[] Roster =
    [
        (humanAutoGun, humans, Role.Soldier),
        (humanShotgun, humans, Role.Soldier),
        (humanSniper, humans, Role.Soldier),
        (humanBazzoka, humans, Role.Soldier),
        (humanEngineer, humans, Role.Engineer),
        (humanTank, humans, Role.Vehicle),
        (humanArtillery, humans, Role.Vehicle),
        (humanHelicopter, humans, Role.Aircraft),
        (humanGunTurret, humans, Role.Turret),

        (alienRifle, aliens, Role.Soldier),
        (alienBlaster, aliens, Role.Soldier),
        (alienRailgun, aliens, Role.Soldier),
        (alienBazzoka, aliens, Role.Soldier),
        (alienEngeneer, aliens, Role.Engineer),
        (alienHoverTank, aliens, Role.Vehicle),
        (alienMech, aliens, Role.Vehicle),
        (alienFlyingHover, aliens, Role.Aircraft),
        (alienGunTurret, aliens, Role.Turret),

        (mutantMounth, mutants, Role.Soldier),
        (mutantBombThrower, mutants, Role.Soldier),
        (mutantGigant, mutants, Role.Soldier),
        (mutantBomb, mutants, Role.Soldier),
        (mutantEngeneer, mutants, Role.Engineer),
        (mutantTank, mutants, Role.Vehicle),
        (mutantArtillery, mutants, Role.Vehicle),
        (mutantMothership, mutants, Role.Aircraft),
        (mutantGunTurret, mutants, Role.Turret),

        (neutralBull, neutral, Role.Beast),
        (neutralShootingBull, neutral, Role.Beast),
        (neutralFlyingBee, neutral, Role.FlyingBeast),
        (neutralBigBull, neutral, Role.BigBeast),
        (neutralBigShootingBull, neutral, Role.BigBeast),
    ];

    /// <summary>Every unit of a kind casts the same shadow. A kind's is made at its first birth.</summary>
    private static readonly ConcurrentDictionary<UnitName, UnitShadow.Look> Shadows = [];

    private static readonly ILookup<Race, ITemplate<BasicUnit>> ByRace = Roster.ToLookup(
        row => row.Race,
        row => Template.Of(row.Kind.ToString(), root => Build(root, row.Kind, row.Race, row.Role))
    );

    private enum Role
    {
        Soldier,
        Engineer,
        Vehicle,
        Aircraft,
        Turret,
        Beast,
        FlyingBeast,
        BigBeast,
    }

    public static List<ITemplate<BasicUnit>> Of(Race race) => [.. ByRace[race]];

    private static BasicUnit Create(Role role) =>
        role switch
        {
            Role.Soldier => new Unit(),
            Role.Engineer => new EngneerUnit(),
            Role.Vehicle => new Unit { unitType = UnitType.vehicle },
            Role.Aircraft => new Unit { unitType = UnitType.vehicle, isFlyingUnit = true },
            Role.Turret => new TurretUnit { unitType = UnitType.turret },
            Role.Beast => new NeutralUnit(),
            Role.FlyingBeast => new NeutralUnit { isFlyingUnit = true },
            _ => new NeutralUnit { unitType = UnitType.vehicle, bigBro = true },
        };

    private static BasicUnit Build(SceneObject root, UnitName kind, Race race, Role role)
    {
        root.Layer = role == Role.Turret ? Layer.Default : Layer.DefaultDynamic;
        var unit = root.Add(Create(role));
        (unit.unitName, unit.race) = (kind, race);
        unit.voice = SoundBank.WorldVoice;

        // A soldier's muzzles move up to its eye as soon as it is born; nothing else reads a machine's eye until the
        // player looks through it, and a war makes thousands of them.
        var body = UnitModels.Build(kind, root, withEye: unit.unitType == UnitType.unit);
        Embody(unit, body);
        Arm(unit, body);
        AddGroundMarks(unit, body.Size);
        return unit;
    }

    private static void Embody(BasicUnit unit, in UnitBody body)
    {
        (unit.unitModel, unit.ragdollMaker) = (body.Model, body.Fall);
        if (body.Eye is { } eye)
            unit.unitCam = eye;
        unit.weaponRoot = body.WeaponRoot;
        unit.statesClipsList = body.Clips;

        // A tap on a turret must land in its own cell.
        var size = unit is TurretUnit ? new Vector3(0.96f, body.Size.Y, 0.96f) : body.Size;
        unit.mainCollider = unit.Owner.Add(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size });
        unit.gameCanvasUpVectorOffset = body.Size.Y - UsualBarHeight;
        unit.gameCanvasScaleModifier = unit.unitType == UnitType.unit ? 0.7f : 1;
    }

    private static void Arm(BasicUnit unit, in UnitBody body)
    {
        // Dropped, a weapon moves whoever carried it.
        body.Weapon.Layer = Layer.DefaultDynamic;

        // One that can be dropped is given its shape, look and body when it falls, after its voice at its first
        // shot: it is born with room for them, rather than finding a larger array at the fall, when it is old.
        if (body.LooseLook is not null)
            body.Weapon.MakeRoomFor(DroppableWeaponParts);
        var weapon = unit.unitWeapon = WeaponTemplates.Arm(unit.unitName, unit, body.Weapon, body.Muzzles);
        weapon.hasAnimationEvent = body.StrikesOnEvent;
        weapon.looseLook = body.LooseLook;
        (unit as TurretUnit)?.towerWeapon = weapon;
        unit.unitWeaponType = (unit, weapon) switch
        {
            (EngneerUnit, _) => UnitWeaponType.engeneer,
            (_, MeleeWeapon) => UnitWeaponType.melee,
            _ => UnitWeaponType.range,
        };
    }

    private static void AddGroundMarks(BasicUnit unit, Vector3 size)
    {
        var look = Shadows.GetOrAdd(
            unit.unitName,
            static (_, size) =>
                new(Spots.Shadow, Spots.RingedShadow, size.XZ + new Vector2(ShadowOverhang), ShadowAlpha),
            size
        );
        unit.Owner.Add(
            new UnitShadow
            {
                Unit = unit,
                Spot = look,
                DetailLevels = LODItem.Model,
            }
        );
        unit.Owner.Add(
            new UnitMarker
            {
                Unit = unit,
                Spot = Spots.Badge,
                Size = unit.unitType == UnitType.unit ? 1 : 1.5f,
                DetailLevels = LODItem.Icon,
            }
        );
    }
}
