namespace Regolith.Engine.Particles;

/// <summary>The recent way of a moving effect. It is noted only when a picture is drawn, so it is free without one.</summary>
public sealed class Track
{
    // Marks are forgotten from the front. Shifting the rest down for each of them, at every picture and for thousands
    // of bullets, cost more than drawing the trails, so they are dropped in bulk.
    private readonly List<Mark> marks = [];
    private int oldest;

    /// <summary>The distance travelled up to the oldest point still remembered.</summary>
    public float Start => marks[oldest].Distance;

    /// <summary>The whole distance travelled.</summary>
    public float End => marks[^1].Distance;

    /// <summary>Where the effect was, and how old, when it had come a given distance.</summary>
    /// <param name="mark">
    /// Where the search begins, and then where it ended: a trail asks for distances that only grow, and so walks the
    /// marks once, not once for each of its particles. Start from 0.
    /// </param>
    public (Vector3 Position, float Age) At(float distance, ref int mark)
    {
        // The distances of the marks only grow, so the one sought is the first that reaches the distance.
        var i = Math.Min(Math.Max(mark, oldest + 1), marks.Count - 1);
        while (i < marks.Count - 1 && marks[i].Distance < distance)
            i++;
        mark = i;
        var (from, to) = (marks[Math.Max(oldest, i - 1)], marks[i]);
        var t = to.Distance > from.Distance ? (distance - from.Distance) / (to.Distance - from.Distance) : 1;
        return (Vector3.Lerp(from.Position, to.Position, t), float.Lerp(from.Age, to.Age, t));
    }

    internal void Restart(Vector3 position)
    {
        marks.Clear();
        oldest = 0;
        marks.Add(new Mark(position, Age: 0, Distance: 0));
    }

    /// <param name="memory">How many seconds of the way are worth keeping.</param>
    internal void Extend(Vector3 position, float age, float memory)
    {
        var last = marks[^1];
        if (age > last.Age)
            marks.Add(new Mark(position, age, last.Distance + Vector3.Distance(last.Position, position)));
        while (marks.Count - oldest > 2 && marks[oldest + 1].Age < age - memory)
            oldest++;
        if (oldest > marks.Count / 2)
        {
            marks.RemoveRange(0, oldest);
            oldest = 0;
        }
    }

    private readonly record struct Mark(Vector3 Position, float Age, float Distance);
}
