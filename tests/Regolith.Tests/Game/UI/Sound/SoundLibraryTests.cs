/*
 * Checks the sound library of a bare sandbox, started anew for each test. The getters return a
 * clip, or null while the same kind of sound was heard too recently, so the order and timing of
 * calls matter. The other tests follow a volume from the button to the settings and the mixer, and
 * the music from one track to the next.
 */
using Regolith.Lab.Driving;

namespace Regolith.Tests.Game.UI.Sound;

public sealed class SoundLibraryTests : IDisposable
{
    private readonly Driver game = Driver.Sandbox(setUp: Driver.Bare);

    private SoundLibrary Sounds => game.World.soundLibrary;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverythingThatCanBeHeardHasAClip()
    {
        var catalog = game.World.prefubController;

        // The pause between sounds is counted for each kind separately, so asking for all kinds at
        // the same instant still gives a clip every time.
        Assert.All(catalog.allUnitPrefabsDict.Keys, kind => Assert.NotNull(Sounds.GetShootSound(kind)));
        Assert.All(catalog.godSkillPrefabsDict.Keys, skill => Assert.NotNull(Sounds.GetGodSkillImpactSound(skill)));
        Assert.All(Enum.GetValues<ImpactType>(), type => Assert.NotNull(Sounds.GetImpactSound(type)));
        Assert.All(Enum.GetValues<Race>(), race => Assert.NotNull(Sounds.GetDieSound(race)));
        Assert.All(
            catalog.mapObjectsPrefabsList.Where(row => row.dieImpactPrefab is not null),
            row => Assert.NotNull(Sounds.GetMapObjectDieSound(row.mapObjectType))
        );
    }

    [Fact]
    public void AKindOfSoundIsHeardOnceInATenthOfARealSecondEvenInPause()
    {
        // Game time stands still from here on, so only real time can end the wait.
        game.World.gameConfig.SetPause();

        Assert.NotNull(Sounds.GetShootSound(UnitName.humanTank));
        Assert.NotNull(Sounds.GetShootSound(UnitName.alienMech));
        // Four steps must stay below a tenth of a second and seven must pass it, as steps of 1/60
        // s do with 0.067 and 0.117. The refused request in between must not start the wait again,
        // or three more steps would be too few.
        game.Step(4);
        Assert.Null(Sounds.GetShootSound(UnitName.humanTank));
        game.Step(3);
        Assert.NotNull(Sounds.GetShootSound(UnitName.humanTank));
    }

    [Fact]
    public void AVolumeStepsBetweenItsEndsAndReachesTheMixerAndTheSettings()
    {
        // Seven presses are more than either volume has steps, so the last ones must leave it at
        // its end.
        for (var press = 0; press < 7; press++)
        {
            Sounds.MinusMusicVolume();
            Sounds.PlusSoundsVolume();
        }
        Sounds.PlusMusicVolume();

        // One step up from the lowest music volume is minus20, and the bus has to carry the same
        // -20.
        Assert.Equal((Vols.minus20, Vols.ziro), (game.Settings.musicVolume, game.Settings.soundsVolume));
        Assert.Equal(-20, game.Runtime.Audio.GetLevel(SoundLibrary.MusicBus));
        Assert.Equal(0, game.Runtime.Audio.GetLevel(SoundLibrary.SoundsBus));
    }

    [Fact]
    public void TheNextTrackStartsAtTheFirstCheckAfterOneHasEnded()
    {
        var music = game.Runtime.Scene.FindAll<MusicController>().Single().musicSource;
        var length = music.Clip!.Seconds;

        game.WaitUntil(() => !music.IsPlaying, length + 1);
        game.WaitUntil(() => music.IsPlaying, 20);

        // The check comes every 20 seconds of game time, so a track of 50 seconds would be
        // followed at 60.
        Assert.Equal(MathF.Ceiling(length / 20) * 20, Time.Now, 0.3f);
    }
}
