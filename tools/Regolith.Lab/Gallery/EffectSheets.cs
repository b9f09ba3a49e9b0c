/*
 * Films particle effects into contact sheets, one for each reel. Draw sets up the reels, each a
 * cast of names paired with Dressing delegates plus the framing they share. Film gives every cast
 * member a fresh subject in the studio, plays its particle system and shoots it at the reel's
 * moments. The reels share one studio and its clock, so they are filmed one after another.
 */
using Regolith.Content.Balance;
using Regolith.Content.Effects;
using Regolith.Content.Templates;
using static Regolith.Game.Core.GodSkillName;

namespace Regolith.Lab.Gallery;

/// <summary>Each effect at several moments of its life.</summary>
internal static class EffectSheets
{
    private const int CellSize = 150;
    /// <summary>
    /// The number of moments in each reel (1, 3, 4 or 6) divides its column count, which keeps an
    /// effect's pictures together in one row. Five moments would break across rows.
    /// </summary>
    private const int Columns = 12;
    private const float Tilt = 50;

    /// <summary>
    /// Taken out of the "skills" reel and filmed in one of their own, with a view 38 wide instead
    /// of 14.
    /// </summary>
    private static readonly GodSkillName[] Towering = [nuke, tornado, tornadoLightning];
    private static readonly MapObjectType[] Volatile =
    [
        MapObjectType.explodingCrystal,
        MapObjectType.iceCrystal,
        MapObjectType.geyser,
    ];

    /// <summary>
    /// Puts a particle system on the subject and returns it. Film tints and starts the returned
    /// system, so a dressing need not.
    /// </summary>
    private delegate ParticleSystem Dressing(SceneObject subject);

    public static IEnumerable<ContactSheet> Draw(Studio studio)
    {
        var blasts = Enum.GetValues<GodSkillName>().Except([none, .. Towering]);
        var falling = SkillTemplates
            .Skills.Select(skill => skill.Prototype)
            .OfType<FallingGodSkill>()
            .Select(skill => skill.godSkillName);
        Reel[] reels =
        [
            new("bullets", Span: 8, Height: 1, [.4f], Each<BulletType>(DressBullet)) { Velocity = Vector3.Right * 30 },
            new("flashes", Span: 4, Height: 1, [.02f, .06f, .2f], Each<FlireType>(FlashEffects.Dress)),
            new("impacts", Span: 7.5f, Height: .6f, [.05f, .16f, .4f, .9f], Each<ImpactType>(ImpactEffects.Dress)),
            new("deposits", Span: 13, Height: .3f, [.06f, .2f, .45f, 1], Each(ImpactEffects.Dress, Volatile)),
            new(
                "skills",
                Span: 14,
                Height: .2f,
                [.06f, .2f, .45f, .9f, 1.4f, 2],
                Each(SkillEffects.DressImpact, blasts)
            ),
            new(
                "towering",
                Span: 38,
                Height: 0,
                [.1f, .45f, 1, 2, 3.2f, 4.8f],
                Each(SkillEffects.DressImpact, Towering)
            )
            {
                Zoom = 2,
            },
            new("trails", Span: 16, Height: 22, [.6f], Each(SkillEffects.DressTrail, falling))
            {
                Velocity = new(10, -25, 0),
            },
            new("world", Span: 9, Height: .3f, [.08f, .25f, .55f, 1.1f], WorldTable()),
        ];
        // Select is lazy: a reel is filmed only when the caller reaches its sheet, and enumerating
        // the result twice films everything twice.
        return reels.Select(reel => Film(studio, reel));
    }

