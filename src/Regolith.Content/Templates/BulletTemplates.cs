/*
 * Holds a table of projectile templates, each made by Bullet from a bullet type, an impact and a
 * flight. The impact also decides the bullet's race and whether damage comes from the impact, both
 * of which are asked of ImpactTemplates. A new projectile therefore needs its impact sorted there
 * as well as a row here.
 */
using Regolith.Content.Effects;
using static Regolith.Game.Core.ImpactType;

namespace Regolith.Content.Templates;

/// <summary>Every projectile: whose it is, how it flies and which impact it leaves.</summary>
public static class BulletTemplates
{
    /// <summary>
    /// Rows may share an impact: alienStar and alienPistol both leave alienPistolImpact, and so get
    /// the same race and damage flag.
    /// </summary>
    public static readonly List<ITemplate<BasicBullet>> All =
    [
        Bullet(BulletType.humanPistol, humanPistolImpact),
        Bullet(BulletType.humanRifle, humanRifleImpact),
        Bullet(BulletType.humanBazzoka, humanBazookaImpact),
        Bullet(BulletType.humanTank, humanTankImpact),
        Bullet(BulletType.humanArtillery, humanArtilleryImpact, Flight.Lobbed),
        Bullet(BulletType.humanHelicopter, humanHelicopterImpact),
        Bullet(BulletType.alienPistol, alienPistolImpact),
        Bullet(BulletType.alienRifle, alienRifleImpact),
        Bullet(BulletType.alienStar, alienPistolImpact),
        Bullet(BulletType.alienRailGun, alienRifleImpact, Flight.Piercing),
        Bullet(BulletType.alienBlaster, alienBlasterImpact),
        Bullet(BulletType.alienBazooka, alienBazookaImpact),
        Bullet(BulletType.alienHoverTankBullet, alienBazookaImpact),
        Bullet(BulletType.alienMech, alienMechImpact),
        Bullet(BulletType.alienFlyingHover, alienFlyingHoverImpact),
        Bullet(BulletType.zombiePoison, zombiePoisonImpact),
        Bullet(BulletType.zombieScorpionShoot, zombieSkorpionImpact),
        Bullet(BulletType.zombieZmeyBullet, zombieZmeyImpact),
        Bullet(BulletType.mutantTankBullet, zombieTankImpact, Flight.UpAndDown),
        Bullet(BulletType.mutantArtillery, mutantArtilleryImpact, Flight.Lobbed),
        Bullet(BulletType.neutralBullet, neutralBulletImpact),
        Bullet(BulletType.neutralBigBullet, neutralBigBulletImpact, Flight.Lobbed),
        Bullet(BulletType.neutralFlyingBee, neutralFlyingBeeImpact),
    ];

    /// <summary>
    /// A single choice, so that no bullet can have two of the movement flags at once.
    /// </summary>
    private enum Flight
    {
        /// <summary>
        /// The default, which leaves all three flags and gravity off.
        /// </summary>
        Straight,
        Piercing,
        Lobbed,
        UpAndDown,
    }

    /// <summary>
    /// Turns the flight into flags: humanArtillery is Lobbed, so it gets parabolicMove and a body
    /// with gravity, while the other two flags stay false. The initializer runs before the outer
    /// Add, so the rigid body and the bullet's effect are on the root before the bullet itself.
    /// </summary>
    private static ITemplate<BasicBullet> Bullet(BulletType type, ImpactType impact, Flight flight = Flight.Straight) =>
        Template.Of(
            type.ToString(),
            root =>
                root.Add(
                    new BasicBullet
                    {
                        bulletType = type,
                        impactType = impact,
                        race = ImpactTemplates.RaceOf(impact),
                        haveImpactDamage = ImpactTemplates.Hurts(impact),
                        passesThroughUnits = flight == Flight.Piercing,
                        parabolicMove = flight == Flight.Lobbed,
                        upAndDownMove = flight == Flight.UpAndDown,
                        rb = root.Add(new RigidBody { UseGravity = flight == Flight.Lobbed }),
                        bulletBodyPs = BulletEffects.Dress(root, type),
                        smokePrefab = BulletEffects.Trail(type),
                    }
                )
        );
}
