namespace Vespers.Engine;

/// <summary>A part attached to a game object. Its life is its object's.</summary>
public abstract class Component : Object
{
    private GameObject? owner;

    /// <summary>The object this component is attached to.</summary>
    public GameObject gameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a game object.");

    public Transform transform => gameObject.transform;

    public override string name
    {
        get => gameObject.name;
        set => gameObject.name = value;
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    public bool CompareTag(string value) => gameObject.CompareTag(value);

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);

    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    public void SendMessage(string methodName, object? argument = null) => gameObject.SendMessage(methodName, argument);

    internal void Attach(GameObject go) => owner = go;

    /// <summary>Called by the engine when the component is added, before any life-cycle call.</summary>
    private protected virtual void OnAttached()
    {
    }

    internal void NotifyAttached() => OnAttached();

    /// <summary>Called by the engine when the component is being destroyed, after OnDestroy.</summary>
    private protected virtual void OnDetached()
    {
    }

    internal void NotifyDetached() => OnDetached();
}
