/*
 * Checks the numbers that RoomMap gives to connected open areas as nodes are closed and opened,
 * first on rings with known answers, then after random changes against a plain flood fill.
 */
using CsCheck;

namespace Regolith.Tests.Game.Map;

public sealed class RoomTests
{
    private const int Size = 9;

    [Fact]
    public void SealedAreasTakeTheLowestFreeNumberAndJoinedOnesTheSmaller()
    {
        var map = OpenMap.Of(24);
        var rooms = new RoomMap(map.pathfindingGrid);
        Close(OpenMap.Ring(2, 6));
        Close(OpenMap.Ring(10, 14));
        Assert.Equal([0, Node.NoRoom, 1, 2], RoomsAt(0, 2, 4, 12));

        // This corner touches the ring's inside only diagonally, at (3, 3), which is enough to
        // join room 1 to room 0. Number 1 is then free, and the next sealed ring takes it instead
        // of 3.
        rooms.Open(map.At(2, 2));
        Assert.Equal([0, 0, 2], RoomsAt(2, 4, 12));
        Assert.Equal([0, 2], rooms.rooms);

        Close(OpenMap.Ring(18, 20));
        Assert.Equal([1], RoomsAt(19));

        void Close((int X, int Y)[] cells) => Array.ForEach(cells, cell => rooms.Close(map.At(cell.X, cell.Y)));

        int[] RoomsAt(params int[] diagonal) => [.. diagonal.Select(at => map.At(at, at).roomNum)];
    }

    /// <summary>
    /// A roll of 0 opens a node and 1 or 2 closes it, so walls prevail. Nodes that are already open
    /// or closed get the same call again.
    /// </summary>
    [Fact]
    public void AfterAnyChangesRoomsEqualAFreshFlood() =>
        Gen.Select(Gen.Int[0, Size * Size - 1], Gen.Int[0, 2])
            .Array[50, 400]
            .Sample(changes =>
            {
                var map = OpenMap.Of(Size);
                var rooms = new RoomMap(map.pathfindingGrid);
                foreach (var (index, roll) in changes)
                {
                    var node = map.mapNodes[index];
                    node.walkable = roll == 0;
                    (node.walkable ? rooms.Open : (Action<Node>)rooms.Close)(node);
                }

                Assert.All(map.mapNodes, node => Assert.Equal(node.walkable, node.roomNum != Node.NoRoom));
                var numbered = map.mapNodes.Where(node => node.walkable).GroupBy(node => node.roomNum).ToList();
                Assert.Equal(numbered.Select(room => room.Key).Order(), rooms.rooms);
                // A flood from one node must reach its whole room and no more, which catches both
                // a split that was missed and rooms left unjoined.
                Assert.All(numbered, room => Assert.True(Flood(room.First(), []).SetEquals(room)));
            });

    private static HashSet<Node> Flood(Node node, HashSet<Node> reached)
    {
        if (node.walkable && reached.Add(node))
        {
            foreach (var neighbor in node.neighbors)
                Flood(neighbor, reached);
        }
        return reached;
    }
}
