/*
 * Drives behaviours through Awake, OnEnable, Start, the update calls, OnDisable and OnDestroy, and
 * keeps the host's object list for finds. Activate wakes and enables a behaviour, which puts it in
 * the update lists its traits call for and queues its Start. RunStarts empties that queue, and the
 * Run methods walk the lists, skipping behaviours not yet started. Destroy only queues its target;
 * ProcessDestroys carries the queue out and now and then drops destroyed objects from the list.
 * Calls into behaviours go through Call, which reports exceptions to the host.
 */
namespace Vespers.Engine;

/// <summary>The host's objects: registration, the life cycle of behaviours, destruction and finds.</summary>
internal sealed class ObjectSystem
{
    private readonly GameHost host;
    /// <summary>
    /// Kept in ascending creationIndex, since Register appends and the sweep preserves order.
    /// Destroyed objects stay in it until a sweep, so readers must check isDestroyed.
    /// </summary>
    private readonly List<GameObject> objects = [];
    private readonly BehaviourList updates = new();
    private readonly BehaviourList lateUpdates = new();
    private readonly BehaviourList fixedUpdates = new();
    private readonly BehaviourList pauseListeners = new();
    private readonly List<Behaviour> pendingStarts = [];
    private readonly List<Object> pendingDestroys = [];
    /// <summary>
    /// The second value is the due moment in game time: a delay of 2.5 requested at time 10 is
    /// stored as 12.5.
    /// </summary>
    private readonly List<(Object target, double at)> delayedDestroys = [];
    private int destroyedSinceSweep;

    public ObjectSystem(GameHost host) => this.host = host;

    /// <summary>
    /// Read before a scene is built, this gives the firstIndex to pass to WakeCreatedSince
    /// afterwards.
    /// </summary>
    public long NextCreationIndex { get; private set; }

    public void Register(GameObject go)
    {
        go.creationIndex = NextCreationIndex++;
        go.awaitingSceneActivation = host.Scenes.IsBuilding;
        objects.Add(go);
    }

    /// <summary>Wakes the objects a scene builder created, in creation order, once the builder has returned.</summary>
    public void WakeCreatedSince(long firstIndex)
    {
        int start = objects.FindIndex(o => o.creationIndex >= firstIndex);
        if (start < 0)
            return;
        // A copy, so objects created by an Awake below do not disturb the loops.
        var created = objects.GetRange(start, objects.Count - start);
        // The flags are cleared in a separate pass before any Awake runs, so an Awake that
        // activates or extends a later object takes effect at once.
        foreach (var go in created)
            go.awaitingSceneActivation = false;
        foreach (var go in created)
        {
            if (!go.isDestroyed && go.activeInHierarchy)
                OnObjectActivated(go);
        }
    }

    public void Activate(Behaviour behaviour)
    {
        var go = behaviour.gameObject;
        if (!go.activeInHierarchy || go.awaitingSceneActivation || behaviour.isDestroyed)
            return;
        if (!behaviour.isAwake)
        {
            // Set before the call, so that re-entering Activate from within Awake cannot run Awake
            // twice.
            behaviour.isAwake = true;
            Call(behaviour, static b => b.Awake());
            // Awake may have deactivated the object or destroyed the behaviour, so both are
            // checked again. A disabled behaviour still gets Awake, but not OnEnable.
            if (!go.activeInHierarchy || behaviour.isDestroyed)
                return;
        }
        // Awake may already have caused enabling through OnBehaviourEnabledChanged; the isRunning
        // test prevents a second OnEnable.
        if (behaviour.enabled && !behaviour.isRunning)
            Enable(behaviour);
    }

    public void OnBehaviourEnabledChanged(Behaviour behaviour)
    {
        if (behaviour.enabled)
            Activate(behaviour);
        else if (behaviour.isRunning)
            Disable(behaviour);
    }

    public void OnObjectActivated(GameObject go)
    {
        foreach (var c in go.Components.ToArray())
        {
            if (c is Behaviour b)
                Activate(b);
        }
    }

