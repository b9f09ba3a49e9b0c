/*
 * Checks the faction list of a new game and what changes when the all-enemies rule is switched.
 * SwitchAllEnemies flips the rule each time it is called, and a new game starts with it on, so the
 * first call makes allies of the races that share a colour. Friends, targets and tasks are read
 * straight after the switch with no step between, so it has to update them within the call.
 */
using Regolith.Tests.Game.Armies;

namespace Regolith.Tests.Game.Core;

public sealed class FactionTests : ArenaTest
{
    [Fact]
    public void ANewGameHasEachWarringRaceInFourColoursAndTheBeasts()
    {
        var registry = arena.World.unitController;
        var ids = registry.factionList.Select(faction => faction.assetIdString).ToList();

        // Three races in four colours make 12, and the neutral beasts are the thirteenth.
        Assert.Equal(13, ids.Count);
        Assert.Equal(["humansRed", "humansBlue", "humansOrange", "humansViolete", "aliensRed"], ids[..5]);
        Assert.Equal("neutralNeutral", ids[^1]);
        Assert.Null(registry.GetFaction(Race.humans, FactionName.Neutral));
        Assert.Contains(arena.Game.Warnings, warning => warning.StartsWith("asset humansNeutral not found in lib"));
    }

    [Fact]
    public void TheAllEnemiesRuleSplitsAColourByRace()
    {
        var red = arena.Faction(Race.humans, FactionName.Red);
        Assert.Equal([red], red.friends);

        arena.World.gameConfig.SwitchAllEnemies();

        Assert.Equal(["humansRed", "aliensRed", "mutantsRed"], red.friends.Select(friend => friend.assetIdString));
        Assert.Equal(10, red.enemies.Count);
        // The mask has one bit per enemy, at the enemy's Index. The indexes differ, so adding the
        // powers of two gives the same as combining the bits. Three of the 13 factions are
        // friends, which leaves 10 enemies.
        Assert.Equal(red.enemies.Sum(enemy => 1 << enemy.Index), (int)red.EnemyMask);
    }

    [Fact]
    public void NewAlliesCeaseFire()
    {
        var alien = arena.Spawn(UnitName.alienRifle, FactionName.Red, 60, 60);
        var human = arena.Dummy(FactionName.Red, 66, 60);
        // Under the starting rule the two fight although both are Red. Waiting for the first
        // damage makes sure there is a target and a listed attacker to clear.
        arena.WaitUntil(() => human.hp < human.startHp, 10);

        arena.World.gameConfig.SwitchAllEnemies();

        Assert.Null(alien.target);
        Assert.Equal(0, human.attackers.Count);
    }

    [Fact]
    public void AnEngineerLeavesTheJobOfABaseThatIsNoLongerAllied()
    {
        // Turns the rule off, so that the human engineer counts the alien base as allied and can
        // take a job there. The second call turns it on again, which has to end that job.
        arena.World.gameConfig.SwitchAllEnemies();
        arena.Build(Race.aliens, BuildingType.mainBuilding, FactionName.Red, 60, 60);
        foreach (var x in new[] { 50, 54, 58, 62, 66, 70 })
            arena.Place(MapObjectType.iceCrystal, x, 70);
        var engineer = (EngneerUnit)arena.Spawn(UnitName.humanEngineer, FactionName.Red, 56, 60);
        arena.WaitUntil(() => engineer.currentTask is not null, 90);

        arena.World.gameConfig.SwitchAllEnemies();

        Assert.Null(engineer.currentTask);
        Assert.Null(engineer.target);
    }

    [Fact]
    public void AFactionMadeAgainTakesThePlaceOfTheOldOne()
    {
        var registry = arena.World.unitController;

        var again = registry.CreateFaction(FactionName.Blue, Race.humans);

        Assert.Same(again, registry.GetFaction("humansBlue"));
        Assert.Same(again, registry.GetFaction(Race.humans, FactionName.Blue));
        // The new faction has to take over the old Index, since the list must still run from 0 to
        // 12 without a gap or a repeat.
        Assert.Equal(Enumerable.Range(0, 13), registry.factionList.Select(faction => faction.Index));
    }
}
