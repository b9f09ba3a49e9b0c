namespace Regolith.Tests.Game.Armies;

/// <summary>A test class whose every test plays in an arena of its own, let go when the test ends.</summary>
public abstract class ArenaTest : IDisposable
{
    private protected readonly Arena arena = new();

    public void Dispose() => arena.Dispose();
}
