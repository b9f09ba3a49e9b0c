/*
 * Plays the tutorial in a sandbox whose learningGameDone is cleared, which makes the tutorial
 * start by itself within two seconds. The first test goes through it as a player does, with two
 * clicks for each stage, and then starts a new game to see that it stays away. The second opens a
 * palette category beforehand and moves the stages on by direct calls.
 */
using Regolith.Lab.Driving;

namespace Regolith.Tests.Game.UI.Tutorial;

public sealed class TutorialTests
{
    [Fact]
    public void ItHoldsTheGameThroughEightStagesAndNeverComesAgain()
    {
        using var game = Driver.Sandbox(setUp: settings => settings.learningGameDone = false);
        var (world, panel) = (game.World, game.World.windowsController.learningPanel);
        game.WaitUntil(() => panel.panelOpen, 2);
        world.gameConfig.PauseOnOff();
        game.Press(Key.Space);
        Assert.True(world.gameConfig.pause);

        for (var stage = 0; stage < LearningController.StageCount; stage++)
        {
            var text = LocalizedTextManager.GetText($"learnGameStage{stage}Text");
            // Two seconds are too short for the whole text to be written out, so it is still
            // incomplete and its sound is playing.
            game.Wait(2);
            Assert.NotEqual(text, panel.text.Value);
            Assert.True(world.soundLibrary.uiSource.IsPlaying);
            // The first click completes the text and silences the sound; the one at the end of the
            // loop moves on to the next stage.
            game.ClickAt(Screen.Size / 2);
            Assert.False(world.soundLibrary.uiSource.IsPlaying);
            Assert.Equal(text, panel.text.Value);
            // Single throws unless exactly one stage object is active, so a stage left on from
            // before is noticed too.
            Assert.Equal($"Stage {stage}", panel.stagesParent.Owner.Children.Single(child => child.ActiveSelf).Name);

            // What the stage opened on the palette stays, whatever keys are pressed.
            var shown = world.buttonsController.currentCategoryButton;
            game.Press(Key.Escape);
            Assert.Equal(shown, world.buttonsController.currentCategoryButton);
            game.ClickAt(Screen.Size / 2);
        }

        Assert.False(world.gameConfig.pause || panel.panelOpen);
        Assert.Equal(ButtonCategory.humans, world.buttonsController.currentCategoryButton?.categoryName);

        world.gameConfig.GoToNewGame();
        // The new game has a world of its own, so it is read from the driver again below; the
        // local still holds the old one.
        game.WaitForScene();
        Assert.False(game.World.learningController.learningStarted);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ACategoryThatThePlayerOpenedFirstStaysOpen()
    {
        using var game = Driver.Sandbox(setUp: settings => settings.learningGameDone = false);
        var (tutorial, palette) = (game.World.learningController, game.World.buttonsController);
        // Opened before the tutorial gets to it: a stage that merely toggled the category would
        // close it here and hide the sniper's button.
        palette.SetCategory(ButtonCategory.humans);
        game.WaitUntil(() => tutorial.stage > 0, 2);

        while (tutorial.stage < 4)
            tutorial.ChangeGameStageLearning();

        Assert.Contains(game.Widgets.Showing<Button>(), button => button.Owner.Name == nameof(UnitName.humanSniper));
    }
}
