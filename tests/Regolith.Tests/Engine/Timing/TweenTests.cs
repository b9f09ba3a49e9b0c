/*
 * Checks how position tweens move, land and report completion, by playing stretches of time and
 * then reading the transform and a counter that the completion callbacks raise.
 */
namespace Regolith.Tests.Engine.Timing;

public sealed class TweenTests : EngineBench
{
    private static readonly Vector3 Goal = new(8, 0, 0);

    private int completions;

    [Fact]
    public void ATweenEasesOutInRealTimeUnlessItFollowsTheGame()
    {
        var (real, game) = (Scene.Create("real").Transform, Scene.Create("game").Transform);
        real.TweenPosition(Goal, 1).OnComplete(() => completions++);
        game.TweenPosition(Goal, 1).InGameTime();
        Time.Scale = 0;

        Play(0.5f);
        // Easing out covers 1 - 0.5 * 0.5 = 0.75 of the way in half the time, which is 6 of 8.
        Assert.Equal(6, real.Position.X, 1e-3f);
        Play(1);

        Assert.Equal((Goal, Vector3.Zero, 1), (real.Position, game.Position, completions));
    }

    [Theory]
    [InlineData("finish", true)]
    [InlineData("kill", false)]
    [InlineData("kill all", false)]
    [InlineData("destroy", false)]
    public void OnlyFinishingLandsAndCompletes(string ending, bool lands)
    {
        var target = Scene.Create("target");
        var tween = target.Transform.TweenPosition(Goal, 1).OnComplete(() => completions++);
        Action end = ending switch
        {
            "finish" => tween.Finish,
            "kill" => tween.Kill,
            "kill all" => () => Tween.KillAll(target.Transform),
            _ => target.Destroy,
        };

        end();
        // Plays for longer than the tween lasts, so one that had survived its ending would still
        // arrive, and a finished one would have time to complete twice.
        Play(2);

        Assert.Equal((lands, lands ? 1 : 0), (target.Transform.Position == Goal, completions));
    }
}
