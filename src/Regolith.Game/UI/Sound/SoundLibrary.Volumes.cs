/*
 * Reads the music and sound volumes from the saved config, applies them to the mixer and moves
 * them one step at a time. A step changes the config field in place and saves it; the matching
 * GetSaved method then copies that field into the property and sends its level to the mixer. The
 * properties therefore follow the config only when a GetSaved method runs.
 */
namespace Regolith.Game.UI.Sound;

// The two volume settings, in five steps each.
public sealed partial class SoundLibrary
{
    public const string MusicBus = "MusicVol";
    public const string SoundsBus = "SoundsVol";

    public Vols musicVol { get; private set; }
    public Vols soundsVol { get; private set; }

    private static AudioMixer mixer => Runtime.Current.Audio;

    public static float VolsToFloat(Vols vols) =>
        vols switch
        {
            Vols.ziro => 0,
            Vols.minus5 => -5,
            Vols.minus10 => -10,
            Vols.minus20 => -20,
            _ => -80,
        };

    public static string VolsToString(Vols vols) =>
        vols switch
        {
            Vols.ziro => "100%",
            Vols.minus5 => "75%",
            Vols.minus10 => "50%",
            Vols.minus20 => "25%",
            _ => "0%",
        };

    public void GetSavedMusicVolume()
    {
        musicVol = world.gameConfig.gameConfigData.musicVolume;
        mixer.SetLevel(MusicBus, VolsToFloat(musicVol));
    }

    public void GetSavedSoundsVolume()
    {
        soundsVol = world.gameConfig.gameConfigData.soundsVolume;
        mixer.SetLevel(SoundsBus, VolsToFloat(soundsVol));
    }

    public void MinusMusicVolume() => StepMusic(quieter: 1);

    public void PlusMusicVolume() => StepMusic(quieter: -1);

    public void MinusSoundsVolume() => StepSounds(quieter: 1);

    public void PlusSoundsVolume() => StepSounds(quieter: -1);

    /// <summary>
    /// The ref points at the config field itself, so it must be assigned before the save for the
    /// new value to be written. Stepping by one relies on Vols running from ziro to minus80 without
    /// gaps. At ziro, a step of -1 is clamped back to ziro and gives false, so nothing is saved or
    /// sent.
    /// </summary>
    private static bool TryStep(ref Vols setting, int quieter)
    {
        var stepped = (Vols)Math.Clamp((int)setting + quieter, (int)Vols.ziro, (int)Vols.minus80);
        if (stepped == setting)
            return false;

        setting = stepped;
        world.gameConfig.SaveGameConfigData();
        return true;
    }

    private void StepMusic(int quieter)
    {
        if (TryStep(ref world.gameConfig.gameConfigData.musicVolume, quieter))
            GetSavedMusicVolume();
    }

    private void StepSounds(int quieter)
    {
        if (TryStep(ref world.gameConfig.gameConfigData.soundsVolume, quieter))
            GetSavedSoundsVolume();
    }
}
