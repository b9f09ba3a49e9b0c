using System.Diagnostics.CodeAnalysis;

namespace Regolith.Game.UI.Hud;

/// <summary>
/// What the player hears of once a run, such as a disk that refuses the settings. The message box of whichever scene
/// is running says each in turn, once the curtain is open.
/// </summary>
public sealed class PlayerNotices
{
    private readonly HashSet<string> given = [];
    private readonly Queue<string> waiting = [];

    public static PlayerNotices Current => Runtime.Current.Service<PlayerNotices>();

    /// <summary>Queues the text of a key, unless this run has queued it before.</summary>
    public void Tell(string textKey)
    {
        if (given.Add(textKey))
            waiting.Enqueue(textKey);
    }

    public bool TryTake([NotNullWhen(true)] out string? textKey) => waiting.TryDequeue(out textKey);
}
