/*
 * Keeps a list of delayed calls and, on each Tick, runs by reflection those whose deadline in game
 * time has passed. Schedule appends to the list and Cancel only sets a flag; entries leave it
 * solely at the end of Tick, so a called method can schedule or cancel while Tick walks the list.
 */
namespace Vespers.Engine;

/// <summary>Delayed calls by method name: deadlines in game time, fired after the frame's routines.</summary>
internal sealed class InvokeSystem
{
    /// <summary>
    /// Bounds the catch-up after a long frame: at a rate of 0.01 s, a 0.2 s frame fires 8 calls and
    /// leaves the other due ones to later ticks.
    /// </summary>
    private const int MaxRepeatsPerFrame = 8;

    private readonly GameHost host;
    private readonly List<Entry> entries = [];

    public InvokeSystem(GameHost host) => this.host = host;

    public void Schedule(Behaviour owner, string methodName, float delay, float repeatRate)
    {
        if (owner.isDestroyed)
            return;
        entries.Add(new Entry(owner, methodName, host.Clock.Time + MathF.Max(0f, delay), repeatRate));
    }

    public void Cancel(Behaviour owner, string? methodName)
    {
        foreach (var e in entries)
        {
            if (ReferenceEquals(e.Owner, owner) && (methodName == null || e.MethodName == methodName))
                e.Cancelled = true;
        }
    }

    public bool IsInvoking(Behaviour owner, string? methodName)
        => entries.Exists(e => !e.Cancelled && ReferenceEquals(e.Owner, owner) && (methodName == null || e.MethodName == methodName));

    public void Tick()
    {
        // Entries added by a fired method lie past this count, so they wait for the next Tick even
        // with no delay.
        int count = entries.Count;
        for (int i = 0; i < count; i++)
        {
            var e = entries[i];
            for (int fired = 0; !e.Cancelled && e.Due <= host.Clock.Time && fired < MaxRepeatsPerFrame; fired++)
            {
                // The entry is updated before the call. A repeat counts from its old deadline, not
                // from the current time, so it does not drift; a single call is already flagged,
                // so IsInvoking no longer sees it from inside the method.
                if (e.RepeatRate > 0f)
                    e.Due += e.RepeatRate;
                else
                    e.Cancelled = true;
                Fire(e);
            }
        }
        entries.RemoveAll(static e => e.Cancelled);
    }

    private void Fire(Entry e)
    {
        if (e.Owner.isDestroyed)
        {
            e.Cancelled = true;
            return;
        }
        var method = MethodLookup.Find(e.Owner.GetType(), e.MethodName, withArgument: false);
        if (method == null || method.GetParameters().Length != 0)
        {
            e.Cancelled = true;
            host.Log.Write(LogLevel.Warning, $"Delayed call {e.Owner.GetType().Name}.{e.MethodName} has no parameterless method to call.");
            return;
        }
        try
        {
            method.Invoke(e.Owner, null);
        }
        catch (System.Reflection.TargetInvocationException t) when (t.InnerException != null)
        {
            // Reflection wraps what the method throws, so the inner exception is reported. A
            // repeating entry stays scheduled after a throw.
            host.ReportException(t.InnerException, e.Owner);
        }
    }

    private sealed class Entry(Behaviour owner, string methodName, double due, float repeatRate)
    {
        public Behaviour Owner { get; } = owner;
        public string MethodName { get; } = methodName;
        public float RepeatRate { get; } = repeatRate;
        public double Due { get; set; } = due;
        public bool Cancelled { get; set; }
    }
}