    private static ContactSheet Film(Studio studio, Reel reel)
    {
        // Zoom trades columns for cell size, so the sheet stays about as wide: a zoom of 2 gives 6
        // columns of 300 instead of 12 of 150. It should divide 12 evenly.
        var sheet = new ContactSheet($"effects-{reel.Name}", CellSize * reel.Zoom, Columns / reel.Zoom);
        var start = studio.Spot + Vector3.Up * reel.Height;
        foreach (var (name, dress) in reel.Cast)
        {
            var subject = studio.NextSubject(heading: 90);
            subject.Transform.Position = start;
            var system = dress(subject);
            system.Tint = FactionColours.Paint(FactionName.Red);
            system.Play();
            var elapsed = 0f;
            foreach (var moment in reel.Moments)
            {
                // Moments are ages since Play, not pauses, so they must ascend. For .1 and .45 the
                // waits are .1 and .35.
                studio.Wait(moment - elapsed);
                // Worked out from the age rather than added up step by step. A trail at .6 s has
                // moved by (6, -15, 0), from 22 above the spot to 7.
                subject.Transform.Position = start + reel.Velocity * moment;
                // The view is centred a little above the subject and .06 s of travel behind it,
                // which is 1.8 units for a bullet, to make room for what it trails.
                var middle = subject.Transform.Position + Vector3.Up * reel.Span / 9 - reel.Velocity * .06f;
                // Only the first picture carries the name, the later ones their age. This relies
                // on every moment being above zero.
                sheet.Add(elapsed == 0 ? name : $"{moment} s", studio.Shoot(sheet.CellSize, middle, reel.Span, Tilt));
                elapsed = moment;
            }
        }
        return sheet;
    }

    private static ParticleSystem DressBullet(SceneObject bullet, BulletType type)
    {
        // Film handles only the system that is returned, so the trail, a separate one, must be
        // tinted and started here. A bullet type without a trail skips this.
        if (BulletEffects.Trail(type)?.Instantiate(bullet.Transform) is { } trail)
        {
            trail.Tint = FactionColours.Paint(FactionName.Red);
            trail.Play();
        }
        return BulletEffects.Dress(bullet, type);
    }

    /// <summary>
    /// As an iterator, this runs nothing, not even CreateController, until Film walks the cast.
    /// </summary>
    private static IEnumerable<(string, Dressing)> WorldTable()
    {
        var table = EffectTemplates.CreateController();
        ITemplate<Component>[] templates =
        [
            .. table.raceVfxList.SelectMany<RaceVfx, ITemplate<Component>>(row =>
                [row.spawnVfx, row.dieVfx, row.dodgeVfx, row.flagFx, row.capitureFx, row.baseDestroyVfx]
            ),
            table.treeMiniDieVfxPrefub,
            table.treeBigDieVfxPrefub,
            table.stoneDieVfxPrefub,
            table.buildingSpawnVfxPrefub,
            table.buildingSpawnInitVfxPrefub,
            table.neutralUnitsDoubleSpawnVfx,
            table.godSkillDiePrefub,
            table.beamStartPrefab,
            table.beamEndPrefab,
            SkillEffects.SpawnMarker,
        ];

        // Only the particles are borrowed: the templates' other components need a running game.
        foreach (var template in templates)
        {
            // Each template listed needs a ParticleSystem on its prototype's owner, or this read
            // fails.
            var effect = template.Prototype.Owner.Get<ParticleSystem>()!.Effect;
            yield return (template.Name, subject => subject.Add(new ParticleSystem { Effect = effect }));
        }
        yield return ("geyser steam", WorldEffects.DressGeyserSmoke);
        yield return ("fuse", SkillEffects.DressFuse);
    }

    /// <summary>
    /// Without kinds, every value of the enum is filmed; "deposits" passes Volatile to pick just
    /// three. The enum value's own name becomes the label.
    /// </summary>
    private static IEnumerable<(string, Dressing)> Each<T>(
        Func<SceneObject, T, ParticleSystem> dress,
        IEnumerable<T>? kinds = null
    )
        where T : struct, Enum =>
        (kinds ?? Enum.GetValues<T>()).Select(kind => ($"{kind}", (Dressing)(subject => dress(subject, kind))));

    /// <summary>Effects that are filmed alike: how wide a view, how high above the ground, and at which ages.</summary>
    private sealed record Reel(
        string Name,
        float Span,
        float Height,
        float[] Moments,
        IEnumerable<(string Name, Dressing Dress)> Cast
    )
    {
        /// <summary>
        /// Units per second. Left at zero, the subject stays where it starts.
        /// </summary>
        public Vector3 Velocity { get; init; }

        public int Zoom { get; init; } = 1;
    }
}
