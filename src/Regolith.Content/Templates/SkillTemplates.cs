using Regolith.Content.Effects;
using Regolith.Content.Models.Skills;
using Regolith.Content.Sounds;

namespace Regolith.Content.Templates;

/// <summary>The god skills and the impacts that they leave.</summary>
public static class SkillTemplates
{
    private const float TrailHeight = 2;
    private const float FarIconSize = 2;

    public static List<ITemplate<BasicGodSkill>> Skills { get; } =
    [
        Falling<RocketGodSkill>(GodSkillName.rocket),
        Falling<MeteorGodSkill>(GodSkillName.meteor),
        Falling<NukeGodSkill>(GodSkillName.nuke),
        Falling<PushRocketSkill>(GodSkillName.pushRocket),
        Falling<SlurmBomb>(GodSkillName.slurmBomb),
        Falling<FireRocketGodSkill>(GodSkillName.fireRocket),
        Falling<AntiSlurmRocketGodSkill>(GodSkillName.antiSlurmRocket),
        Falling<IceCometGodSkill>(GodSkillName.iceComet),
        Charge<DinamiteGodSkill>(GodSkillName.dinamit, height: 0.9f),
        Charge<FitilBomb>(GodSkillName.fitilBomb, height: 0.9f, SkillModels.FuseTip),
        Charge<MineGodSkill>(GodSkillName.mina, height: 0.3f),
        Charge<SlurmMine>(GodSkillName.slurmMina, height: 0.3f),
        Template.Of(nameof(GodSkillName.miniZombieBomb), MiniBomb),
        Instant<LightingGodSkill>(GodSkillName.lighting),
        Instant<Tornado>(GodSkillName.tornado),
        Instant<TornadoLightning>(GodSkillName.tornadoLightning),
    ];

    public static List<ITemplate<GodSkillImpact>> Impacts { get; } =
    [
        Impact(GodSkillName.rocket, () => new RocketSkillImpact()),
        Impact(GodSkillName.meteor, () => new MeteorSkillImpact()),
        Impact(GodSkillName.nuke, () => new NukeSkillImpact()),
        Impact(GodSkillName.pushRocket, () => new PushRocketImpact()),
        Impact(GodSkillName.slurmBomb, () => new SlurmBombImpact()),
        Impact(GodSkillName.fireRocket, () => new FireRocketImpact()),
        Impact(GodSkillName.antiSlurmRocket, () => new AntiSlurmRocketSkillImpact()),
        Impact(GodSkillName.iceComet, () => new IceCometSkillImpact()),
        Impact(GodSkillName.dinamit, () => new DinamiteSkillImpact()),
        Impact(GodSkillName.fitilBomb, () => new FitilBombSkillImpact()),
        Impact(GodSkillName.mina, () => new GodSkillImpact()),
        Impact(GodSkillName.slurmMina, () => new SlurmMineImpact()),
        Impact(GodSkillName.miniZombieBomb, () => new MiniMutantBombImact(), Race.mutants),
        Impact(GodSkillName.lighting, () => new LightingGodSkillImpact()),
        Impact(GodSkillName.tornado, () => new TornadoSkillImpact { movementSpeed = 3, maxForce = 3 }),
        Impact(
            GodSkillName.tornadoLightning,
            () =>
                new TornadoLightningSkillImpact
                {
                    movementSpeed = 3,
                    maxForce = 3,
                    spawnLightningRadius = 7,
                    spawnLightningTimePeriod = 0.6f,
                }
        ),
    ];

    private static ITemplate<T> Falling<T>(GodSkillName name)
        where T : FallingGodSkill, new() =>
        Template.Of(
            $"{name}",
            root =>
            {
                root.Layer = Layer.DefaultDynamic;
                SkillModels.Of(name).Dress(root.AddChild("Model"));
                root.Add(
                    new SphereCollider
                    {
                        Center = Vector3.Up,
                        Radius = 1.2f,
                        IsTrigger = true,
                    }
                );

                var skill = Skill<T>(root, name);
                skill.rb = root.Add(new RigidBody { AngularVelocity = 2 * Vector3.Up });
                skill.smoke = root.AddChild("Smoke", Vector3.Up * TrailHeight);
                SkillEffects.DressTrail(skill.smoke, name);
                return skill;
            }
        );

    private static ITemplate<T> Charge<T>(GodSkillName name, float height, Vector3? fuseTip = null)
        where T : FloorGodSkill, new() =>
        Template.Of(
            $"{name}",
            root =>
            {
                // Not on the layer of obstacles: soldiers see and shoot across a charge.
                root.Layer = Layer.DefaultDynamic;
                root.Add(
                    new BoxCollider
                    {
                        Center = Vector3.Up * height / 2,
                        Size = new(0.5f, height, 0.5f),
                        IsTrigger = true,
                    }
                );

                SkillModels.Of(name).Dress(root.AddChild("Model")).DetailLevels = LODItem.Model;
                var icon = root.AddChild("Icon", Vector3.Up * height);
                icon.Transform.LocalScale = new Vector3(FarIconSize);
                icon.Add(new SpriteRenderer { Facing = SpriteFacing.Camera, DetailLevels = LODItem.Icon });
                root.AddShadow(1.2f);

                if (fuseTip is { } tip)
                {
                    var fuse = root.AddChild("Fuse", tip);
                    SkillEffects.DressFuse(fuse);
                    SoundBank.WorldSource(fuse, SoundBank.Fuse);
                }

                return Skill<T>(root, name);
            }
        );

    private static MiniMutantBomb MiniBomb(SceneObject root)
    {
        root.Layer = Layer.DefaultDynamic;
        SkillModels.Of(GodSkillName.miniZombieBomb).Dress(root.AddChild("Model"));
        SkillEffects.DressFuse(root.AddChild("Fuse", Vector3.Up * SkillModels.MiniBombRadius));

        // Only a smooth ball rolls as far as its thrower stands from the enemy.
        root.Add(new SphereCollider { Radius = SkillModels.MiniBombRadius });

        var bomb = Skill<MiniMutantBomb>(root, GodSkillName.miniZombieBomb);
        bomb.race = Race.mutants;
        bomb.rb = root.Add(
            new RigidBody
            {
                UseGravity = true,
                Collides = true,
                SpinDamping = 0.005f,
            }
        );
        return bomb;
    }

    private static ITemplate<T> Instant<T>(GodSkillName name)
        where T : FloorGodSkill, new() =>
        Template.Of(
            $"{name}",
            root =>
                root.Add(
                    new T
                    {
                        godSkillName = name,
                        race = Race.neutral,
                        explodeInstanly = true,
                    }
                )
        );

    private static T Skill<T>(SceneObject root, GodSkillName name)
        where T : BasicGodSkill, new() =>
        root.Add(
            new T
            {
                godSkillName = name,
                race = Race.neutral,
                source = SoundBank.WorldSource(root),
            }
        );

    private static ITemplate<GodSkillImpact> Impact(
        GodSkillName name,
        Func<GodSkillImpact> create,
        Race race = Race.neutral
    ) =>
        Template.Of(
            $"{name} impact",
            root =>
            {
                SkillEffects.DressImpact(root, name);
                var impact = create();
                (impact.godSkillName, impact.race, impact.source) = (name, race, SoundBank.WorldSource(root));
                return root.Add(impact);
            }
        );
}
