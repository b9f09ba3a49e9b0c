/*
 * Keeps the menu's backdrop moving with two components. Sway works out its pose from the clock
 * afresh on each frame, so it holds no running state and cannot drift. MockFire runs one endless
 * routine: wait, replay the shooter's clip, fly its single shot to the ground, then play the
 * impact there.
 */
using Regolith.Content.Models.Units;

namespace Regolith.Content.Screens;

/// <summary>Turns its object gently from side to side, and lets it bob.</summary>
internal sealed class Sway : Component
{
    public required float Seconds { get; init; }

    public float Degrees { get; init; }

    public float Lift { get; init; }

    protected override Cadence Cadence => Cadence.Picture;

    protected override void OnFrame()
    {
        var phase = Time.Now / Seconds * MathF.Tau;
        Transform.LocalRotation = Quaternion.Euler(0, Degrees * MathF.Sin(phase), 0);
        // Bobs twice for each full turn from side to side. The whole local position is
        // overwritten, so an object that needs an offset must get it from its parent.
        Transform.LocalPosition = Vector3.Up * Lift * MathF.Sin(2 * phase);
    }
}

/// <summary>Makes a figure of the backdrop fire harmless shots for ever.</summary>
internal sealed class MockFire : Component
{
    private const float ShotSpeed = 16;
    private const float Scatter = 0.9f;

    public required UnitBody Shooter { get; init; }

    public required SceneObject Shot { get; init; }

    public required ParticleSystem Impact { get; init; }

    /// <summary>A place on the little moon.</summary>
    public required Vector2 Target { get; init; }

    /// <summary>Seconds from an impact to the next shot.</summary>
    public required float Period { get; init; }

    protected override void OnFirstFrame() => StartRoutine(Fire());

    private IEnumerable<Wait> Fire()
    {
        Shot.SetActive(false);
        while (true)
        {
            yield return Wait.Seconds(Period * Rand.Looks.Range(0.5f, 1.2f));
            Shooter.Troupe.PlayAnimation(Shooter.Troupe.startAnimationName);
            Shooter.Troupe.Mode = WrapMode.Clamp;
            var landing = LittleMoon.At(Target + Rand.Looks.InsideUnitCircle * Scatter);
            Shot.Transform.Position = Shooter.Muzzles[0].Transform.Position;
            Shot.Transform.LookAt(Transform.ToWorld(landing));
            Shot.SetActive(true);

            // Flight time follows from distance: 8 units at a speed of 16 take half a second. The
            // tween runs in local coordinates, so the shot stays true to its landing place while
            // the stage sways.
            var seconds = Vector3.Distance(Shot.Transform.LocalPosition, landing) / ShotSpeed;
            Shot.Transform.TweenLocalPosition(landing, seconds).WithEase(Ease.Linear);
            yield return Wait.Seconds(seconds);
            Shot.SetActive(false);
            Impact.Transform.LocalPosition = landing;
            Impact.Play();
        }
    }
}
