using Regolith.Lab.Checks;
using Regolith.Lab.Driving;

namespace Regolith.Tests.Lab;

public sealed class WorldHashTests
{
    /// <summary>
    /// Pinned on purpose: a change of the rules, however small, moves the hash. When one is meant, put its new value
    /// here; otherwise something that was only to make the step faster has changed the battle.
    /// </summary>
    private const string Outcome = "fe1391ee4043c5ab";

    [Fact]
    public void ABattleOfAFixedSeedEndsInTheWorldItAlwaysHas()
    {
        using var game = Driver.Sandbox(seed: 7, settings => settings.mapSize = 128);
        var battle = new Battle(game.World, seed: 7);
        for (var step = 0; step < 400; step++)
        {
            battle.TopUp(200);
            game.Step();
        }

        Assert.Empty(game.Errors);
        Assert.InRange(battle.Kills, 100, int.MaxValue);
        Assert.Equal(Outcome, WorldHash.Of(game.World, battle.Kills));
    }
}
