namespace Regolith.Engine.Scenes;

// A hook that only counts down until a known moment can doze until just before it, and then catch up on the time it
// slept through, step by step, so that its countdown holds the very value it would have held awake.
internal sealed partial class HookPass
{
    public void SetAlarm(Component component, float seconds) => LaneOf(component).SetAlarm(component, seconds);

    public long StepsOf(Component component) => LaneOf(component).Steps;

    public long StepsCountedBy(Component component) => LaneOf(component).StepsCountedBy(component);

    public float CountDown(Component component, float remaining, long countedTo, long through) =>
        LaneOf(component).CountDown(remaining, countedTo, through);

    private sealed partial class Lane
    {
        // The slept steps are kept in a ring; a sleeper is woken before its first step there is overwritten.
        private const int KeptSteps = 4096;
        private const int LongestSleep = KeptSteps - 2;

        // Summing the steps in double and counting them down in float part by less than this, plus a share of the
        // countdown: each float step may round by a sixteen-millionth of it, over at most a sleep's steps.
        private const double WakeEarly = 0.01;
        private const double WakeEarlyPerSecond = 1e-3;

        private readonly float[] stepDeltas = new float[KeptSteps];
        private readonly PriorityQueue<Alarm, double> alarms = new();
        private double clock;

        // No alarm still to ring was set before this step; at worst it is older than that.
        private long oldestAlarm = long.MaxValue;

        // The slot whose hook runs now, or none between passes; and whether this pass moved the clock.
        private const int Between = int.MaxValue;
        private int cursor = Between;
        private bool clockMoved;

        /// <summary>The passes that moved the clock. A pass of no time counts for nothing, in a countdown or here.</summary>
        public long Steps { get; private set; }

        public void SetAlarm(Component component, float seconds)
        {
            var alarm = new Alarm(component, ++component.Alarm, Steps);
            alarms.Enqueue(alarm, clock + seconds * (1 - WakeEarlyPerSecond) - WakeEarly);
            oldestAlarm = Math.Min(oldestAlarm, Steps);
        }

        /// <summary>
        /// The steps that a member's hook has seen so far: all of them, but for the present one while the pass has yet
        /// to reach the member, or is running its very hook.
        /// </summary>
        public long StepsCountedBy(Component component) =>
            clockMoved && SlotOf(component) >= cursor ? Steps - 1 : Steps;

        public float CountDown(float remaining, long countedTo, long through)
        {
            for (var step = countedTo + 1; step <= through; step++)
                remaining -= stepDeltas[step % KeptSteps];
            return remaining;
        }

        private void BeginRun()
        {
            var delta = Time.Delta;
            clockMoved = delta != 0;
            if (clockMoved)
            {
                Steps++;
                stepDeltas[Steps % KeptSteps] = delta;
                clock += delta;
            }

            while (alarms.TryPeek(out var due, out var at) && at <= clock)
                alarms.Dequeue().Ring();
            if (alarms.Count == 0)
                oldestAlarm = long.MaxValue;
            else if (Steps - oldestAlarm >= LongestSleep)
                WakeLongSleepers();
        }

        // Only steps far shorter than usual let a sleep outlast the ring; then whoever has slept that long wakes.
        private void WakeLongSleepers()
        {
            oldestAlarm = long.MaxValue;
            foreach (var (alarm, _) in alarms.UnorderedItems)
            {
                if (!alarm.IsSet)
                    continue;
                if (Steps - alarm.SetAt >= LongestSleep)
                    alarm.Ring();
                else
                    oldestAlarm = Math.Min(oldestAlarm, alarm.SetAt);
            }
        }

        // Waking, or being put to sleep again, ends a sleeper's earlier alarms.
        private readonly record struct Alarm(Component Sleeper, int Number, long SetAt)
        {
            public bool IsSet => Sleeper.Alarm == Number;

            public void Ring()
            {
                if (IsSet)
                    Sleeper.Dozing = false;
            }
        }
    }
}
