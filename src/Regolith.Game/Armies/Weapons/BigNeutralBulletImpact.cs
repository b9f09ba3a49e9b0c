namespace Regolith.Game.Armies.Weapons;

/// <summary>The landing of a big bull's boulder, which may stay behind as a deposit.</summary>
public sealed class BigNeutralBulletImpact : UnitImpact
{
    private const float SettleTime = 0.1f;

    /// <summary>The chance that the boulder shatters and leaves nothing.</summary>
    public float spawnProbability = 0.5f;

    public override void SetActive()
    {
        // Off the map the boulder is still heard landing, though it hurts nothing and leaves nothing.
        if (objNode is not { } cell)
        {
            MakeImpactSound();
            return;
        }

        Transform.Position = PathFinding.GetPosFromNode(cell);
        var stonePrefab = world.prefubController.GetRandomMapObjectPrefab(MapObjectType.resStone);
        ps?.Mesh = stonePrefab?.Prototype.Owner.GetInChildren<MeshRenderer>(includeInactive: true)?.Mesh;
        base.SetActive();
        if (stonePrefab is not null)
            StartRoutine(LeaveStone(cell, stonePrefab));
    }

    protected override void MakeImpactSound() => PlaySoundOf(impactType);

    protected override void TakeSettings()
    {
        base.TakeSettings();
        TakeBlastOf(UnitName.neutralBigShootingBull);
    }

    private IEnumerable<Wait> LeaveStone(Node cell, ITemplate<BasicMapObject> stonePrefab)
    {
        yield return Wait.Seconds(SettleTime);
        if (Rand.Rules.Value > spawnProbability && cell is { mapObject: null, nodeUnit: null, canSetItem: true })
            world.mapObjectController.SpawnMapObjectPrefab(cell, stonePrefab, RotateAngle._0, randomRot: true);
    }
}
