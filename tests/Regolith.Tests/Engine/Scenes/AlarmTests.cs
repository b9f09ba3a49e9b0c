namespace Regolith.Tests.Engine.Scenes;

public sealed class AlarmTests : EngineBench
{
    public static TheoryData<float[], int> Pictures =>
        new()
        {
            // Uneven pictures, some cut into several steps, and a stretch of stopped time.
            { [0.02f, 0.013f, 0.05f, 0.0071f, 0.1f, 0.017f], 400 },
            // Steps so short that a sleep would outlast the steps kept for it.
            { [0.0004f, 0.0003f, 0.0005f], 10000 },
        };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void ASleeperEndsItsCountdownInTheSameStepAndToTheSameBitsAsAWatcher(float[] pictures, int count)
    {
        var watcher = Add(new Countdown(dozes: false));
        var sleeper = Add(new Countdown(dozes: true));

        for (var picture = 0; picture < count; picture++)
        {
            Time.Scale = picture % 400 is >= 100 and < 130 ? 0 : 1;
            Runtime.Frame(pictures[picture % pictures.Length]);
        }

        Assert.True(watcher.EndedAt > 0);
        Assert.Equal(watcher.EndedAt, sleeper.EndedAt);
        Assert.Equal(BitConverter.SingleToInt32Bits(watcher.Left), BitConverter.SingleToInt32Bits(sleeper.Left));
        Assert.True(sleeper.Turns * 10 < watcher.Turns, $"{sleeper.Turns} turns against {watcher.Turns}");
    }

    [Fact]
    public void AWakingOfAnyKindEndsTheAlarm()
    {
        var sleeper = Add(new Countdown(dozes: true));
        Frames(1);
        sleeper.Wake();
        sleeper.Nap();
        var turns = sleeper.Turns;

        // The first alarm would have rung about now; only the plain doze may stand.
        Play(Countdown.Start + 1);

        Assert.Equal(turns, sleeper.Turns);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASleeperWokenFromOutsideCountsTheStepsItsHookWouldHaveSeen(bool wakerGoesFirst)
    {
        // In uneven steps, so that a step counted twice or missed shows in the bits.
        float[] pictures = [0.02f, 0.013f, 0.05f, 0.0071f];
        Countdown? watcher = null;
        Countdown? sleeper = null;
        var (atWatcher, atSleeper) = (float.NaN, float.NaN);
        var waker = new Waker(() =>
        {
            atSleeper = sleeper!.Rouse();
            atWatcher = watcher!.Left;
        });
        if (wakerGoesFirst)
            Scene.Create("waker").Add(waker);
        watcher = Add(new Countdown(dozes: false));
        sleeper = Add(new Countdown(dozes: true));
        if (!wakerGoesFirst)
            Scene.Create("waker").Add(waker);

        for (var picture = 0; picture < 200; picture++)
            Runtime.Frame(pictures[picture % pictures.Length]);

        Assert.Equal(BitConverter.SingleToInt32Bits(atWatcher), BitConverter.SingleToInt32Bits(atSleeper));
        Assert.True(watcher.EndedAt > 0);
        Assert.Equal(watcher.EndedAt, sleeper.EndedAt);
        Assert.Equal(BitConverter.SingleToInt32Bits(watcher.Left), BitConverter.SingleToInt32Bits(sleeper.Left));
    }

    private Countdown Add(Countdown countdown) => Scene.Create("countdown").Add(countdown);

    /// <summary>Once the sleepers have dozed off, reaches into them from its own hook.</summary>
    private sealed class Waker(Action wake) : Component
    {
        private const int WakeInStep = 60;

        private int steps;

        protected override void OnFrame()
        {
            if (++steps == WakeInStep)
                wake();
        }
    }

    /// <summary>Counts a few seconds down, either in every step or asleep until they are nearly up.</summary>
    private sealed class Countdown(bool dozes) : Component
    {
        public const float Start = 3.3f;

        private long sleptAfter = -1;

        public float Left { get; private set; } = Start;
        public int Turns { get; private set; }
        public long EndedAt { get; private set; }

        public void Wake() => Dozing = false;

        public void Nap() => Dozing = true;

        /// <summary>Wakes it, with its countdown where it would stand had it been awake all along.</summary>
        public float Rouse()
        {
            if (sleptAfter >= 0)
                Left = CountDown(Left, sleptAfter, StepsCountedByNow);
            sleptAfter = -1;
            Dozing = false;
            return Left;
        }

        protected override void OnFrame()
        {
            if (EndedAt > 0)
                return;

            Turns++;
            Left = sleptAfter < 0 ? Left - Time.Delta : CountDown(Left, sleptAfter);
            sleptAfter = -1;
            if (Left <= 0)
                EndedAt = Time.FrameCount;
            else if (dozes)
            {
                DozeFor(Left);
                sleptAfter = StepsTaken;
            }
        }
    }
}
