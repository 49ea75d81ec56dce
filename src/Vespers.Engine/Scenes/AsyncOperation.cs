namespace Vespers.Engine;

/// <summary>A scene load running in the background; it waits for <see cref="allowSceneActivation"/> before it replaces the scene.</summary>
public sealed class AsyncOperation
{
    internal AsyncOperation(int buildIndex, LoadSceneMode mode)
    {
        BuildIndex = buildIndex;
        Mode = mode;
    }

    internal int BuildIndex { get; }

    internal LoadSceneMode Mode { get; }

    /// <summary>While false the load stops at 0.9 and the current scene stays.</summary>
    public bool allowSceneActivation { get; set; } = true;

    /// <summary>0 when requested, 0.9 once prepared, 1 when the scene is active.</summary>
    public float progress { get; internal set; }

    public bool isDone { get; internal set; }

    /// <summary>Raised once the new scene is loaded and awake.</summary>
    public event Action<AsyncOperation>? completed;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }
}
