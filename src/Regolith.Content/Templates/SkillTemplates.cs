/*
 * Declares a template for each god skill and another for the impact of the same name. Falling,
 * Charge, MiniBomb and Instant each build one sort of skill: a body that drops, a charge that lies
 * on the floor, a ball that rolls, and an effect with no body of its own. The first three finish
 * through Skill, which names the component, makes it neutral, gives it a sound source and adds it
 * to the root; Instant does its own shorter version. Impact builds the other list in one way for
 * all its entries. A new skill needs an entry in both lists, under the same GodSkillName.
 */
using Regolith.Content.Effects;
using Regolith.Content.Models.Skills;
using Regolith.Content.Sounds;

namespace Regolith.Content.Templates;

/// <summary>The god skills and the impacts that they leave.</summary>
public static class SkillTemplates
{
    /// <summary>
    /// Measured from the root's origin. The trigger sphere of a falling skill reaches from -0.2 to
    /// 2.2, so the smoke starts just under its top.
    /// </summary>
    private const float TrailHeight = 2;
    private const float FarIconSize = 2;

    public static List<ITemplate<BasicGodSkill>> Skills { get; } =
    [
        Falling(GodSkillName.rocket, () => new RocketGodSkill()),
        Falling(GodSkillName.meteor, () => new MeteorGodSkill()),
        Falling(GodSkillName.nuke, () => new NukeGodSkill()),
        Falling(GodSkillName.pushRocket, () => new PushRocketSkill()),
        Falling(GodSkillName.slurmBomb, () => new SlurmBomb()),
        Falling(GodSkillName.fireRocket, () => new FireRocketGodSkill()),
        Falling(GodSkillName.antiSlurmRocket, () => new AntiSlurmRocketGodSkill()),
        Falling(GodSkillName.iceComet, () => new IceCometGodSkill()),
        Charge(GodSkillName.dinamit, () => new DinamiteGodSkill(), height: 0.9f),
        Charge(GodSkillName.fitilBomb, () => new FitilBomb(), height: 0.9f, SkillModels.FuseTip),
        Charge(GodSkillName.mina, () => new MineGodSkill(), height: 0.3f),
        Charge(GodSkillName.slurmMina, () => new SlurmMine(), height: 0.3f),
        Template.Of(nameof(GodSkillName.miniZombieBomb), MiniBomb),
        Instant(GodSkillName.lighting, () => new LightingGodSkill()),
        Instant(GodSkillName.tornado, () => new Tornado()),
        Instant(GodSkillName.tornadoLightning, () => new TornadoLightning()),
    ];

    /// <summary>
    /// These are the same sixteen names as in Skills. The mini bomb's impact is given to the
    /// mutants, as the bomb itself is, and the others keep the neutral default.
    /// </summary>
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

    private static ITemplate<T> Falling<T>(GodSkillName name, Func<T> create)
        where T : FallingGodSkill =>
        Template.Of(
            $"{name}",
            root =>
            {
                root.Layer = Layer.DefaultDynamic;
                SkillModels.Of(name).Dress(root.AddChild("Model"));
                // A trigger notices what it overlaps without pushing it, so the skill is not
                // stopped or turned aside by what it touches.
                root.Add(
                    new SphereCollider
                    {
                        Center = Vector3.Up,
                        Radius = 1.2f,
                        IsTrigger = true,
                    }
                );

                // The component has to exist before its body and smoke can be handed to it, so
                // those two fields are filled only after it has joined the root.
                var skill = Skill(root, name, create);
                skill.rb = root.Add(new RigidBody { AngularVelocity = 2 * Vector3.Up });
                skill.smoke = root.AddChild("Smoke", Vector3.Up * TrailHeight);
                SkillEffects.DressTrail(skill.smoke, name);
                return skill;
            }
        );

