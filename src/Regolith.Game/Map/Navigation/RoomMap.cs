namespace Regolith.Game.Map.Navigation;

/// <summary>
/// Keeps the room numbers true while nodes open and close, one node at a time. Joined rooms take the smaller number;
/// when a room is cut up, its largest part keeps the number and the others take the lowest free ones.
/// </summary>
public sealed class RoomMap(StaticGrid grid)
{
    private readonly SortedSet<int> inUse = [0];
    private readonly int[] marks = new int[grid.Nodes.Length];
    private readonly Flood near = new();
    private readonly Flood far = new();
    private int lastMark;

    /// <summary>The numbers in use, ascending.</summary>
    public IReadOnlyCollection<int> rooms => inUse;

    /// <summary>Gives a node that has become walkable a room, and joins the rooms that it connects.</summary>
    public void Open(Node node)
    {
        if (node.roomNum != Node.NoRoom)
            return;

        var lowest = int.MaxValue;
        foreach (var neighbor in node.neighbors)
        {
            if (neighbor.roomNum != Node.NoRoom)
                lowest = Math.Min(lowest, neighbor.roomNum);
        }

        node.roomNum = lowest == int.MaxValue ? AddNewRoom() : lowest;
        foreach (var neighbor in node.neighbors)
        {
            if (neighbor.roomNum > node.roomNum)
                StartWaveIgnoringLessRoom(neighbor, node.roomNum);
        }
    }

    /// <summary>Takes a node that has become blocked out of its room, and numbers whatever that seals off.</summary>
    public void Close(Node node)
    {
        var room = node.roomNum;
        if (room == Node.NoRoom)
            return;

        node.roomNum = Node.NoRoom;
        Node? remaining = null;
        foreach (var neighbor in node.neighbors)
        {
            if (neighbor.roomNum == room)
                remaining = remaining is null ? neighbor : SealOffSmaller(remaining, neighbor);
        }

        if (remaining is null)
            inUse.Remove(room);
    }

    /// <summary>Gives the whole room around the start a lower number.</summary>
    private void StartWaveIgnoringLessRoom(Node start, int room)
    {
        inUse.Remove(start.roomNum);
        near.Begin(start, ++lastMark, marks);
        while (!near.IsSpent)
            near.Advance(marks, lastMark + 1);
        near.Renumber(room);
    }

    /// <summary>
    /// Floods from both nodes in turn until the floods meet or one runs dry, so the cost follows the smaller side and
    /// never the open map. Returns a node that is still in the old room.
    /// </summary>
    private Node SealOffSmaller(Node first, Node second)
    {
        var (nearMark, farMark) = (++lastMark, ++lastMark);
        near.Begin(first, nearMark, marks);
        far.Begin(second, farMark, marks);

        while (!near.IsSpent && !far.IsSpent)
        {
            if (near.Advance(marks, farMark) || far.Advance(marks, nearMark))
                return second;
        }

        var (sealedOff, remaining) = far.IsSpent ? (far, first) : (near, second);
        sealedOff.Renumber(AddNewRoom());
        return remaining;
    }

    private int AddNewRoom()
    {
        var room = GetFirstFreeRoom();
        inUse.Add(room);
        return room;
    }

    private int GetFirstFreeRoom() => inUse.TakeWhile((room, place) => room == place).Count();

    /// <summary>A breadth-first walk through one room.</summary>
    private sealed class Flood
    {
        private readonly List<Node> reached = [];
        private int next;
        private int mark;

        public bool IsSpent => next == reached.Count;

        public void Begin(Node start, int ownMark, int[] marks)
        {
            (next, mark) = (0, ownMark);
            reached.Clear();
            reached.Add(start);
            marks[start.pixelId] = mark;
        }

        /// <summary>Spreads from one more node. True when that touches the flood with the other mark.</summary>
        public bool Advance(int[] marks, int otherMark)
        {
            var node = reached[next++];
            foreach (var neighbor in node.neighbors)
            {
                ref var seen = ref marks[neighbor.pixelId];
                if (seen == otherMark)
                    return true;
                if (seen == mark || neighbor.roomNum != node.roomNum)
                    continue;

                seen = mark;
                reached.Add(neighbor);
            }
            return false;
        }

        public void Renumber(int room)
        {
            foreach (var node in reached)
                node.roomNum = room;
        }
    }
}
