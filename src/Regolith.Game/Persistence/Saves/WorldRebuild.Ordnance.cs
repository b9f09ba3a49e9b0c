/*
 * Rebuilds the god skills, projectiles and impacts of a save. Records grouped by kind are worked
 * through in batches; each is checked, made from a catalogue template and given its state, and a
 * refused one goes to Skip. Create is the shared gate for position, angles and faction, so the
 * factions and the map must be loaded first. Bullets refer to other objects, so their launch waits
 * in fixUps until AssignReferences runs, while skills and impacts are complete as soon as they are
 * made.
 */
using SaveVersion_12;
using static Regolith.Game.Persistence.Saves.SaveInspection;

namespace Regolith.Game.Persistence.Saves;

// God skills, projectiles and impacts. None of them has an id.
internal sealed partial class WorldRebuild
{
    private IEnumerable<Wait> LoadFloorGodSkills() =>
        SkillStage("loadingFloorGodSkills", save.floorGodSkillsForSave, TryLoadFloorSkill);

    private IEnumerable<Wait> LoadFallingGodSkills() =>
        SkillStage("loadingFallingGodSkills", save.fallingGodSkillsForSave, TryLoadFallingSkill);

    private IEnumerable<Wait> LoadBullets() =>
        Stage("loadingProjectiles", save.bulletsForSave, ObjectBatchSize, LoadBullet);

    private IEnumerable<Wait> LoadImpacts() =>
        ImpactStage("loadingUnitImpacts", save.unitImpactsForSave, Catalog.unitImpactPrefabsDict)
            .Concat(
                ImpactStage("loadingGodSkillsImpacts", save.godSkillImpactsForSave, Catalog.godSkillImpactPrefabsDict)
            );

    /// <summary>
    /// The total is summed when Stages calls the loaders, before anything is loaded; the items
    /// themselves are made only as the result is enumerated.
    /// </summary>
    private IEnumerable<Wait> SkillStage<T>(
        string textKey,
        Dictionary<GodSkillName, List<T>> byKind,
        Func<GodSkillName, T, bool> tryLoad
    ) => Stage(textKey, byKind.Values.Sum(skills => skills.Count), KindByKind(byKind, tryLoad));

    /// <summary>
    /// A kind without a template yields null here, which Create refuses, so its impacts are skipped
    /// one by one with a warning instead of ending the load.
    /// </summary>
    private IEnumerable<Wait> ImpactStage<TKind, TTemplate>(
        string textKey,
        Dictionary<TKind, List<ImpactForSave>> byKind,
        IReadOnlyDictionary<TKind, TTemplate> templates
    )
        where TKind : notnull
        where TTemplate : ITemplate<BasicImpact> =>
        Stage(
            textKey,
            byKind.Count,
            KindByKind(byKind, (kind, saved) => TryLoadImpact(templates.GetValueOrDefault(kind), saved))
        );

    /// <summary>
    /// Batches do not mix kinds: with 60 records of one kind and 10 of another, the frames take 50,
    /// 10 and 10. A kind with an empty list costs no frame.
    /// </summary>
    private IEnumerable<Wait> KindByKind<TKind, T>(Dictionary<TKind, List<T>> byKind, Func<TKind, T, bool> tryLoad)
        where TKind : notnull
    {
        return byKind.SelectMany(kind => InBatches(kind.Value, ObjectBatchSize, saved => Load(kind.Key, saved)));

        void Load(TKind kind, T saved)
        {
            if (!tryLoad(kind, saved))
                Skip($"{kind}");
        }
    }

