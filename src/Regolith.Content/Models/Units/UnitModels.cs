namespace Regolith.Content.Models.Units;

/// <summary>The art of every kind of unit.</summary>
public static class UnitModels
{
    private static readonly Dictionary<UnitName, Lazy<UnitKit>> Kits = new Dictionary<UnitName, Func<UnitDesign>>
    {
        [UnitName.humanAutoGun] = HumanSoldiers.Gunner,
        [UnitName.humanShotgun] = HumanSoldiers.Shotgunner,
        [UnitName.humanBazzoka] = HumanSoldiers.Rocketeer,
        [UnitName.humanSniper] = HumanSoldiers.Sniper,
        [UnitName.humanEngineer] = HumanSoldiers.Engineer,
        [UnitName.humanTank] = HumanVehicles.Tank,
        [UnitName.humanArtillery] = HumanVehicles.Artillery,
        [UnitName.humanHelicopter] = HumanVehicles.Helicopter,
        [UnitName.humanGunTurret] = HumanVehicles.Turret,
        [UnitName.alienRifle] = AlienSoldiers.Rifleman,
        [UnitName.alienBlaster] = AlienSoldiers.Burner,
        [UnitName.alienRailgun] = AlienSoldiers.Railgunner,
        [UnitName.alienBazzoka] = AlienSoldiers.Bombardier,
        [UnitName.alienEngeneer] = AlienSoldiers.Engineer,
        [UnitName.alienHoverTank] = AlienVehicles.HoverTank,
        [UnitName.alienMech] = AlienVehicles.Mech,
        [UnitName.alienFlyingHover] = AlienVehicles.Saucer,
        [UnitName.alienGunTurret] = AlienVehicles.Turret,
        [UnitName.mutantMounth] = MutantSoldiers.Spitter,
        [UnitName.mutantBombThrower] = MutantSoldiers.BombThrower,
        [UnitName.mutantBomb] = MutantSoldiers.Bomb,
        [UnitName.mutantGigant] = MutantSoldiers.Giant,
        [UnitName.mutantEngeneer] = MutantSoldiers.Engineer,
        [UnitName.mutantTank] = MutantMonsters.Tank,
        [UnitName.mutantArtillery] = MutantMonsters.Artillery,
        [UnitName.mutantMothership] = MutantMonsters.Mothership,
        [UnitName.mutantGunTurret] = MutantMonsters.Turret,
        [UnitName.neutralBull] = Beasts.Bull,
        [UnitName.neutralBigBull] = Beasts.BigBull,
        [UnitName.neutralShootingBull] = Beasts.ShootingBull,
        [UnitName.neutralBigShootingBull] = Beasts.BigShootingBull,
        [UnitName.neutralFlyingBee] = Beasts.Bee,
    }.ToDictionary(row => row.Key, row => new Lazy<UnitKit>(() => new UnitKit(row.Key.ToString(), row.Value())));

    public static IEnumerable<UnitName> Kinds => Kits.Keys;

    public static UnitKit Of(UnitName kind) => Kits[kind].Value;

    /// <summary>
    /// Builds a body under a unit's object. Call it first, so that the body's troupe is the first below it. A body
    /// without its eye leaves it to the unit to make when it is first looked through.
    /// </summary>
    public static UnitBody Build(UnitName kind, SceneObject root, bool withEye = true) => new(Of(kind), root, withEye);

    /// <summary>Where a kind's eye sits on it.</summary>
    public static Vector3 EyeOf(UnitName kind) => Of(kind).Design.Eye.Vector;
}
