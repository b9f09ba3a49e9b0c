namespace Regolith.Game.UI.Sound;

/// <summary>Keeps one kind of sound from stacking when many objects make it in the same instant.</summary>
public sealed class SoundLimiter
{
    private const float SOUNDRELOADTIME = 0.1f;

    private bool soundPlaying;
    private float soundReloadTime = SOUNDRELOADTIME;

    /// <summary>Lets a clip through and then blocks; none while blocked.</summary>
    public AudioClip? Pass(AudioClip? clip)
    {
        if (soundPlaying || clip is null)
            return null;

        soundPlaying = true;
        return clip;
    }

    public void Tick(float realSeconds)
    {
        if (soundPlaying && (soundReloadTime -= realSeconds) <= 0)
            (soundPlaying, soundReloadTime) = (false, SOUNDRELOADTIME);
    }
}

/// <summary>The voice of one race.</summary>
public sealed class RaceSounds
{
    public readonly SoundLimiter dieSoundLimiter = new();
    public Race race;
    public List<AudioClip> spawnSounds = [];
    public List<AudioClip> tankSpawnSounds = [];
    public List<AudioClip> dieSounds = [];
    public AudioClip? capitureSound;
}

/// <summary>A god skill being cast, and going off.</summary>
public sealed record GodSkillSounds(GodSkillName godSkillName, AudioClip? skillSound, AudioClip? impactSound)
{
    public readonly SoundLimiter impactSoundLimiter = new();
}

/// <summary>The shot or blow of one unit kind.</summary>
public sealed record UnitSounds(UnitName unitName, AudioClip shotSound)
{
    public readonly SoundLimiter shotSoundLimiter = new();
}

/// <summary>One kind of hit.</summary>
public sealed record ImpactSounds(ImpactType impactType, AudioClip impactSound)
{
    public readonly SoundLimiter impactSoundLimiter = new();
}

/// <summary>One type of map object breaking.</summary>
public sealed record MapObjectDieSounds(MapObjectType mapObjectType, List<AudioClip> mapObjectDieSounds)
{
    public readonly SoundLimiter mapObjectDieSoundLimiter = new();
}
