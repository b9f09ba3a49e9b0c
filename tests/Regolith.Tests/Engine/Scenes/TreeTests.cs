/*
 * Checks the tree of scene objects: the order of children, moves between parents, and the Moved
 * event that travels down from a parent. Two tests also require that common moves allocate
 * nothing, since a child list can reuse the room it already has or take over another's.
 */
namespace Regolith.Tests.Engine.Scenes;

public sealed class TreeTests : EngineBench
{
    [Fact]
    public void ChildrenKeepTheirOrderAsTheyComeMoveAndGo()
    {
        var parent = Scene.Create("parent");
        var (a, b, c, d) = (parent.AddChild("a"), parent.AddChild("b"), parent.AddChild("c"), parent.AddChild("d"));
        Assert.Equal([a, b, c, d], parent.Children);

        d.SetSiblingIndex(0);
        // An index past the end is held to the last place: d, a, b, c becomes d, a, c, b.
        b.SetSiblingIndex(99);
        Assert.Equal([d, a, c, b], parent.Children);
        Assert.Equal([0, 1, 2, 3], new[] { d, a, c, b }.Select(child => child.SiblingIndex));

        a.SetParent(c);
        // By now a belongs to c, so it leaves the parent's list along with c but stays in c's own
        // list after the destruction.
        c.Destroy();
        Frames(1);
        Assert.Equal([d, b], parent.Children);
        Assert.Equal([a], c.Children);
        Assert.Equal("b", parent.Children[^1].Name);
        Assert.Throws<ArgumentOutOfRangeException>(() => parent.Children[2]);

        d.SetParent(null);
        b.SetParent(null);
        Assert.Empty(parent.Children);
        Assert.Null(parent.GetInChildren<Probe>());
    }

    [Fact]
    public void AShellThatTakesItsTrailAtEveryShotMakesNoNewRoomForIt()
    {
        var (shell, trail) = (Scene.Create("shell"), Scene.Create("trail"));
        // The first round may allocate room for the child; the measured rounds have to reuse it.
        trail.SetParent(shell);
        trail.SetParent(null);

        Assert.Equal(
            0,
            Allocations.Fewest(() =>
            {
                trail.SetParent(shell);
                trail.SetParent(null);
            })
        );
        Assert.Empty(shell.Children);
    }

    [Fact]
    public void ALoneChildThatMovesToAnObjectWithoutChildrenTakesItsSlotAlong()
    {
        var soldiers = Enumerable
            .Range(0, 3)
            .Select(_ => Scene.Create("weapon"))
            .Select(weapon => (weapon, muzzle: weapon.AddChild("muzzle"), eye: Scene.Create("eye")))
            .ToArray();
        var born = 0;

        Assert.Equal(
            0,
            Allocations.Fewest(() =>
            {
                // Each run uses up a fresh soldier, because the move works only once from the
                // untouched state. The action may therefore run at most as often as there are
                // soldiers.
                var (_, muzzle, eye) = soldiers[born++];
                muzzle.SetParent(eye);
            })
        );

        // Both still take children as before, and the one that stays behind keeps its order.
        var (weapon, muzzle, eye) = soldiers[0];
        Assert.Empty(weapon.Children);
        Assert.Equal([muzzle], eye.Children);
        var (flash, sight) = (weapon.AddChild("flash"), eye.AddChild("sight"));
        // The muzzle returns behind the flash, which was added while it was away, so it does not
        // regain its old place.
        muzzle.SetParent(weapon);
        Assert.Equal([flash, muzzle], weapon.Children);
        Assert.Equal([sight], eye.Children);
    }

    [Fact]
    public void AListenerHearsMovesAboveItUntilItLeaves()
    {
        var parent = Scene.Create("parent");
        var child = parent.AddChild("child");
        var heard = new List<string>();
        Action onParent = () => heard.Add("parent");
        parent.Transform.Moved += onParent;
        child.Transform.Moved += () => heard.Add("child");

        // This move is heard by parent and child. The next reaches only the child, as the parent's
        // listener has left, and the last is the child's own.
        parent.Transform.LocalPosition = Vector3.One;
        parent.Transform.Moved -= onParent;
        parent.Transform.LocalPosition = Vector3.Zero;
        child.Transform.LocalPosition = Vector3.One;

        Assert.Equal(["parent", "child", "child", "child"], heard);
    }
}
