/*
 * Ties a named object to its transform, its component list, its scene and the host that runs it.
 * Construction makes the object a scene root and registers it with the ObjectSystem, and a parent
 * is applied afterwards through the transform. Lookups walk the component list and the transform
 * tree. Changes to the active switch or the parent end in RefreshActive, which caches the combined
 * state, passes the enable or disable work to the ObjectSystem and then descends to the children.
 */
namespace Vespers.Engine;

/// <summary>An object in a scene: a name, a tag, a layer, an active switch and its components.</summary>
public sealed class GameObject : Object
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    /// <summary>
    /// The object's own switch. The field below caches this switch combined with the parent's
    /// cached state, so reading activeInHierarchy needs no walk up the tree.
    /// </summary>
    private bool activeSelfValue = true;
    private bool activeInHierarchyValue;

    /// <summary>Creates an object in the active scene (or the scene being built) at the origin.</summary>
    public GameObject(string name = "GameObject")
    {
        this.name = name;
        host = GameHost.Require();
        transform = new Transform();
        transform.Attach(this);
        components.Add(transform);
        scene = host.Scenes.SceneForNewObjects;
        scene.AddRoot(this);
        activeInHierarchyValue = true;
        // Registration comes last because it hands out the creation index and decides, from
        // whether a scene is being built, if waking has to wait.
        host.Objects.Register(this);
    }

    /// <summary>Creates an object as a child of <paramref name="parent"/>, keeping local values at their defaults.</summary>
    public GameObject(string name, Transform parent) : this(name)
    {
        // The object is already a root here, so SetParent takes it off the root list, moves it to
        // the parent's scene and turns it inactive if the parent is inactive.
        transform.SetParent(parent, false);
    }

    internal GameHost host { get; }

    /// <summary>Order of creation in this host; finds and awakenings follow it.</summary>
    internal long creationIndex;

    /// <summary>Set while the object waits for its scene to finish building before it wakes.</summary>
    internal bool awaitingSceneActivation;

    public Transform transform { get; }

    public Scene scene { get; internal set; }

    public string tag { get; set; } = Untagged;

    /// <summary>The physics and sight layer, 0..31.</summary>
    public int layer { get; set; }

    public bool activeSelf => activeSelfValue;

    public bool activeInHierarchy => activeInHierarchyValue;

    public bool CompareTag(string value) => tag == value;

    public void SetActive(bool value)
    {
        if (activeSelfValue == value)
            return;
        activeSelfValue = value;
        // Under an inactive parent this changes nothing further: the switch is stored and takes
        // effect once the parent becomes active.
        RefreshActive();
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        // The constructor has already given the object its transform, so a second one is refused.
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform))
            throw new ArgumentException($"{type.Name} cannot be added as a component.", nameof(type));
        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    private Component AddComponent(Component component)
    {
        // Attaching comes first, so the component knows its object before NotifyAttached or Awake
        // runs.
        component.Attach(this);
        components.Add(component);
        component.NotifyAttached();
        if (component is Behaviour behaviour)
        {
            // Traits must be set before Activate, because enabling reads them to choose the update
            // lists. On an active object that is not waiting for its scene, Awake and, if enabled,
            // OnEnable run before AddComponent returns.
            behaviour.traits = BehaviourTraits.Of(behaviour.GetType());
            if (activeInHierarchyValue && !awaitingSceneActivation)
                host.Objects.Activate(behaviour);
        }
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            // T may be an interface, and a comparison on a plain class type parameter ignores
            // Object's own operators, so destroyed components are filtered by their flag.
            if (c is T match && !c.isDestroyed)
                return match;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        CollectOwn(found);
        return [.. found];
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object makes its whole subtree inactive, so the search can stop here without
        // visiting the children.
        if (!includeInactive && !activeInHierarchyValue)
            return null;
        var own = GetComponent<T>();
        if (own != null)
            return own;
        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // The search starts at the object itself and ignores active state.
        for (var t = transform; t != null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found != null)
                return found;
        }
        return null;
    }

    /// <summary>Calls the method of this name on every behaviour of the object that has one.</summary>
    public void SendMessage(string methodName, object? argument = null)
    {
        // The copy lets a called method add or remove components without breaking the loop.
        foreach (var c in components.ToArray())
        {
            if (c is not Behaviour b || c.isDestroyed)
                continue;
            var method = MethodLookup.Find(b.GetType(), methodName, argument != null);
            if (method == null)
                continue;
            // Even with an argument given, the lookup may fall back to a parameterless method, so
            // the parameter count decides whether the argument is passed.
            method.Invoke(b, method.GetParameters().Length == 0 ? null : [argument]);
        }
    }

    /// <summary>The first active object with this name in the loaded scenes.</summary>
    public static GameObject? Find(string name) => GameHost.Require().Objects.FindByName(name);

    public static GameObject? FindWithTag(string tag) => GameHost.Require().Objects.FindByTag(tag);

    public static GameObject? FindGameObjectWithTag(string tag) => FindWithTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) => GameHost.Require().Objects.FindAllByTag(tag);

    internal IReadOnlyList<Component> Components => components;

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void OnParentChanged(Transform? previous, Transform? next)
    {
        // No previous parent means the object was a root. It must leave the root list before
        // MoveToScene replaces the scene field, or the wrong scene would be asked.
        if (previous == null)
            scene.RemoveRoot(this);
        if (next == null)
            scene.AddRoot(this);
        else
            MoveToScene(next.gameObject.scene);
        RefreshActive();
    }

    internal void MoveToScene(Scene target)
    {
        // Only the scene field changes, here and down the subtree; root lists are the business of
        // OnParentChanged.
        scene = target;
        foreach (var child in transform.Children)
            child.gameObject.MoveToScene(target);
    }

    /// <summary>Recomputes the hierarchy flag and runs the enable or disable calls that follow from it.</summary>
    internal void RefreshActive()
    {
        bool parentActive = transform.parent == null || transform.parent.gameObject.activeInHierarchyValue;
        bool now = activeSelfValue && parentActive;
        // Children depend on this object only through the cached flag, so an unchanged flag means
        // the subtree needs no visit.
        if (now == activeInHierarchyValue)
            return;
        // Stored before the callbacks because Activate checks it. While the object waits for its
        // scene, only the flag is updated, and WakeCreatedSince reads it later.
        activeInHierarchyValue = now;
        if (!awaitingSceneActivation)
        {
            if (now)
                host.Objects.OnObjectActivated(this);
            else
                host.Objects.OnObjectDeactivated(this);
        }
        // Parents are handled before children, over a copy because the callbacks may reparent.
        // With the parent now active, a child whose own switch is off still computes false and
        // stops the descent there.
        foreach (var child in transform.Children.ToArray())
            child.gameObject.RefreshActive();
    }

    private void CollectOwn<T>(List<T> found) where T : class
    {
        foreach (var c in components)
        {
            if (c is T match && !c.isDestroyed)
                found.Add(match);
        }
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchyValue)
            return;
        CollectOwn(found);
        foreach (var child in transform.Children)
            child.gameObject.CollectInChildren(found, includeInactive);
    }
}
