/*
 * Finds by reflection which per-frame and application callbacks a Behaviour subclass overrides,
 * and caches the answer per type so later lookups skip the reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vespers.Engine;

/// <summary>Which life-cycle methods a behaviour type overrides, so the engine only calls those.</summary>
internal sealed class BehaviourTraits
{
    private static readonly ConcurrentDictionary<Type, BehaviourTraits> Cache = new();

    public bool HasUpdate { get; private init; }
    public bool HasLateUpdate { get; private init; }
    public bool HasFixedUpdate { get; private init; }
    public bool HasApplicationPause { get; private init; }
    public bool HasApplicationFocus { get; private init; }

    /// <summary>
    /// Racing threads may each run Build for a type, but they all get the one stored result.
    /// </summary>
    public static BehaviourTraits Of(Type type) => Cache.GetOrAdd(type, Build);

    private static BehaviourTraits Build(Type type) => new()
    {
        HasUpdate = Overrides(type, "Update"),
        HasLateUpdate = Overrides(type, "LateUpdate"),
        HasFixedUpdate = Overrides(type, "FixedUpdate"),
        HasApplicationPause = Overrides(type, "OnApplicationPause", typeof(bool)),
        HasApplicationFocus = Overrides(type, "OnApplicationFocus", typeof(bool)),
    };

    private static bool Overrides(Type type, string method, params Type[] parameters)
    {
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
        // The base definition must be Behaviour's, so a method that merely hides Update with "new"
        // gives false. The declaring type must differ, so an inherited empty body gives false,
        // while an override in an intermediate base class counts.
        return info != null && info.GetBaseDefinition().DeclaringType == typeof(Behaviour) && info.DeclaringType != typeof(Behaviour);
    }
}
