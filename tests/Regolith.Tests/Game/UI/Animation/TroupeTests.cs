/*
 * Checks the clock of an animated model: how frames wrap, which events are sent, and how pausing,
 * fading, stopping and root motion act on it. Most tests get a ready model at frame 0 from
 * Stage.Play and move it with Stage.Advance, which sets the play speed to a number of frames and
 * runs one step. Since a step lasts exactly one frame at the stage's rate, the expected frames can
 * be worked out by hand and compared exactly.
 */
using static Regolith.Tests.Game.UI.Animation.Stage;

namespace Regolith.Tests.Game.UI.Animation;

public sealed class TroupeTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each test, so models, errors and warnings are
    /// not shared between tests.
    /// </summary>
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ClipsWrapByTheirMode()
    {
        (WrapMode Mode, float[] Steps, float Frame, bool Paused)[] cases =
        [
            (WrapMode.Loop, [9.5f, 1.5f], 1, false),
            (WrapMode.Loop, [33], 3, false),
            (WrapMode.Loop, [-2], 8, false),
            (WrapMode.Once, [12], 10, true),
            (WrapMode.Default, [-1], 0, true),
            (WrapMode.Clamp, [12], 10, false),
            (WrapMode.PingPong, [12], 8, false),
            (WrapMode.PingPong, [12, 3], 5, false),
            (WrapMode.PingPong, [12, 9, 2], 3, false),
        ];
        // An 11-frame clip runs from frame 0 to 10, so a loop is 10 long: 9.5 + 1.5 = 11 lands on
        // 1, and -2 on 8. PingPong turns at both ends: 12 gives 8 on the way back, 9 more reach 0
        // and return to 1, and 2 more give 3. Once and Default stop at the end they hit and pause,
        // while Clamp stays there without pausing.
        foreach (var (mode, steps, frame, paused) in cases)
        {
            var troupe = stage.Play(Clip("clip", 11, mode));
            Array.ForEach(steps, step => stage.Advance(troupe, step));
            // The mode is compared with itself only so that a failure message names the case.
            Assert.Equal((mode, frame, paused), (mode, troupe.curFrame, troupe.IsPause()));
        }
    }

    [Fact]
    public void EveryEventPassedIsSentInOrder()
    {
        (WrapMode Mode, float[] Steps, string Heard)[] cases =
        [
            (WrapMode.Loop, [1], ""),
            (WrapMode.Loop, [2, 1], "a"),
            (WrapMode.Loop, [1, 5], "ab"),
            (WrapMode.Loop, [4, 9], "abca"),
            (WrapMode.Loop, [10, 1], "abc"),
            (WrapMode.Loop, [26], "abcabcab"),
            (WrapMode.Once, [26, 26], "abc"),
            (WrapMode.PingPong, [12, 7, 4], "abca"),
        ];
        // An event at frame 0 is not sent, even when a loop passes it. A single step of 26 sends
        // a, b and c twice and then a and b, at 22 and 25. On the way back PingPong is silent: 12
        // leads to 8, 7 more to 1 with nothing heard, and 4 more turn at 0 and pass a again.
        foreach (var (mode, steps, heard) in cases)
        {
            var troupe = stage.Play(Clip("clip", 11, mode, ("never", 0), ("a", 2), ("b", 5), ("c", 10)));
            Array.ForEach(steps, step => stage.Advance(troupe, step));
            Assert.Equal((mode, heard), (mode, Audience.Of(troupe).Heard));
        }
        Assert.Empty(stage.Game.Errors);
    }

    [Fact]
    public void AnEventThatChangesTheClipEndsThatClipsEvents()
    {
        var troupe = stage.Play(Clip("strike", 11, WrapMode.Loop, ("a", 2), ("b", 5)), Clip("rest", 11));
        Audience.Of(troupe).Reaction = () => troupe.PlayAnimation("rest");

        // Left alone, this step would send abcabcab. The first a switches the clip, so the rest is
        // dropped, and the new clip starts at 0 without taking over the remaining frames.
        stage.Advance(troupe, 26);

        Assert.Equal(("a", 0f), (Audience.Of(troupe).Heard, troupe.curFrame));
    }

    [Fact]
    public void NoClockSkipsAStepWhenAnEventRemovesModelsOrFails()
    {
        var troupes = Enumerable
            .Range(0, 5)
            .Select(i => stage.Play(Clip("clip", 40, WrapMode.Loop, (i == 3 ? "?" : "a", 31))))
            .ToList();
        // Loading the later models moved the earlier ones on. Time is a share of the clip, so .75
        // of 40 frames puts them together at 30, one frame before their event.
        troupes.ForEach(troupe => troupe.SetAnimationTime(.75f));
        Audience.Of(troupes[1]).Reaction = () =>
        {
            // Removes a model that has already moved in this step, the one whose event is being
            // sent, and one whose turn is still to come.
            troupes[..3].ForEach(stage.Game.World.troupeManager.RemoveInstance);
            throw new InvalidOperationException("broken listener");
        };

        stage.Game.Step(2);

        // The first two stop at 31 and the third never leaves 30. The last two must reach 32, so
        // neither the removal nor the exception may cost them a step.
        Assert.Equal([31, 31, 30, 32, 32], troupes.Select(troupe => troupe.curFrame));
        // The second error comes from the model whose event is "?", which its Audience answers
        // with false.
        Assert.Collection(
            stage.Game.Errors,
            error => Assert.Contains("broken listener", error),
            error => Assert.Contains("no receiver", error)
        );
    }

    [Fact]
    public void AClockLeftToItselfKeepsTheFramesAndEventsOfOneThatIsAskedEveryStep()
    {
        // Root motion makes the model take every step itself; the motion is nil, so only the bookkeeping differs.
        var (alone, asked) = (stage.Play(Repertoire(moves: false)), stage.Play(Repertoire(moves: true)));
        asked.applyRootMotion = true;
        // This model ran on while the other was loading, so both have to be put back to frame 0.
        alone.SetAnimationTime(0);
        // Events heard during loading differ between the two and are cut off before the
        // comparison.
        var heardBefore = (Audience.Of(alone).Heard.Length, Audience.Of(asked).Heard.Length);
        string[] clips = ["strike", "walk", "fall", "hold"];
        for (var step = 0; step < 700; step++)
        {
            Direct(alone, step);
            Direct(asked, step);
            // Uneven step lengths, none of them a whole frame, make rounding differences show up.
            stage.Game.FrameSeconds = step % 3 == 0 ? 1f / 57 : 1f / 50;
            stage.Game.Step();

            // Compared without tolerance after each step, so a difference is reported where it
            // first arises.
            Assert.Equal(Reading(asked), Reading(alone));
        }
        var heard = (Audience.Of(alone).Heard[heardBefore.Item1..], Audience.Of(asked).Heard[heardBefore.Item2..]);
        // Makes sure each event was heard at least once; otherwise two silent models would pass as
        // equal.
        Assert.Equal("abcde", string.Concat(heard.Item1.Distinct().Order()));
        Assert.Equal(heard.Item2, heard.Item1);

        // Gives both models the same orders at the same step. The periods 45, 101 and 77 share no
        // factor, so the orders meet in varied ways: at step 450, for example, a fade begins
        // during the pause that started at 445.
        void Direct(Troupe troupe, int step)
        {
            troupe.playSpeed = step % 200 < 100 ? .731f : 1.37f;
            if (step % 45 == 0)
                troupe.CrossFade(clips[step / 45 % clips.Length], .1f);
            if (step % 101 == 50)
                troupe.SetAnimationTime(.4f);
            if (step % 77 == 60)
                troupe.Pause();
            if (step % 77 == 66)
                troupe.Resume();
        }

        static (float, float, bool, string?, string?) Reading(Troupe troupe) =>
            (
                troupe.curFrame,
                troupe.transitionProgress,
                troupe.IsPause(),
                troupe.GetCurrentAnimationInfo()?.animationName,
                troupe.GetPreAnimationInfo()?.animationName
            );
    }

    private static AnimationInfo[] Repertoire(bool moves)
    {
        AnimationInfo[] clips =
        [
            Clip("strike", 31, WrapMode.Loop, ("a", .9f), ("b", 19.9f), ("c", 30)),
            Clip("walk", 17),
            Clip("fall", 23, WrapMode.Once, ("d", 22.5f)),
            Clip("hold", 9, WrapMode.Clamp, ("e", 8)),
        ];
        // At the game's own rates, so that a sum taken in another order would differ in its last bits.
        foreach (var clip in clips)
        {
            clip.fps = 60;
            // Root motion needs one entry per frame; arrays of zeros turn it on without moving the
            // model.
            if (moves)
                (clip.rootMotion, clip.velocity, clip.angularVelocity) = (
                    true,
                    new Vector3[clip.totalFrame],
                    new Vector3[clip.totalFrame]
                );
        }
        return clips;
    }

    [Fact]
    public void TimeRunsWhileHiddenAndStandsInPause()
    {
        var troupe = stage.Play(Clip("clip", 40));
        troupe.Enabled = false;
        stage.Game.Step(4);
        stage.Game.World.gameConfig.SetPause();
        stage.Game.Step(4);

        // Four hidden steps out of 40 frames give .1. A clock that stopped while hidden would give
        // 0, and one that ran on in the game's pause .2.
        Assert.Equal(.1f, troupe.GetCurrentAnimationTime());
    }

    [Fact]
    public void PlayingTheSameClipRestartsItOnlyWhenPaused()
    {
        var troupe = stage.Play(Clip("clip", 11));
        stage.Advance(troupe, 4);

        troupe.PlayAnimation("clip");
        troupe.PlayAnimation("unknown");
        // Playing the clip that is already running changes nothing, and an unknown name only adds
        // a warning.
        Assert.Equal((4f, 1f), (troupe.curFrame, troupe.transitionProgress));
        Assert.Equal(["No clip at that index."], stage.Game.Warnings);

        troupe.Pause();
        troupe.PlayAnimation("clip");
        Assert.Equal((0f, false), (troupe.curFrame, troupe.IsPause()));

        troupe.Stop();
        // After Stop there is no clip to set a time in, so the time stays 0.
        troupe.SetAnimationTime(.5f);
        Assert.Equal((0f, false), (troupe.GetCurrentAnimationTime(), troupe.IsPlaying()));
    }

    [Fact]
    public void RootMotionMovesAModelWithinItsParent()
    {
        var walk = Clip("walk", 60);
        (walk.rootMotion, walk.velocity, walk.angularVelocity) = (
            true,
            [.. Enumerable.Repeat(new Vector3(0, 0, 2), 60)],
            new Vector3[60]
        );
        var troupe = stage.Play(walk);
        var parent = stage.Game.Runtime.Scene.Create("parent");
        parent.Transform.SetPose(new Vector3(10, 0, 10), Quaternion.Euler(0, 90, 0));
        // Show placed the model at the camera, so its local position is cleared after it gets its
        // parent.
        troupe.Owner.SetParent(parent, keepWorldPose: false);
        (troupe.Transform.LocalPosition, troupe.applyRootMotion) = (Vector3.Zero, true);

        // Half a second at 2 units a second moves the model 1 unit along its own z axis. The
        // parent's turn of 90 degrees makes that the world's x axis, from 10 to 11.
        stage.Game.Step(Fps / 2);

        Assert.InRange(Vector3.Distance(new Vector3(11, 0, 10), troupe.Transform.Position), 0, .001f);
    }
}
