namespace Vespers.Engine;

/// <summary>
/// Base of everything that lives in a scene. A destroyed object compares equal to null, so
/// `if (instance == null)` keeps working after its owner is gone.
/// </summary>
public abstract class Object
{
    private string objectName = string.Empty;

    /// <summary>True once <see cref="Destroy"/> has taken effect.</summary>
    internal bool isDestroyed;

    public virtual string name
    {
        get => objectName;
        set => objectName = value ?? string.Empty;
    }

    public static bool operator ==(Object? a, Object? b)
    {
        bool aAlive = a is not null && !a.isDestroyed;
        bool bAlive = b is not null && !b.isDestroyed;
        if (!aAlive || !bAlive)
            return aAlive == bAlive;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Object? a, Object? b) => !(a == b);

    /// <summary>An object is true while it exists and has not been destroyed.</summary>
    public static implicit operator bool(Object? o) => o is not null && !o.isDestroyed;

    public override bool Equals(object? obj) => obj is Object o ? this == o : obj is null && isDestroyed;

    public override int GetHashCode() => base.GetHashCode();

    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>Destroys a game object or a component at the end of the frame, or after a delay of game time.</summary>
    public static void Destroy(Object? target, float delay = 0f)
    {
        if (!target)
            return;
        GameHost.Require().Objects.Destroy(target!, delay);
    }

    /// <summary>Destroys at once, calling OnDisable and OnDestroy before returning.</summary>
    public static void DestroyImmediate(Object? target)
    {
        if (!target)
            return;
        GameHost.Require().Objects.DestroyNow(target!);
    }

    /// <summary>Keeps a root game object (or the object of a component) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(Object? target)
    {
        GameObject? go = target switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => null,
        };
        if (go)
            GameHost.Require().Scenes.MoveToPersistent(go!.transform.root.gameObject);
    }

    /// <summary>The first active component of a type in the loaded scenes, in creation order.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : Component
        => GameHost.Require().Objects.FindFirst<T>(includeInactive);

    /// <summary>Every active component of a type in the loaded scenes, in creation order.</summary>
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : Component
        => GameHost.Require().Objects.FindAll<T>(includeInactive);
}