    private static ITemplate<T> Charge<T>(GodSkillName name, Func<T> create, float height, Vector3? fuseTip = null)
        where T : FloorGodSkill =>
        Template.Of(
            $"{name}",
            root =>
            {
                // Not on the layer of obstacles: soldiers see and shoot across a charge.
                root.Layer = Layer.DefaultDynamic;
                // Half the height as the centre stands the box on the ground: a height of 0.9 puts
                // the centre at 0.45 and the box from 0 to 0.9, and a mine's 0.3 gives 0 to 0.3.
                root.Add(
                    new BoxCollider
                    {
                        Center = Vector3.Up * height / 2,
                        Size = new(0.5f, height, 0.5f),
                        IsTrigger = true,
                    }
                );

                // The model and the icon are given different detail levels, so that the icon
                // stands in for the model when the charge is seen from afar. The icon hangs at the
                // charge's full height and turns to the camera.
                SkillModels.Of(name).Dress(root.AddChild("Model")).DetailLevels = LODItem.Model;
                var icon = root.AddChild("Icon", Vector3.Up * height);
                icon.Transform.LocalScale = new Vector3(FarIconSize);
                icon.Add(new SpriteRenderer { Facing = SpriteFacing.Camera, DetailLevels = LODItem.Icon });
                root.AddShadow(1.2f);

                // Only a charge that passes a tip gets a fuse, which here is fitilBomb. The hiss
                // has a source of its own at the tip, apart from the one that Skill puts on the
                // root.
                if (fuseTip is { } tip)
                {
                    var fuse = root.AddChild("Fuse", tip);
                    SkillEffects.DressFuse(fuse);
                    SoundBank.WorldSource(fuse, SoundBank.Fuse);
                }

                return Skill(root, name, create);
            }
        );

    /// <summary>
    /// Neither Falling nor Charge would do here, as both make their collider a trigger and this
    /// bomb has to touch the ground and roll on it.
    /// </summary>
    private static MiniMutantBomb MiniBomb(SceneObject root)
    {
        root.Layer = Layer.DefaultDynamic;
        SkillModels.Of(GodSkillName.miniZombieBomb).Dress(root.AddChild("Model"));
        SkillEffects.DressFuse(root.AddChild("Fuse", Vector3.Up * SkillModels.MiniBombRadius));

        // Only a smooth ball rolls as far as its thrower stands from the enemy.
        root.Add(new SphereCollider { Radius = SkillModels.MiniBombRadius });

        var bomb = Skill(root, GodSkillName.miniZombieBomb, () => new MiniMutantBomb());
        // Skill has just made the bomb neutral, so its real race must be set after that call.
        bomb.race = Race.mutants;
        // Gravity and collisions bring the ball down and keep it on the ground, and the slight
        // spin damping lets it roll on instead of stopping early.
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

    private static ITemplate<T> Instant<T>(GodSkillName name, Func<T> create)
        where T : FloorGodSkill =>
        Template.Of(
            $"{name}",
            root =>
            {
                // Skill is passed by on purpose of form: there is no model, collider or sound
                // source to set up, and the flag tells the skill to go off without a fall or a
                // fuse.
                var skill = create();
                skill.godSkillName = name;
                skill.race = Race.neutral;
                skill.explodeInstanly = true;
                return root.Add(skill);
            }
        );

    // Each kind is made by its own constructor: a generic one would ask the runtime for a cache that it may drop.
    private static T Skill<T>(SceneObject root, GodSkillName name, Func<T> create)
        where T : BasicGodSkill
    {
        var skill = create();
        // The fields are filled before the component is added, so it joins the root already
        // knowing its name, race and source.
        skill.godSkillName = name;
        skill.race = Race.neutral;
        skill.source = SoundBank.WorldSource(root);
        return root.Add(skill);
    }

    private static ITemplate<GodSkillImpact> Impact(
        GodSkillName name,
        Func<GodSkillImpact> create,
        Race race = Race.neutral
    ) =>
        Template.Of(
            $"{name} impact",
            root =>
            {
                // The effects are dressed by name alone, so an impact that uses the plain
                // GodSkillImpact class, as mina does, still gets its own look.
                SkillEffects.DressImpact(root, name);
                var impact = create();
                (impact.godSkillName, impact.race, impact.source) = (name, race, SoundBank.WorldSource(root));
                return root.Add(impact);
            }
        );
}
