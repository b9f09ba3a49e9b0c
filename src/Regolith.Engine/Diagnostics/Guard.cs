namespace Regolith.Engine.Diagnostics;

/// <summary>Calls into game code so that an exception ends only that call, and is logged.</summary>
public static class Guard
{
    public static void Run(Action callback) => Run(static call => call(), callback);

    public static void Run<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
