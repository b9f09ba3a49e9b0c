namespace Regolith.Engine.Maths;

/// <summary>The game's two random streams, kept apart so that what is on the screen never changes a battle.</summary>
public static class Rand
{
    /// <summary>For everything that decides what happens.</summary>
    public static RandomSource Rules { get; } = new(0);

    /// <summary>For everything that is only seen or heard.</summary>
    public static RandomSource Looks { get; } = new(1);

    public static void Seed(int seed)
    {
        Rules.Reseed(seed);
        Looks.Reseed(~seed);
    }
}
