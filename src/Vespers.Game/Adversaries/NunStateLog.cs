namespace Vespers.Game.Adversaries;

/// <summary>The last few state changes of a nun, oldest first, for the debug overlay and for tests.</summary>
public sealed class NunStateLog
{
    public const int Capacity = 16;

    private readonly NunStateChange[] ring = new NunStateChange[Capacity];
    private int next;

    public int count { get; private set; }

    public void Add(NunStateChange change)
    {
        ring[next] = change;
        next = (next + 1) % Capacity;
        count = Math.Min(count + 1, Capacity);
    }

    /// <summary>The i-th change kept, 0 the oldest.</summary>
    public NunStateChange this[int i] => ring[(next - count + i + Capacity) % Capacity];

    /// <summary>The latest change, or none.</summary>
    public NunStateChange? last => count > 0 ? this[count - 1] : null;

    public void Clear()
    {
        next = 0;
        count = 0;
    }
}
