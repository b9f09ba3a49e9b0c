/*
 * Runs DroppedWeapons side by side with a plain List that serves as the model. Each of 300 rounds
 * adds a weapon to both, often removes one from both, and then compares order and count. At the
 * end a weapon that was never added must be refused, and the rest are removed until none is left.
 */
namespace Regolith.Tests.Game.Core;

public sealed class DroppedWeaponsTests
{
    [Fact]
    public void WeaponsStayInTheOrderTheyFellWhereverOnesAreClearedAway()
    {
        var fallen = Enumerable.Range(0, 300).Select(_ => (BasicWeapon)new NeutralBullWeapon()).ToList();
        var lying = new DroppedWeapons();
        var expected = new List<BasicWeapon>();
        for (var i = 0; i < fallen.Count; i++)
        {
            lying.Add(fallen[i]);
            expected.Add(fallen[i]);

            // Mostly the oldest goes, as in a war; now and then one from the middle or the newest.
            var gone = (i % 7) switch
            {
                0 or 1 or 2 => expected[0],
                3 => expected[expected.Count / 2],
                4 => expected[^1],
                _ => null,
            };
            // Together with the switch this gives 10 removals in every 21 rounds, so the
            // collection keeps growing while it is being thinned out.
            if (gone is not null && i % 3 != 0)
            {
                Assert.True(lying.Remove(gone));
                expected.Remove(gone);
            }
            Assert.Equal(expected, lying);
            Assert.Equal(expected.Count, lying.Count);
        }

        Assert.False(lying.Remove(new NeutralBullWeapon()));
        foreach (var weapon in expected.ToList())
            Assert.True(lying.Remove(weapon));
        Assert.Empty(lying);
    }
}
