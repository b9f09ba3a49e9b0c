/*
 * Makes a new bomb from its template at each attack and sends it along the owner's heading, or the
 * camera's when the player steers, without regard to the owner's target. The speed is drawn ahead:
 * in the first frame, then after each throw for the next.
 */
namespace Regolith.Game.Armies.Weapons;

/// <summary>Bowls a live bomb ahead of its owner, with a different strength each time.</summary>
public sealed class MutantBombThrower : RangeWeapon
{
    private const int SlowestThrow = 5;
    private const int FastestThrow = 11;

    private float currentSpeed;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        currentSpeed = GenerateRandomSpeed();
    }

    protected override void Strike(BasicUnit owner)
    {
        // A dead owner throws nothing and keeps the drawn speed.
        if (!owner.alive)
            return;

        var template = world.prefubController.godSkillPrefabsDict[GodSkillName.miniZombieBomb];
        var bomb = (MiniMutantBomb)template.Instantiate(Muzzle.Position, Quaternion.Identity);
        var aim = IsSteeredByPlayer ? owner.unitCam : owner.Transform;
        bomb.SetDirection(aim.Forward, currentSpeed);
        bomb.race = Race.mutants;
        bomb.Init(owner.factionName);
        currentSpeed = GenerateRandomSpeed();
    }

    private static float GenerateRandomSpeed() => Rand.Rules.Range(SlowestThrow, FastestThrow + 1);
}
