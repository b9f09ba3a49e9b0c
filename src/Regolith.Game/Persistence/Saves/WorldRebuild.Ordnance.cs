using SaveVersion_12;

namespace Regolith.Game.Persistence.Saves;

// God skills, projectiles and impacts. None of them has an id.
internal sealed partial class WorldRebuild
{
    private IEnumerable<Wait> LoadFloorGodSkills() =>
        KindStage("loadingFloorGodSkills", save.floorGodSkillsForSave, TryLoadFloorSkill);

    private IEnumerable<Wait> LoadFallingGodSkills() =>
        KindStage("loadingFallingGodSkills", save.fallingGodSkillsForSave, TryLoadFallingSkill);

    private IEnumerable<Wait> LoadBullets() =>
        ObjectStage(
            "loadingProjectiles",
            save.bulletsForSave,
            TryLoadBullet,
            saved => $"{saved.bulletType} projectile"
        );

    private IEnumerable<Wait> LoadImpacts() =>
        KindStage(
                "loadingUnitImpacts",
                save.unitImpactsForSave,
                (kind, saved) => TryLoadImpact(Catalog.unitImpactPrefabsDict.GetValueOrDefault(kind), saved)
            )
            .Concat(
                KindStage(
                    "loadingGodSkillsImpacts",
                    save.godSkillImpactsForSave,
                    (kind, saved) => TryLoadImpact(Catalog.godSkillImpactPrefabsDict.GetValueOrDefault(kind), saved)
                )
            );

    private IEnumerable<Wait> KindStage<TKind, T>(
        string textKey,
        Dictionary<TKind, List<T>> byKind,
        Func<TKind, T, bool> tryLoad
    )
        where TKind : notnull =>
        ObjectStage(
            textKey,
            byKind.SelectMany(entry => entry.Value, (entry, saved) => (Kind: entry.Key, Saved: saved)).ToList(),
            item => tryLoad(item.Kind, item.Saved),
            item => $"{item.Kind}"
        );

    private bool TryLoadFloorSkill(GodSkillName name, FloorGodSkillForSave saved)
    {
        if (
            !world.objectsController.floorGodSkillsDict.ContainsKey(name)
            || !AreFinite(saved.timeForExplode, saved.velocity.Length(), saved.angularVelocity.Length())
        )
            return false;
        if (
            Create(Catalog.godSkillPrefabsDict[name], saved.pos, saved.rotAngles, saved.faction)
            is not FloorGodSkill skill
        )
            return false;

        skill.Init(saved.faction);
        (skill.fireUp, skill.timeForExplode) = (saved.fireUp, saved.timeForExplode);
        if (skill is MiniMutantBomb bomb)
            (bomb.rb.Velocity, bomb.rb.AngularVelocity) = (saved.velocity, saved.angularVelocity);
        return true;
    }

    private bool TryLoadFallingSkill(GodSkillName name, FallingGodSkillForSave saved)
    {
        if (
            !world.objectsController.fallingGodSkillsDict.ContainsKey(name)
            || !AreFinite(saved.velocity.Length(), saved.angularVelocity.Length())
        )
            return false;
        if (
            Create(Catalog.godSkillPrefabsDict[name], saved.pos, saved.rotAngles, colour: null)
            is not FallingGodSkill skill
        )
            return false;

        (skill.rb.Velocity, skill.rb.AngularVelocity) = (saved.velocity, saved.angularVelocity);
        return true;
    }

    private bool TryLoadBullet(BulletForSave saved)
    {
        if (
            !AreFinite(saved.velocity.Length(), saved.angularVelocity.Length(), saved.damage, saved.speed)
            || !Enum.IsDefined(saved.upDownMoveType)
        )
            return false;
        if (
            Create(
                Catalog.bulletPrefabsDict.GetValueOrDefault(saved.bulletType),
                saved.pos,
                saved.rotAngles,
                saved.faction
            )
            is not { } bullet
        )
            return false;

        fixUps.Add(() => AssignBulletParams(bullet, saved));
        return true;
    }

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
        if (!AreFinite(saved.lifeTime) || Create(template, saved.pos, saved.rotAngles, saved.faction) is not { } impact)
            return false;

        impact.Restore(saved.faction);
        AssignImpactParams(impact, saved);
        return true;
    }

    private static void AssignImpactParams(BasicImpact impact, ImpactForSave saved) =>
        impact.LoadLifeTime(Math.Clamp(saved.lifeTime, 0, impact.STARTLIFETIME));

    private T? Create<T>(ITemplate<T>? template, Vector3 position, Vector3 angles, FactionName? colour)
        where T : BasicObject =>
        template != null
        && IsOnMap(position)
        && angles.AllFinite
        && (colour == null || HasFaction(template.Prototype, colour.Value))
            ? template.Instantiate(position, Quaternion.Euler(angles))
            : null;
}