    public void OnObjectDeactivated(GameObject go)
    {
        foreach (var c in go.Components.ToArray())
        {
            if (c is not Behaviour b)
                continue;
            if (b.isRunning)
                Disable(b);
            // Routines are stopped for behaviours that were not running too.
            // OnBehaviourEnabledChanged makes no such call.
            host.Routines.StopAll(b);
        }
    }

    public void Destroy(Object target, float delay)
    {
        if (delay > 0f)
            delayedDestroys.Add((target, host.Clock.Time + delay));
        else if (!pendingDestroys.Contains(target))
            pendingDestroys.Add(target);
    }

    public void DestroyNow(Object target)
    {
        if (target.isDestroyed)
            return;
        switch (target)
        {
            case GameObject go:
                DestroyObject(go);
                break;
            case Transform:
                throw new InvalidOperationException("A transform cannot be destroyed on its own; destroy its game object.");
            case Component component:
                DestroyComponent(component);
                // DestroyComponent leaves the component list alone, so a component destroyed on
                // its own is taken out here.
                component.gameObject.RemoveComponent(component);
                break;
        }
    }

    public void RunStarts()
    {
        if (pendingStarts.Count == 0)
            return;
        // The queue is copied and cleared first, so a behaviour enabled during a Start waits for
        // the next RunStarts.
        var batch = pendingStarts.ToArray();
        pendingStarts.Clear();
        foreach (var b in batch)
        {
            // A behaviour disabled before its Start is dropped here and queued again when
            // re-enabled. One that was toggled off and on is queued twice, and isStarted stops the
            // second run.
            if (b.isRunning && !b.isStarted)
            {
                b.isStarted = true;
                Call(b, static x => x.Start());
            }
        }
    }

    public void RunUpdates() => Walk(updates, static b => b.Update());

    public void RunLateUpdates() => Walk(lateUpdates, static b => b.LateUpdate());

    public void RunFixedUpdates() => Walk(fixedUpdates, static b => b.FixedUpdate());

    /// <summary>
    /// The list holds behaviours with either the pause or the focus trait, and both messages go to
    /// all of them, including those whose Start has not run yet.
    /// </summary>
    public void SendApplicationPause(bool paused) => Walk(pauseListeners, b => b.OnApplicationPause(paused), requireStarted: false);

    public void SendApplicationFocus(bool focused) => Walk(pauseListeners, b => b.OnApplicationFocus(focused), requireStarted: false);

