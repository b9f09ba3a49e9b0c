namespace Regolith.Game.UI.Sound;

/// <summary>
/// All of the game's clips, and the means to play them. A getter gives none while its kind of sound has just been
/// heard, and a player takes none for silence, so callers pass the one straight to the other.
/// </summary>
public sealed partial class SoundLibrary : WorldComponent
{
    private const float PitchSpread = 0.1f;

    public AudioSource uiSource = null!;
    public AudioSource uiSource2 = null!;

    /// <summary>For the world's sounds that are heard everywhere.</summary>
    public AudioSource gameSource = null!;

    public List<RaceSounds> raceSounds = [];
    public List<GodSkillSounds> godSkillsSounds = [];
    public List<UnitSounds> unitSounds = [];
    public List<ImpactSounds> impactSounds = [];
    public List<MapObjectDieSounds> mapObjectDieSounds = [];
    public readonly Dictionary<Race, RaceSounds> raceSoundsDict = [];
    public readonly Dictionary<GodSkillName, GodSkillSounds> godSkillsSoundsDict = [];
    public readonly Dictionary<UnitName, UnitSounds> unitSoundsDict = [];
    public readonly Dictionary<ImpactType, ImpactSounds> impactSoundsDict = [];
    public readonly Dictionary<MapObjectType, MapObjectDieSounds> mapObjectDieSoundsDict = [];

    public List<AudioClip> buildingsSpawnSounds = [];
    public List<AudioClip> paintSounds = [];
    public List<AudioClip> eraseSounds = [];
    public AudioClip baseDestroySound = null!;
    public AudioClip windowsMoveSound = null!;
    public AudioClip uiClickSound = null!;
    public AudioClip typeWriter1Sound = null!;
    public AudioClip typeWriter2Sound = null!;
    public AudioClip gameOverSound = null!;

    private readonly SoundLimiter baseDestroySoundLimiter = new();
    private readonly SoundLimiter paintSoundLimiter = new();
    private SoundLimiter[] limiters = [];

    /// <summary>Any one of the clips; none of an empty list. The pick has no bearing on the rules' dice.</summary>
    public static AudioClip? OneOf(List<AudioClip> clips) =>
        clips.Count == 0 ? null : clips[Rand.Looks.Range(0, clips.Count)];

    public AudioClip? GetDieSound(Race race) =>
        raceSoundsDict.TryGetValue(race, out var row) ? row.dieSoundLimiter.Pass(OneOf(row.dieSounds)) : null;

    public AudioClip? GetGodSkillImpactSound(GodSkillName godSkillName) =>
        godSkillsSoundsDict.TryGetValue(godSkillName, out var row)
            ? row.impactSoundLimiter.Pass(row.impactSound)
            : null;

    public AudioClip? GetShootSound(UnitName unitName) =>
        unitSoundsDict.TryGetValue(unitName, out var row) ? row.shotSoundLimiter.Pass(row.shotSound) : null;

    public AudioClip? GetImpactSound(ImpactType impactType) =>
        impactSoundsDict.TryGetValue(impactType, out var row) ? row.impactSoundLimiter.Pass(row.impactSound) : null;

    public AudioClip? GetMapObjectDieSound(MapObjectType mapObjectType) =>
        mapObjectDieSoundsDict.TryGetValue(mapObjectType, out var row)
            ? row.mapObjectDieSoundLimiter.Pass(OneOf(row.mapObjectDieSounds))
            : null;

    public AudioClip? GetPaintSound() => paintSoundLimiter.Pass(OneOf(paintSounds));

    public AudioClip? GetBaseDestroySound() => baseDestroySoundLimiter.Pass(baseDestroySound);

    public AudioClip? GetEraseSound() => OneOf(eraseSounds);

    public AudioClip? GetBuildingSpawnSound() => OneOf(buildingsSpawnSounds);

    /// <summary>Plays a clip in place of whatever the source was playing.</summary>
    public void MakeSound(AudioSource? source, AudioClip? clip)
    {
        if (source is null)
            return;

        Load(source, clip);
        source.Play();
    }

    /// <summary>Plays a clip over whatever the source is playing.</summary>
    public void MakeFullSoundFromSource(AudioSource? source, AudioClip? clip)
    {
        if (source is null)
            return;

        Load(source, clip);
        source.PlayOneShot(clip);
    }

    public void MakeFullSound(AudioClip? clip) => MakeFullSoundFromSource(gameSource, clip);

    public void MakeUiSoundOneShot(AudioClip? clip) => uiSource.PlayOneShot(clip);

    /// <summary>For button clicks, which have a source of their own.</summary>
    public void MakeUiSoundOneShot2(AudioClip? clip) => uiSource2.PlayOneShot(clip);

    protected override void OnFirstFrame()
    {
        uiSource.IgnoresPause = uiSource2.IgnoresPause = gameSource.IgnoresPause = true;
        raceSounds.AddToDict(raceSoundsDict, row => row.race);
        godSkillsSounds.AddToDict(godSkillsSoundsDict, row => row.godSkillName);
        unitSounds.AddToDict(unitSoundsDict, row => row.unitName);
        impactSounds.AddToDict(impactSoundsDict, row => row.impactType);
        mapObjectDieSounds.AddToDict(mapObjectDieSoundsDict, row => row.mapObjectType);
        limiters =
        [
            paintSoundLimiter,
            baseDestroySoundLimiter,
            .. impactSounds.Select(row => row.impactSoundLimiter),
            .. godSkillsSounds.Select(row => row.impactSoundLimiter),
            .. raceSounds.Select(row => row.dieSoundLimiter),
            .. unitSounds.Select(row => row.shotSoundLimiter),
            .. mapObjectDieSounds.Select(row => row.mapObjectDieSoundLimiter),
        ];
    }

    protected override void OnFrame()
    {
        foreach (var limiter in limiters)
            limiter.Tick(Time.UnscaledDelta);
    }

    /// <summary>A slightly different pitch each time keeps a repeated clip from sounding mechanical.</summary>
    private static void Load(AudioSource source, AudioClip? clip)
    {
        source.Clip = clip;
        source.Pitch = 1 + Rand.Looks.Range(-PitchSpread, PitchSpread);
    }
}
