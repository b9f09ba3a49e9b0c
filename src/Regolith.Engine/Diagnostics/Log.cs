using System.Diagnostics;

namespace Regolith.Engine.Diagnostics;

/// <summary>How serious a log entry is.</summary>
public enum LogType
{
    Message,
    Warning,
    Error,
    Exception,
}

/// <summary>Hears the log. Only errors and exceptions come with a stack trace.</summary>
public delegate void LogListener(string text, string stackTrace, LogType type);

/// <summary>The engine log, for the main thread. It keeps nothing: listeners decide where entries go.</summary>
public static class Log
{
    private static bool dispatching;

    public static event LogListener? Logged;

    public static void Message(string text) => Dispatch(text, "", LogType.Message);

    public static void Warning(string text) => Dispatch(text, "", LogType.Warning);

    public static void Error(string text) => Dispatch(text, new StackTrace(1, true).ToString(), LogType.Error);

    public static void Exception(Exception exception) =>
        Dispatch($"{exception.GetType().Name}: {exception.Message}", exception.ToString(), LogType.Exception);

    extension(LogType type)
    {
        public bool IsError => type >= LogType.Error;
    }

    private static void Dispatch(string text, string stackTrace, LogType type)
    {
        // A listener that logs, or fails, would otherwise hear itself for ever.
        if (dispatching)
            return;

        dispatching = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Logged))
            Guard.Run(() => listener(text, stackTrace, type));
        dispatching = false;
    }
}
