namespace Regolith.Game.Core.Tables;

/// <summary>The effects of one race.</summary>
public sealed class RaceVfx
{
    public Race race;
    public ITemplate<BasicFx> spawnVfx = null!;
    public ITemplate<BasicFx> dieVfx = null!;
    public ITemplate<BasicFx> baseDestroyVfx = null!;
    public ITemplate<BasicFx> dodgeVfx = null!;
    public ITemplate<FlagSign> flagFx = null!;
    public ITemplate<ParticleSystem> capitureFx = null!;

    public readonly ObjectPool<BasicFx> dodgeEffectPool = [];
}

/// <summary>The table of effect templates. A copy made here plays and ends as its template decides.</summary>
public sealed class VFXController : Component
{
    /// <summary>Flat effects float this far above their point, clear of the ground.</summary>
    public static readonly Vector3 Lift = Vector3.Up / 3;

    private static readonly Quaternion LyingFlat = Quaternion.Euler(-90, 0, 0);

    public List<RaceVfx> raceVfxList = [];
    public readonly Dictionary<Race, RaceVfx> raceVfxDict = [];

    public ITemplate<ParticleSystem> beamStartPrefab = null!;
    public ITemplate<ParticleSystem> beamEndPrefab = null!;
    public ITemplate<LineRenderer> beamLinePrefab = null!;
    public ITemplate<BasicFx> treeBigDieVfxPrefub = null!;
    public ITemplate<BasicFx> treeMiddleDieVfxPrefub = null!;
    public ITemplate<BasicFx> treeMiniDieVfxPrefub = null!;
    public ITemplate<BasicFx> stoneDieVfxPrefub = null!;
    public ITemplate<BasicFx> buildingSpawnVfxPrefub = null!;
    public ITemplate<BasicFx> buildingSpawnInitVfxPrefub = null!;
    public ITemplate<BasicFx> neutralUnitsDoubleSpawnVfx = null!;
    public ITemplate<BasicFx> godSkillDiePrefub = null!;

    public void MakeVfx(ITemplate<BasicFx> template, Vector3 position) => MakeVfxReturn(template, position);

    public BasicFx MakeVfxReturn(ITemplate<BasicFx> template, Vector3 position) =>
        template.Instantiate(position, Quaternion.Identity);

    public BasicFx MakeVfxwithRotation(ITemplate<BasicFx> template, Vector3 position) =>
        template.Instantiate(position, LyingFlat);

    /// <summary>The ring of dust around whatever is put down or taken away.</summary>
    public void RaiseDust(Vector3 position) => MakeVfxwithRotation(buildingSpawnVfxPrefub, position);

    protected override void OnFirstFrame() => raceVfxList.AddToDict(raceVfxDict, effects => effects.race);
}
