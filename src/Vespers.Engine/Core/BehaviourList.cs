namespace Vespers.Engine;

/// <summary>
/// Behaviours in the order they were enabled, safe to change while it is being walked: removals leave a
/// hole that is swept after the walk, additions join the end.
/// </summary>
internal sealed class BehaviourList
{
    private readonly List<Behaviour?> items = [];
    private readonly Dictionary<Behaviour, int> slots = [];
    private int holes;
    private int walking;

    public int Count => items.Count;

    public Behaviour? this[int index] => items[index];

    public void Add(Behaviour behaviour)
    {
        if (slots.ContainsKey(behaviour))
            return;
        slots[behaviour] = items.Count;
        items.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        if (!slots.Remove(behaviour, out int slot))
            return;
        items[slot] = null;
        holes++;
        if (walking == 0)
            Sweep();
    }

    public void BeginWalk() => walking++;

    public void EndWalk()
    {
        walking--;
        if (walking == 0 && holes > 0)
            Sweep();
    }

    private void Sweep()
    {
        items.RemoveAll(b => b is null);
        slots.Clear();
        for (int i = 0; i < items.Count; i++)
            slots[items[i]!] = i;
        holes = 0;
    }
}
