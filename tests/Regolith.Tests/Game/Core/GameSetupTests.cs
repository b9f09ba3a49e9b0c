/*
 * Drives the game's settings, scene changes and clock in whole games made by Driver. Tests of the
 * rules use a dashboard, call methods of gameConfig and read the settings right after; tests of
 * scene changes, pause and speed use a bare sandbox and let time pass with Wait. Each test owns
 * its game and disposes of it at the end.
 */
using Regolith.Lab.Driving;

namespace Regolith.Tests.Game.Core;

public sealed class GameSetupTests
{
    [Fact]
    public void TheFlagCountFollowsWhatTheMapCanHold()
    {
        using var game = Driver.Dashboard(setUp: settings => (settings.mapSize, settings.startFlagsCount) = (512, 200));
        var (config, settings) = (game.World.gameConfig, game.Settings);

        // The size wraps from the largest, 512, to the smallest, 128, and the 200 flags are cut to
        // the 7 that fit there.
        config.ChangeMapSize(1);
        Assert.Equal((128, 7), (settings.mapSize, settings.startFlagsCount));
        config.SwitchCentralFlag();
        Assert.Equal(6, settings.startFlagsCount);
        // With the central flag switched the limit is 6, so one more wraps to 0. Back on the 512
        // map one less than 0 wraps to that map's limit, 218.
        config.ChangeStartFlagsCount(1);
        Assert.Equal(0, settings.startFlagsCount);
        config.ChangeMapSize(-1);
        config.ChangeStartFlagsCount(-1);
        Assert.Equal((512, 218), (settings.mapSize, settings.startFlagsCount));
        config.ChangeSymmetry(-1);
        Assert.Equal(MapSymmetry.EIGHT_SLICES, settings.mapSymmetry);
    }

    [Fact]
    public void RuleSteppersStopAtTheirEnds()
    {
        using var game = Driver.Dashboard();
        var (config, rules) = (game.World.gameConfig, game.Settings);
        (Action Minus, Action Plus, Func<float> Value, int Min, int Max)[] steppers =
        [
            (config.MinusNeutralUnitMaxCount, config.PlusNeutralUnitMaxCount, () => rules.maxNeutralUnitCount, 0, 99),
            (
                config.MinusNeutralUnitSpawnTime,
                config.PlusNeutralUnitSpawnTime,
                () => rules.neutralUnitSpawnTime,
                1,
                20
            ),
            (config.MinusAttackerCount, config.PlusAttackerCount, () => rules.attackerUnitCount, 5, 20),
            (config.MinusGuardBaseUnitCount, config.PlusGuardBaseUnitCount, () => rules.defenderUnitsCount, 0, 20),
            (config.MinusUnitsSpawnTime, config.PlusUnitsSpawnTime, () => rules.unitsSpawnTime, 5, 30),
            (config.MinusMeteorSpawnTime, config.PlusMeteorSpawnTime, () => rules.meteorSpawnTime, 5, 30),
            (config.MinusRocketSpawnTime, config.PlusRocketSpawnTime, () => rules.iceCometSpawnTime, 5, 30),
            (config.RotationFPVSpeedMinus, config.RotationFPVSpeedPlus, () => rules.rotationFPVSpeed, 2, 20),
        ];

        foreach (var (minus, plus, value, min, max) in steppers)
        {
            // Presses once more than the range has steps: for 5 to 30 that is 26 presses for 25
            // steps. Any starting value in the range gets to the end, and at least one press has
            // to be held there.
            for (var i = min; i <= max; i++)
                minus();
            Assert.Equal(min, value());
            for (var i = min; i <= max; i++)
                plus();
            Assert.Equal(max, value());
        }
    }

    [Fact]
    public void OnlyTheFirstSceneChangeCounts()
    {
        using var game = Driver.Sandbox(setUp: Driver.Bare);

        game.World.gameConfig.GoToDashboard();
        // Asked for before the first change has happened, so this request must be ignored and the
        // game must end up in the dashboard.
        game.World.gameConfig.GoToNewGame();
        game.WaitForScene();

        Assert.False(game.InGame);
        game.World.gameConfig.SetPause();
        // Outside a running game a pause must not stop time.
        Assert.Equal(1, Time.Scale);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheClockKeepsTimeInAGameThatIsDaysOld()
    {
        using var game = Driver.Sandbox(setUp: Driver.Bare);
        var clock = game.World.timeController;
        // Near 200,000 a 32-bit float moves in steps of 1/64, so small amounts added to one frame
        // by frame would be rounded away. Four seconds at quarter speed still have to add 1.
        clock.gameTime = 200_000;
        clock.SetTimeSpeed((int)TimeSpeed.x0_25);

        game.Wait(4);

        Assert.Equal(200_001, clock.gameTime, tolerance: 0.05f);
    }

    [Fact]
    public void ASpeedChosenInPauseAppliesWhenThePauseEnds()
    {
        using var game = Driver.Sandbox(setUp: Driver.Bare);
        var clock = game.World.timeController;
        game.Click("Pause");
        var paused = clock.gameTime;

        game.Click("Speed");
        game.World.windowsController.timeSpeedPanel.timeSpeedSlider.Value = (int)TimeSpeed.x4;
        game.Wait(1);
        Assert.Contains("x4", game.Texts);
        // Wait goes on during the pause, but the game clock must not, even though the new speed is
        // already on display.
        Assert.Equal(paused, clock.gameTime);

        game.World.gameConfig.PauseOnOff();
        game.Wait(1);
        // One second at the speed chosen during the pause adds 4 to the game clock.
        Assert.Equal(paused + 4, clock.gameTime, tolerance: 0.01f);
    }
}
