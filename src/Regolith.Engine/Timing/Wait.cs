namespace Regolith.Engine.Timing;

/// <summary>What a routine yields to say when it goes on. All but the end of the frame last at least one frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double deadline = 0, object? subject = null) =>
        (Kind, Deadline, Subject) = (kind, deadline, subject);

    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>Until the end of this frame; or of the next, for a routine that has just been resumed there.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal object? Subject { get; }

    internal double Deadline { get; }

    internal bool IsOver =>
        Kind switch
        {
            WaitKind.GameTime => Time.Exact >= Deadline,
            WaitKind.RealTime => Time.RealNow >= Deadline,
            WaitKind.Condition => ((Func<bool>)Subject!)(),
            _ => true,
        };

    public static Wait Seconds(float gameSeconds) => new(WaitKind.GameTime, Time.Exact + gameSeconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Time.RealNow + seconds);

    /// <summary>Tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs another routine in place, from this very moment to its end.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new(WaitKind.Nested, subject: routine);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    GameTime,
    RealTime,
    Condition,
    Nested,
}
