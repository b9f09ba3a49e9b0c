/*
 * Builds the sound objects of a scene and starts the making of the effects ahead of their first
 * use. Install puts a library, filled from the clip tables, on one host object, hands it to the
 * world, and then adds the audio sources and the music controller to that same host. Each call
 * builds these anew, while the warm-up runs at most once for as long as its static flag stays set.
 */
namespace Regolith.Content.Sounds;

/// <summary>Puts the sound library and the music into a scene.</summary>
public static class SoundSetup
{
    /// <summary>What is heard everywhere would otherwise drown what happens on the ground.</summary>
    private const float SharedWorldVolume = 0.7f;

    private static bool warmedUp;

    public static void Install(Scene scene, World world)
    {
        var host = scene.Create("Sound");
        // The library has to be stored first, because the next three assignments reach it through
        // the world.
        world.soundLibrary = host.Add(CreateLibrary());
        world.soundLibrary.uiSource = host.Add(new AudioSource { Bus = SoundLibrary.SoundsBus });
        world.soundLibrary.uiSource2 = host.Add(new AudioSource { Bus = SoundLibrary.SoundsBus });
        world.soundLibrary.gameSource = host.Add(
            new AudioSource { Bus = SoundLibrary.SoundsBus, Volume = SharedWorldVolume }
        );

        var musicSource = host.Add(new AudioSource { Bus = SoundLibrary.MusicBus });
        host.Add(new MusicController { musicSource = musicSource, dashboardMusicList = MusicClips.Tracks });
        WarmUp();
    }

    /// <summary>Makes all effects on one background thread, so that none is late and start-up does not wait.</summary>
    private static void WarmUp()
    {
        // The output check comes before the flag is set, so a call without audio output does not
        // use up the one warm-up, and a later Install can still start it.
        if (warmedUp || !Runtime.Current.Audio.HasOutput)
            return;

        warmedUp = true;
        var clips = SoundBank.Effects.ToList();
        // Reading Samples is enough to have a clip made; the discarded value only forces that
        // read.
        new Thread(() => clips.ForEach(clip => _ = clip.Samples))
        {
            // A background thread does not keep the process alive if the game closes halfway
            // through the list.
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    /// <summary>
    /// The lists get one entry for each table row, so a row added to a table needs no change here.
    /// The audio sources are left unset for Install to fill in.
    /// </summary>
    private static SoundLibrary CreateLibrary() =>
        new()
        {
            raceSounds =
            [
                .. RaceClips.ByRace.Select(row => new RaceSounds
                {
                    race = row.Key,
                    spawnSounds = row.Value.Spawn,
                    tankSpawnSounds = row.Value.VehicleSpawn,
                    dieSounds = row.Value.Death,
                    capitureSound = row.Value.Capture,
                }),
            ],
            godSkillsSounds =
            [
                .. SkillClips.BySkill.Select(row => new GodSkillSounds(row.Key, row.Value.Cast, row.Value.Impact)),
            ],
            unitSounds = [.. ShotClips.ByKind.Select(row => new UnitSounds(row.Key, row.Value))],
            impactSounds = [.. ImpactClips.ByType.Select(row => new ImpactSounds(row.Key, row.Value))],
            mapObjectDieSounds = [.. ImpactClips.Breaking.Select(row => new MapObjectDieSounds(row.Key, row.Value))],
            baseDestroySound = ImpactClips.BaseDestroyed,
            buildingsSpawnSounds = InterfaceClips.Landing,
            paintSounds = InterfaceClips.Painting,
            eraseSounds = InterfaceClips.Erasing,
            windowsMoveSound = InterfaceClips.WindowSlide,
            uiClickSound = InterfaceClips.Click,
            typeWriter1Sound = InterfaceClips.ShortTyping,
            typeWriter2Sound = InterfaceClips.LongTyping,
            gameOverSound = InterfaceClips.GameOver,
        };
}