    private bool TryLoadFloorSkill(GodSkillName name, FloorGodSkillForSave saved)
    {
        // The name is checked before the catalogue is indexed by it. A vector's length stands for
        // its three components, since a NaN or infinite one makes the length NaN or infinite too.
        if (
            !world.objectsController.floorGodSkillsDict.ContainsKey(name)
            || !AreSane(saved.timeForExplode, saved.velocity.Length(), saved.angularVelocity.Length())
        )
            return false;
        if (
            Create(Catalog.godSkillPrefabsDict[name], saved.pos, saved.rotAngles, saved.faction)
            is not FloorGodSkill skill
        )
            return false;

        // The saved fuse is written after Init, so that it has the last word.
        skill.Init(saved.faction);
        (skill.fireUp, skill.timeForExplode) = (saved.fireUp, saved.timeForExplode);
        // Other floor skills have no velocity to restore; SaveFloorGodSkill writes zero for them.
        if (skill is MiniMutantBomb bomb)
            (bomb.rb.Velocity, bomb.rb.AngularVelocity) = (saved.velocity, saved.angularVelocity);
        return true;
    }

    private bool TryLoadFallingSkill(GodSkillName name, FallingGodSkillForSave saved)
    {
        if (
            !world.objectsController.fallingGodSkillsDict.ContainsKey(name)
            || !AreSane(saved.velocity.Length(), saved.angularVelocity.Length())
        )
            return false;
        // A falling skill is saved without a faction, so the null colour makes Create pass over
        // the faction test.
        if (
            Create(Catalog.godSkillPrefabsDict[name], saved.pos, saved.rotAngles, colour: null)
            is not FallingGodSkill skill
        )
            return false;

        (skill.rb.Velocity, skill.rb.AngularVelocity) = (saved.velocity, saved.angularVelocity);
        return true;
    }

    private void LoadBullet(BulletForSave saved)
    {
        var isSound =
            AreSane(saved.velocity.Length(), saved.angularVelocity.Length(), saved.damage, saved.speed)
            && Enum.IsDefined(saved.upDownMoveType);
        var template = Catalog.bulletPrefabsDict.GetValueOrDefault(saved.bulletType);
        // isSound is tested first, so a bad record makes no bullet. A missing template is null and
        // is refused by Create.
        if (isSound && Create(template, saved.pos, saved.rotAngles, saved.faction) is { } bullet)
            fixUps.Add(() => AssignBulletParams(bullet, saved));
        else
            Skip($"{saved.bulletType} projectile");
    }

    /// <summary>
    /// Runs from AssignReferences, when every target and attacker that was restored can be found.
    /// One that was saved as 0 or left out comes back from Find as null.
    /// </summary>
    private void AssignBulletParams(BasicBullet bullet, BulletForSave saved)
    {
        // Launching aims the bullet as if from the muzzle; it is in mid-flight.
        bullet.SetBulletSettings(
            Find<BasicHealthObject>(saved.targetId),
            Find<BasicUnit>(saved.attackerId),
            saved.speed,
            saved.damage,
            saved.faction
        );
        bullet.Transform.EulerAngles = saved.rotAngles;
        bullet.upDownMoveType = saved.upDownMoveType;
        (bullet.rb.Velocity, bullet.rb.AngularVelocity) = (saved.velocity, saved.angularVelocity);
    }

    private bool TryLoadImpact(ITemplate<BasicImpact>? template, ImpactForSave saved)
    {
        if (!AreSane(saved.lifeTime) || Create(template, saved.pos, saved.rotAngles, saved.faction) is not { } impact)
            return false;

        impact.Restore(saved.faction);
        AssignImpactParams(impact, saved);
        return true;
    }

    /// <summary>
    /// With a STARTLIFETIME of 5, a saved 8 becomes 5 and a saved -1 becomes 0.
    /// </summary>
    private static void AssignImpactParams(BasicImpact impact, ImpactForSave saved) =>
        impact.LoadLifeTime(Math.Clamp(saved.lifeTime, 0, impact.STARTLIFETIME));

    /// <summary>
    /// Returns null, with nothing instantiated, as soon as one test fails. The template comes first
    /// because its prototype supplies the race for HasFaction, which accepts only a race and colour
    /// that the save itself held.
    /// </summary>
    private T? Create<T>(ITemplate<T>? template, Vector3 position, Vector3 angles, FactionName? colour)
        where T : BasicObject =>
        template != null
        && IsOnMap(position)
        && AreSane(angles.Length())
        && (colour == null || HasFaction(template.Prototype, colour.Value))
            ? template.Instantiate(position, Quaternion.Euler(angles))
            : null;
}
