namespace Regolith.Content.Sounds;

/// <summary>The game's sounds, as the templates and the tools see them. A clip is synthesised once per process.</summary>
public static class SoundBank
{
    /// <summary>Somewhat nearer than the camera starts out.</summary>
    private const float FullVolumeDistance = 26;

    public static AudioClip Fuse => SkillClips.Fuse;

    public static IReadOnlyList<AudioClip> Music => MusicClips.Tracks;

    /// <summary>Every clip but the music, those that are needed first at the front.</summary>
    public static IEnumerable<AudioClip> Effects =>
        new IEnumerable<AudioClip>[]
        {
            [InterfaceClips.Click, InterfaceClips.WindowSlide, InterfaceClips.ShortTyping, InterfaceClips.LongTyping],
            [.. InterfaceClips.Painting, .. InterfaceClips.Erasing, .. InterfaceClips.Landing],
            RaceClips.ByRace.Values.SelectMany<RaceVoice, AudioClip>(voice =>
                [.. voice.Spawn, .. voice.VehicleSpawn, .. voice.Death, voice.Capture]
            ),
            ShotClips.ByKind.Values,
            ImpactClips.ByType.Values,
            ImpactClips.Breaking.Values.SelectMany(takes => takes),
            SkillClips.BySkill.Values.SelectMany<(AudioClip Cast, AudioClip Impact), AudioClip>(skill =>
                [skill.Cast, skill.Impact]
            ),
            [ImpactClips.BaseDestroyed, InterfaceClips.GameOver, Fuse],
        }
            .SelectMany(group => group)
            .Distinct();

    /// <summary>A voice like <see cref="WorldSource"/>'s, for an object to be given when it first makes a sound.</summary>
    public static readonly Func<SceneObject, AudioSource> WorldVoice = owner => WorldSource(owner);

    /// <summary>Gives an object a voice that fades and pans with distance, and optionally a clip to loop while it is active.</summary>
    public static AudioSource WorldSource(SceneObject owner, AudioClip? loop = null) =>
        owner.Add(
            new AudioSource
            {
                Bus = SoundLibrary.SoundsBus,
                IsPositional = true,
                Clip = loop,
                Loop = loop is not null,
                PlayOnEnable = loop is not null,
                NearDistance = FullVolumeDistance,
            }
        );
}
