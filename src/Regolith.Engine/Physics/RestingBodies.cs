namespace Regolith.Engine.Physics;

/// <summary>
/// Bodies lying still on the ground, waiting out the moment before they count as settled. Their steps would change
/// nothing but how long they have lain, so they leave the walk of the moving bodies and are only looked at again in
/// the step in which they settle, unless something wakes them first.
/// </summary>
/// <remarks>
/// The moment is counted in steps of one length, as the walk would have counted it, to the same bits. A step of another
/// length sends them all back to the walk, with the steps they missed counted in.
/// </remarks>
internal sealed class RestingBodies
{
    private readonly PriorityQueue<Rest, long> waiting = new();
    private float stepSeconds;
    private long step;
    private int lastTicket;

    /// <summary>Begins a step: lets the bodies whose moment is up settle, or sends all back if the step is not as long.</summary>
    public void BeginStep(float seconds)
    {
        step++;
        if (seconds != stepSeconds)
        {
            Rouse();
            stepSeconds = seconds;
            return;
        }

        while (waiting.TryPeek(out var rest, out var due) && due <= step)
        {
            waiting.Dequeue();
            if (rest.Body.RestTicket == rest.Ticket)
                rest.Body.Settle(rest.StillWhenDue);
        }
    }

    /// <summary>
    /// Takes a body that has just ended this step lying still, for <paramref name="stillSeconds"/> so far. False in a
    /// step of no length, in which nothing would ever settle.
    /// </summary>
    public bool Take(RigidBody body, float stillSeconds)
    {
        if (!(stepSeconds > 0))
            return false;

        // Each later step first asks whether the body has lain long enough, and then counts one more step.
        var (still, due) = (stillSeconds, step + 1);
        while (!(still > RigidBody.SecondsToSettle))
            (still, due) = (still + stepSeconds, due + 1);

        var ticket = ++lastTicket == 0 ? ++lastTicket : lastTicket;
        body.RestTicket = ticket;
        waiting.Enqueue(new Rest(body, ticket, step, stillSeconds, still), due);
        return true;
    }

    private void Rouse()
    {
        foreach (var (rest, _) in waiting.UnorderedItems)
        {
            if (rest.Body.RestTicket != rest.Ticket)
                continue;

            var still = rest.StillSeconds;
            for (var missed = rest.Since + 1; missed < step; missed++)
                still += stepSeconds;
            rest.Body.Rise(still);
        }
        waiting.Clear();
    }

    /// <summary>
    /// A body as it lay down in step <paramref name="Since"/>, and what it will have counted when it settles. A body
    /// woken in between takes another ticket if it lies down again, so that this one is passed over.
    /// </summary>
    private readonly record struct Rest(RigidBody Body, int Ticket, long Since, float StillSeconds, float StillWhenDue);
}
