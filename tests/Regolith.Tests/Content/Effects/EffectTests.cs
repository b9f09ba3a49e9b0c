/*
 * Plays particle effects on a test bench and looks at where they draw. Check takes a function that
 * dresses a scene object and runs it for each value of an enum, from start to fade-out. A second
 * test makes sure that lasting effects do not end by themselves.
 */
using Regolith.Content.Effects;
using Regolith.Tests.Engine.Rendering;

namespace Regolith.Tests.Content.Effects;

public sealed class EffectTests : PictureBench
{
    [Fact]
    public void EveryEffectShowsAtOnceStaysWithinItsReachAndIsGoneAfterItStops()
    {
        Check<ImpactType>(ImpactEffects.Dress);
        Check<MapObjectType>(ImpactEffects.Dress);
        Check<FlireType>(FlashEffects.Dress);
        Check<BulletType>(BulletEffects.Dress);
        Check<GodSkillName>(SkillEffects.DressImpact, GodSkillName.none);
        Check<Race>(WorldEffects.DressFlagSign);
    }

    [Fact]
    public void WhatHurtsOverTimeNeverRunsOutBeforeItsImpactDoes()
    {
        GodSkillName[] lasting = [GodSkillName.fireRocket, GodSkillName.tornado, GodSkillName.tornadoLightning];
        List<ParticleSystem> systems =
        [
            ImpactEffects.Dress(Scene.Create("Fire"), ImpactType.alienBlasterImpact),
            .. lasting.Select(skill => SkillEffects.DressImpact(Scene.Create("Skill"), skill)),
        ];
        systems.ForEach(system => system.Play());

        // None of these systems is stopped, so one that ends within the 20 seconds has run out by
        // itself.
        Play(20);

        Assert.All(systems, system => Assert.True(system.IsPlaying));
    }

    private void Check<T>(Func<SceneObject, T, ParticleSystem> dress, params T[] except)
        where T : struct, Enum =>
        Assert.All(
            Enum.GetValues<T>().Except(except),
            kind =>
            {
                var system = dress(Scene.Create("Effect"), kind);
                system.Play();
                Play(0.04f);
                Assert.NotEmpty(DrawnPlaces());
                // Ten steps of 0.2 sample about two seconds of play, with the reach measured from
                // the origin.
                for (var i = 0; i < 10; i++)
                {
                    Assert.All(DrawnPlaces(), place => Assert.InRange(place.Length(), 0, system.Effect.Reach + 0.1f));
                    Play(0.2f);
                }

                system.Stop();
                Play(system.Effect.Afterglow + 0.1f);
                // The kinds share one scene, so leftovers would also be counted against the next
                // one.
                Assert.Empty(DrawnPlaces());
            }
        );
}
