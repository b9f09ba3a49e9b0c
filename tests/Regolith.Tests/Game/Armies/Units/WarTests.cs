/*
 * Runs whole battles to check that the simulation is repeatable, keeps its records consistent and
 * does not depend on game speed or frame rate. FightGreatBattle plays a large seeded battle and
 * returns kills and remaining health for an exact comparison. FightSkirmishes averages many small
 * fights, because runs at different speeds are only expected to agree closely. The survival test
 * plays the real wave mode with a defended base.
 */
using Regolith.Lab.Checks;
using Regolith.Lab.Driving;
using static Regolith.Game.Core.FactionName;
using static Regolith.Game.Core.UnitName;

namespace Regolith.Tests.Game.Armies.Units;

public sealed class WarTests
{
    private const int Skirmishes = 40;

    /// <summary>
    /// Two runs from the same seed must agree exactly, down to the float sum of health, so a single
    /// unseeded random choice or unstable order can break this.
    /// </summary>
    [Fact]
    public void AGreatBattleKeepsTheWorldsRecordsStraightAndReplaysFromItsSeed() =>
        Assert.Equal(FightGreatBattle(), FightGreatBattle());

    [Fact]
    public void ABattleEndsAlikeAtAnyGameSpeedAndPictureRate()
    {
        var usual = FightSkirmishes(TimeSpeed.x1, picturesPerSecond: 60);

        Assert.All(
            [FightSkirmishes(TimeSpeed.x4, 60), FightSkirmishes(TimeSpeed.x1, 15), FightSkirmishes(TimeSpeed.x4, 15)],
            other =>
            {
                // If the usual fight lasts 20 seconds, the others may average 17 to 23; the mean
                // lead may differ by three survivors either way.
                Assert.InRange(other.Seconds / usual.Seconds, 0.85, 1.15);
                Assert.InRange(other.Lead - usual.Lead, -3, 3);
            }
        );
    }

    [Fact]
    public void SurvivalWavesMarchOnTheBaseAndEndWithTheirLastBeast()
    {
        using var game = Driver.Survival(seed: 3);
        var (waves, side) = (game.World.wavesController, game.World.systemConfig.choosedFactionAsset!);
        game.Wait(1);
        var home = MainBuilding.AllOf(side).Single();
        // Up to eight turrets on free nodes around the base help it hold out until wave 3.
        foreach (var node in home.nodesPlaceForAttack.Where(node => node.IsFreeForItem).Take(8))
        {
            var turret = game.World.prefubController.racePrefabsDict[side.race].turretUnit!;
            turret.Instantiate(PathFinding.GetPosFromNode(node), Quaternion.Identity).Init(side.factionName);
        }

        game.WaitUntil(() => waves.currentWave == 3, 400);

        Assert.False(game.World.systemConfig.gameOver);
        Assert.True(game.World.systemConfig.bugsKilled >= 15);
        Assert.Empty(game.Errors);
    }

    private static (int Kills, float Health) FightGreatBattle()
    {
        using var game = Driver.Sandbox(seed: 5, settings => settings.mapSize = 128);
        var (battle, checks) = (new Battle(game.World, seed: 5), new WorldChecks());
        for (var second = 0; second < 25; second++)
        {
            // The battle is topped up every second and the world inspected right after that second
            // is played, so a broken record shows up near its cause and not only at the end.
            battle.TopUp(300);
            game.Wait(1);
            checks.Inspect(game.World);
        }

        Assert.Empty(game.Errors);
        Assert.Empty(checks.Violations);
        Assert.True(battle.Kills > 300);
        var units = game.World.unitController.factionList.SelectMany(faction => faction.allFactionUnitsList);
        return (battle.Kills, units.Sum(unit => unit.hp));
    }

    /// <summary>The mean length of a fight between two mixed squads, and by how many survivors red leads.</summary>
    private static (double Seconds, double Lead) FightSkirmishes(TimeSpeed speed, int picturesPerSecond)
    {
        UnitName[] reds = [humanAutoGun, humanShotgun, humanSniper, humanBazzoka, humanTank, alienRifle, alienMech];
        UnitName[] blues = [mutantMounth, mutantGigant, mutantBombThrower, mutantBomb, mutantTank, alienBlaster];
        using var arena = new Arena();
        arena.World.timeController.SetTimeSpeed((int)speed);
        arena.Game.FrameSeconds = 1f / picturesPerSecond;
        var (seconds, lead) = (0d, 0d);
        // Averaging 40 rounds evens out the luck of single fights, which would otherwise swamp the
        // effect of speed and frame rate.
        for (var round = 0; round < Skirmishes; round++)
        {
            var (red, blue, start) = (Line(reds, Red, 56), Line(blues, Blue, 68), Time.Exact);
            arena.Step();
            // A round ends when either squad is down to three, or after 60 seconds without a
            // winner; a timeout is not a failure and still counts towards the averages.
            arena.Game.TryWaitUntil(() => Math.Min(Living(red), Living(blue)) <= 3, 60);
            (seconds, lead) = (seconds + Time.Exact - start, lead + Living(red) - Living(blue));

            red.Concat(blue).ToList().ForEach(unit => unit.Die());
            // The survivors are killed first, and five seconds on the game clock then keep one
            // round from running into the next.
            var over = Time.Exact + 5;
            arena.WaitUntil(() => Time.Exact > over, 10);
        }
        return (seconds / Skirmishes, lead / Skirmishes);

        // The list of kinds is used twice, giving 14 reds against 12 blues, placed two cells apart
        // in rows that start 12 cells from each other.
        List<BasicUnit> Line(UnitName[] kinds, FactionName colour, int z) =>
            [.. kinds.Concat(kinds).Select((kind, place) => arena.Spawn(kind, colour, 50 + 2 * place, z))];

        static int Living(List<BasicUnit> squad) => squad.Count(unit => unit.alive);
    }
}
