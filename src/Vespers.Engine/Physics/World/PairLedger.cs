namespace Vespers.Engine;

/// <summary>
/// The pairs of colliders in touch from one physics step to the next, and the enter, stay and exit calls that
/// follow: a pair touched for the first time enters, touched again stays, not touched in a step (or losing a
/// collider) exits. Exits are sent before the step's enters and stays. Pairs are reused, so a steady scene
/// allocates nothing.
/// </summary>
internal sealed class PairLedger<T> where T : ColliderPair, new()
{
    private readonly Dictionary<(long, long), T> index = [];
    private readonly List<T> pairs = [];
    private readonly List<(T pair, bool entered)> events = [];
    private readonly List<T> endings = [];
    private readonly Stack<T> spare = new();
    private int stamp;

    public void BeginStep() => stamp++;

    /// <summary>Records a touch; gives the pair to fill in, or null when it was already touched this step.</summary>
    public T? Touch(Collider a, Collider b)
    {
        var key = Key(a, b);
        if (index.TryGetValue(key, out var pair))
        {
            if (pair.seen == stamp)
                return null;
            events.Add((pair, false));
        }
        else
        {
            pair = spare.Count > 0 ? spare.Pop() : new T();
            index.Add(key, pair);
            pairs.Add(pair);
            events.Add((pair, true));
        }
        pair.a = a;
        pair.b = b;
        pair.seen = stamp;
        return pair;
    }

    /// <summary>Ends every pair of a collider that leaves; the exits go out with the next dispatch.</summary>
    public void Remove(Collider c) => End(c);

    /// <summary>Ends the pairs not touched in this step.</summary>
    public void EndStep() => End(null);

    /// <summary>Sends the exits, then the enters and stays, through <paramref name="send"/>.</summary>
    public void Dispatch(GameHost host, PhysicsCallbacks enter, PhysicsCallbacks stay, PhysicsCallbacks exit, Action<GameHost, T, PhysicsCallbacks> send)
    {
        foreach (var pair in endings)
            send(host, pair, exit);
        foreach (var pair in endings)
            spare.Push(pair);
        endings.Clear();
        foreach (var (pair, entered) in events)
            send(host, pair, entered ? enter : stay);
        events.Clear();
    }

    /// <summary>Ends the pairs of <paramref name="leaving"/>, or, when it is null, those not touched this step.</summary>
    private void End(Collider? leaving)
    {
        for (int i = pairs.Count - 1; i >= 0; i--)
        {
            var pair = pairs[i];
            bool ends = leaving is null ? pair.seen != stamp : ReferenceEquals(pair.a, leaving) || ReferenceEquals(pair.b, leaving);
            if (!ends)
                continue;
            pairs.RemoveAt(i);
            index.Remove(Key(pair.a, pair.b));
            endings.Add(pair);
        }
    }

    private static (long, long) Key(Collider a, Collider b) => a.id < b.id ? (a.id, b.id) : (b.id, a.id);
}
