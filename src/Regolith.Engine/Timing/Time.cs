namespace Regolith.Engine.Timing;

/// <summary>
/// The two clocks: game time, which follows <see cref="Scale"/>, and real time. A drawn frame that holds much game
/// time is taken in several equal steps, so that a battle ends alike at any speed and picture rate.
/// </summary>
public static class Time
{
    public const float LongestStep = 1 / 50f;

    /// <summary>Beyond this a slow machine slows the game instead of falling ever further behind.</summary>
    public const int MostStepsPerPicture = 8;

    /// <summary>A hitch, such as a scene being built, must not make the interface jump.</summary>
    private const float LongestPicture = 1 / 3f;

    private static float stepDelta;
    private static float pictureDelta;
    private static float pictureRealDelta;
    private static int stepCount;
    private static int stepsLeft;

    /// <summary>How fast game time runs; 0 stops it, and at once.</summary>
    public static float Scale
    {
        get;
        set => (field, Delta) = (value, value == 0 ? 0 : Delta);
    } = 1;

    /// <summary>The game time of this step, or of the whole drawn frame for <see cref="Cadence.Picture"/> code.</summary>
    public static float Delta { get; private set; }

    /// <summary>The real time that goes with <see cref="Delta"/>.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static float Now => (float)Exact;

    /// <summary><see cref="Now"/>, for differences that must stay precise for hours.</summary>
    public static double Exact { get; private set; }

    /// <summary>Seconds of real time from the start to this drawn frame. It never runs backward.</summary>
    public static double RealNow { get; private set; }

    /// <summary>The world steps so far.</summary>
    public static long FrameCount { get; private set; }

    /// <summary>The drawn frames so far.</summary>
    public static long PictureCount { get; private set; }

    internal static bool IsLastStep => stepsLeft == 0;

    internal static void Reset()
    {
        (Scale, Delta, UnscaledDelta) = (1, 0, 0);
        (Exact, RealNow, FrameCount, PictureCount, stepsLeft) = (0, 0, 0, 0, 0);
    }

    internal static void BeginPicture(float realSeconds)
    {
        PictureCount++;
        RealNow += realSeconds;
        UnscaledDelta = pictureRealDelta = MathF.Min(realSeconds, LongestPicture);
        Delta = MathF.Min(pictureRealDelta * Scale, LongestStep * MostStepsPerPicture);
        stepsLeft = stepCount = Math.Max(1, (int)MathF.Ceiling(Delta / LongestStep - 1e-3f));
        stepDelta = Delta / stepCount;
        pictureDelta = 0;
    }

    /// <summary>Moves on to the next step of this drawn frame, if it has one.</summary>
    internal static bool NextStep()
    {
        if (stepsLeft == 0)
        {
            (Delta, UnscaledDelta) = (pictureDelta, pictureRealDelta);
            return false;
        }

        stepsLeft--;
        FrameCount++;
        Delta = Scale == 0 ? 0 : stepDelta;
        UnscaledDelta = pictureRealDelta / stepCount;
        pictureDelta += Delta;
        Exact += Delta;
        return true;
    }

    /// <summary>Until the scope ends, the deltas are those of the whole drawn frame.</summary>
    internal static PictureScope WholePicture()
    {
        var scope = new PictureScope(Delta, UnscaledDelta);
        (Delta, UnscaledDelta) = (pictureDelta, pictureRealDelta);
        return scope;
    }

    internal readonly ref struct PictureScope(float delta, float unscaledDelta)
    {
        public void Dispose() => (Delta, UnscaledDelta) = (delta, unscaledDelta);
    }
}
