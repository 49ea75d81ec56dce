namespace Vespers.Engine.UI;

/// <summary>
/// Finds who takes a pointer event and delivers it. Only components that run receive events: a behaviour
/// must be enabled in an active object, so a disabled handler is passed over in favour of one further up.
/// </summary>
internal static class PointerDispatch
{
    /// <summary>The first object from <paramref name="from"/> up its parents that holds a running handler of type T.</summary>
    public static GameObject? HandlerUp<T>(GameObject? from) where T : class => HandlerUp(from, static c => c is T);

    public static GameObject? HandlerUp(GameObject? from, Func<Component, bool> isHandler)
    {
        for (var t = from?.transform; t != null; t = t.parent)
        {
            var components = t.gameObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (isHandler(components[i]) && Receives(components[i]))
                    return t.gameObject;
            }
        }
        return null;
    }

    /// <summary>Calls every running handler of type T on the target object; a missing, destroyed or inactive target gets nothing.</summary>
    public static void Send<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (target is null || target.isDestroyed || !target.activeInHierarchy)
            return;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && Receives(components[i]))
                call(handler, data);
        }
    }

    private static bool Receives(Component component)
        => !component.isDestroyed && (component is not Behaviour behaviour || behaviour.isActiveAndEnabled);
}
