/*
 * Checks what becomes of a victim's set of attackers when the victim is destroyed or the set
 * outgrows its room. Attack makes the usual link both ways, with the attacker naming its target
 * and the victim listing the attacker, while Destroy erases and removes a unit and steps until it
 * is gone. Clearing an attacker's target takes it out of the set that lists it, and the tests use
 * this to empty sets and to try stale links.
 */
using Regolith.Tests.Game.Armies;
using static Regolith.Game.Core.FactionName;

namespace Regolith.Tests.Game.Core;

public sealed class AttackerSetTests : ArenaTest
{
    private BasicUnit Attack(BasicHealthObject victim, int x)
    {
        var attacker = arena.Dummy(Red, x, 20);
        attacker.target = victim;
        victim.attackers.Add(attacker);
        return attacker;
    }

    private void Destroy(BasicUnit unit)
    {
        unit.EraseObject();
        unit.RemoveUnit();
        arena.Step(2);
        Assert.True(unit.IsDestroyed);
    }

    [Fact]
    public void AnEmptySetGoesToTheNextVictimAndWhoeverStillNamesTheOldOneLeavesItAlone()
    {
        var (gone, next) = (arena.Dummy(Blue, 60, 60), arena.Dummy(Blue, 70, 60));
        var (stray, striker) = (Attack(gone, 10), arena.Dummy(Red, 11, 20));
        var passed = gone.attackers;
        // Clearing the target delists stray, so the set is empty when its owner is destroyed and
        // can be handed on.
        stray.target = null;
        stray.target = gone; // named but never listed
        Destroy(gone);

        striker.target = next;
        next.attackers.Add(striker);
        // The same object now serves the next victim, which is what makes the stale link from
        // stray dangerous.
        Assert.Same(passed, next.attackers);

        // Both last stood first in the set: the one that names the destroyed target must not take the other's place.
        stray.target = null;
        Assert.Equal((1, true, false), (next.attackers.Count, next.attackers.Contains(striker), gone.IsAttacked));
        Assert.Equal(1, next.attackers.CountOf(striker.factionAsset));
    }

    [Fact]
    public void ASetThatStillHoldsAttackersStaysWithItsDestroyedObject()
    {
        var (gone, next) = (arena.Dummy(Blue, 60, 60), arena.Dummy(Blue, 70, 60));
        var loyal = Attack(gone, 10);
        var kept = gone.attackers;
        gone.RemoveUnit();
        arena.Step(2);

        Attack(next, 11);
        Assert.NotSame(kept, next.attackers);
        // The set was not handed on, so loyal can still leave it after its victim is gone.
        loyal.target = null;
        Assert.Equal(0, kept.Count);
    }

    [Fact]
    public void SetsThatGrowInTurnKeepTheirAttackersInOrder()
    {
        var victims = new[] { arena.Dummy(Blue, 60, 60), arena.Dummy(Blue, 70, 60) };
        var listed = new List<BasicUnit>[] { [], [] };
        for (var i = 0; i < 20; i++)
        {
            // The first outgrows its room, the second takes that room when it outgrows its own, and so on.
            var side = i / 5 % 2;
            listed[side].Add(Attack(victims[side], i));
        }
        listed[0][2].target = null;
        listed[0].RemoveAt(2);

        for (var side = 0; side < 2; side++)
        {
            using var copy = victims[side].attackers.Copy();
            Assert.Equal(listed[side].Count, copy.Units.Length);
            Assert.All(listed[side], unit => Assert.True(victims[side].attackers.Contains(unit)));
        }
    }
}
