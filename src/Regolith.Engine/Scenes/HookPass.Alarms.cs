namespace Regolith.Engine.Scenes;

// A hook that only counts down until a known moment can doze until just before it, and then catch up on the time it
// slept through, step by step, so that its countdown holds the very value it would have held awake.
internal sealed partial class HookPass
{
    public void SetAlarm(Component component, float seconds) => LaneOf(component).SetAlarm(component, seconds);

    public long StepsOf(Component component) => LaneOf(component).Steps;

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
        private readonly PriorityQueue<(Component Sleeper, int Alarm), double> wakeByClock = new();

        // Every sleep is as long in steps at most, so these fall due in the order they were set.
        private readonly Queue<(Component Sleeper, int Alarm, long Step)> wakeBySteps = new();
        private double clock;

        /// <summary>The passes that moved the clock. A pass of no time counts for nothing, in a countdown or here.</summary>
        public long Steps { get; private set; }

        public void SetAlarm(Component component, float seconds)
        {
            var alarm = ++component.Alarm;
            wakeByClock.Enqueue((component, alarm), clock + seconds * (1 - WakeEarlyPerSecond) - WakeEarly);
            wakeBySteps.Enqueue((component, alarm, Steps + LongestSleep));
        }

        public float CountDown(float remaining, long countedTo, long through)
        {
            for (var step = countedTo + 1; step <= through; step++)
                remaining -= stepDeltas[step % KeptSteps];
            return remaining;
        }

        private void BeginRun()
        {
            var delta = Time.Delta;
            if (delta != 0)
            {
                Steps++;
                stepDeltas[Steps % KeptSteps] = delta;
                clock += delta;
            }

            while (wakeByClock.TryPeek(out var due, out var at) && at <= clock)
                Wake(wakeByClock.Dequeue());
            while (wakeBySteps.TryPeek(out var due) && due.Step <= Steps)
            {
                wakeBySteps.Dequeue();
                Wake((due.Sleeper, due.Alarm));
            }
        }

        // Waking, or being put to sleep again, ends a sleeper's earlier alarms.
        private static void Wake((Component Sleeper, int Alarm) due)
        {
            if (due.Sleeper.Alarm == due.Alarm)
                due.Sleeper.Dozing = false;
        }
    }
}
