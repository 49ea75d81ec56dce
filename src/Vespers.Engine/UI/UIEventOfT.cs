namespace Vespers.Engine.UI;

/// <summary>A list of listeners that a slider or toggle calls with its new value.</summary>
public sealed class UIEvent<T>
{
    private readonly List<Action<T>> listeners = [];

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var listener in listeners.ToArray())
            listener(value);
    }
}