    /// <summary>Carries out the destroys requested this frame and the delayed ones that are due.</summary>
    public void ProcessDestroys()
    {
        // Counting down keeps the remaining indices valid after RemoveAt.
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].at <= host.Clock.Time)
            {
                pendingDestroys.Add(delayedDestroys[i].target);
                delayedDestroys.RemoveAt(i);
            }
        }
        // An OnDestroy may request further destroys; looping until the queue is empty handles them
        // in the same call.
        while (pendingDestroys.Count > 0)
        {
            var batch = pendingDestroys.ToArray();
            pendingDestroys.Clear();
            foreach (var target in batch)
                DestroyNow(target);
        }
        // Sweeping costs a pass over the whole list, so it waits for both limits. With 400
        // entries, 257 destroyed are enough; with 1000 entries it takes 501.
        if (destroyedSinceSweep > 256 && destroyedSinceSweep > objects.Count / 2)
        {
            objects.RemoveAll(o => o.isDestroyed);
            destroyedSinceSweep = 0;
        }
    }

    public GameObject? FindByName(string name)
        => objects.Find(o => !o.isDestroyed && o.activeInHierarchy && o.name == name);

    public GameObject? FindByTag(string tag)
        => objects.Find(o => !o.isDestroyed && o.activeInHierarchy && o.tag == tag);

    public GameObject[] FindAllByTag(string tag)
        => [.. objects.Where(o => !o.isDestroyed && o.activeInHierarchy && o.tag == tag)];

    public T? FindFirst<T>(bool includeInactive) where T : Component
    {
        foreach (var go in objects)
        {
            if (go.isDestroyed || !includeInactive && !go.activeInHierarchy)
                continue;
            foreach (var c in go.Components)
            {
                // Components that are not behaviours have no enabled switch and pass this test.
                if (c is T match && !c.isDestroyed && (includeInactive || c is not Behaviour { enabled: false }))
                    return match;
            }
        }
        return null;
    }

    public T[] FindAll<T>(bool includeInactive) where T : Component
    {
        var found = new List<T>();
        foreach (var go in objects)
        {
            if (go.isDestroyed || !includeInactive && !go.activeInHierarchy)
                continue;
            foreach (var c in go.Components)
            {
                if (c is T match && !c.isDestroyed && (includeInactive || c is not Behaviour { enabled: false }))
                    found.Add(match);
            }
        }
        return [.. found];
    }

    private void Enable(Behaviour b)
    {
        // The flag and the lists are set before OnEnable, so a behaviour that disables itself
        // there is properly removed again. The isRunning check below then keeps it out of the
        // Start queue.
        b.isRunning = true;
        if (b.traits.HasUpdate)
            updates.Add(b);
        if (b.traits.HasLateUpdate)
            lateUpdates.Add(b);
        if (b.traits.HasFixedUpdate)
            fixedUpdates.Add(b);
        if (b.traits.HasApplicationPause || b.traits.HasApplicationFocus)
            pauseListeners.Add(b);
        b.EngineEnable();
        Call(b, static x => x.OnEnable());
        if (!b.isStarted && b.isRunning)
            pendingStarts.Add(b);
    }

    private void Disable(Behaviour b)
    {
        // Cleared first, so a walk in progress skips the behaviour and a nested disable does
        // nothing.
        b.isRunning = false;
        updates.Remove(b);
        lateUpdates.Remove(b);
        fixedUpdates.Remove(b);
        pauseListeners.Remove(b);
        Call(b, static x => x.OnDisable());
        b.EngineDisable();
    }

    private void DestroyObject(GameObject go)
    {
        // Children go first, while this transform still counts as alive: their parent check below
        // uses Object's operator, which treats a destroyed parent as null. The copy is needed
        // because each child detaches itself from the list.
        foreach (var child in go.transform.Children.ToArray())
            DestroyObject(child.gameObject);
        foreach (var c in go.Components.ToArray())
            DestroyComponent(c);
        go.isDestroyed = true;
        if (go.transform.parent != null)
            go.transform.parent.DetachDestroyedChild(go.transform);
        else
            go.scene.RemoveRoot(go);
        destroyedSinceSweep++;
    }

    private void DestroyComponent(Component c)
    {
        if (c.isDestroyed)
            return;
        if (c is Behaviour b)
        {
            if (b.isRunning)
                Disable(b);
            host.Routines.StopAll(b);
            host.Invokes.Cancel(b, null);
            // OnDestroy is paired with Awake, so a behaviour that never woke gets neither. It runs
            // before isDestroyed is set, so the component still counts as alive during the call.
            if (b.isAwake)
                Call(b, static x => x.OnDestroy());
        }
        c.NotifyDetached();
        c.isDestroyed = true;
    }

    private void Walk(BehaviourList list, Action<Behaviour> call, bool requireStarted = true)
    {
        list.BeginWalk();
        try
        {
            // The count is fixed up front, so behaviours added during the walk wait for the next
            // one. The loop relies on indices staying valid until EndWalk, and an entry may be
            // null.
            int count = list.Count;
            for (int i = 0; i < count; i++)
            {
                var b = list[i];
                if (b != null && b.isRunning && (b.isStarted || !requireStarted))
                    Call(b, call);
            }
        }
        finally
        {
            list.EndWalk();
        }
    }

    private void Call(Behaviour b, Action<Behaviour> call)
    {
        try
        {
            call(b);
        }
        catch (Exception e)
        {
            // The exception ends here, so one failing behaviour does not keep the others from
            // their calls.
            host.ReportException(e, b);
        }
    }
}
