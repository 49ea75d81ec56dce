namespace Vespers.Engine.UI;

/// <summary>A list of listeners that a button or slider calls, added in code or by a scene builder.</summary>
public sealed class UIEvent
{
    private readonly List<Action> listeners = [];

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var listener in listeners.ToArray())
            listener();
    }
}
