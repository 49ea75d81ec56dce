/*
 * Routes one physics callback to the behaviours on a game object. The public senders pair a
 * callback flag with its argument and pass both to Send, which walks the object's components,
 * while Deliver turns the flag into the matching virtual call. The callbacks a type listens for
 * are found by reflection in Scan and kept in Cache, which every host shares. Wants makes the same
 * test without sending, so a caller can ask before it builds an argument.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vespers.Engine;

/// <summary>
/// Sends physics callbacks to the running behaviours of an object, only to those whose type overrides the
/// callback, so nothing is built for objects that do not listen.
/// </summary>
internal static class PhysicsMessages
{
    /// <summary>
    /// Keyed by the behaviour's runtime type. Two threads asking first at once may both run Scan,
    /// but they reach the same value.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, PhysicsCallbacks> Cache = new();

    /// <summary>Whether a running behaviour of the object listens for this callback.</summary>
    public static bool Wants(GameObject go, PhysicsCallbacks callback)
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // A type overriding enter and exit for triggers holds 1 | 4 = 5: asked for
            // TriggerExit, 5 & 4 is non-zero; asked for TriggerStay, 5 & 2 is 0.
            if (components[i] is Behaviour { isRunning: true } b && (Of(b.GetType()) & callback) != 0)
                return true;
        }
        return false;
    }

    public static void SendTrigger(GameHost host, GameObject go, PhysicsCallbacks callback, Collider other) => Send(host, go, callback, other);

    public static void SendCollision(GameHost host, GameObject go, PhysicsCallbacks callback, Collision collision) => Send(host, go, callback, collision);

    public static void SendControllerHit(GameHost host, GameObject go, ControllerColliderHit hit) => Send(host, go, PhysicsCallbacks.ControllerColliderHit, hit);

    private static void Send(GameHost host, GameObject go, PhysicsCallbacks callback, object argument)
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // The running test comes just before each delivery, so a behaviour stopped by an
            // earlier callback in this loop is skipped.
            if (components[i] is not Behaviour { isRunning: true } b || (Of(b.GetType()) & callback) == 0)
                continue;
            // The try wraps one behaviour, not the loop: a throwing callback is reported against
            // its own behaviour and the next ones still get theirs.
            try
            {
                Deliver(b, callback, argument);
            }
            catch (Exception e)
            {
                host.ReportException(e, b);
            }
        }
    }

    /// <summary>
    /// Expects exactly one flag, with an argument of the type that flag's case casts to. A mismatch
    /// throws InvalidCastException, which Send reports like an exception from the callback itself.
    /// </summary>
    private static void Deliver(Behaviour b, PhysicsCallbacks callback, object argument)
    {
        switch (callback)
        {
            case PhysicsCallbacks.TriggerEnter:
                b.OnTriggerEnter((Collider)argument);
                break;
            case PhysicsCallbacks.TriggerStay:
                b.OnTriggerStay((Collider)argument);
                break;
            case PhysicsCallbacks.TriggerExit:
                b.OnTriggerExit((Collider)argument);
                break;
            case PhysicsCallbacks.CollisionEnter:
                b.OnCollisionEnter((Collision)argument);
                break;
            case PhysicsCallbacks.CollisionStay:
                b.OnCollisionStay((Collision)argument);
                break;
            case PhysicsCallbacks.CollisionExit:
                b.OnCollisionExit((Collision)argument);
                break;
            default:
                b.OnControllerColliderHit((ControllerColliderHit)argument);
                break;
        }
    }

    private static PhysicsCallbacks Of(Type type) => Cache.GetOrAdd(type, Scan);

    private static PhysicsCallbacks Scan(Type type)
    {
        var found = PhysicsCallbacks.None;
        if (Overrides(type, nameof(Behaviour.OnTriggerEnter), typeof(Collider)))
            found |= PhysicsCallbacks.TriggerEnter;
        if (Overrides(type, nameof(Behaviour.OnTriggerStay), typeof(Collider)))
            found |= PhysicsCallbacks.TriggerStay;
        if (Overrides(type, nameof(Behaviour.OnTriggerExit), typeof(Collider)))
            found |= PhysicsCallbacks.TriggerExit;
        if (Overrides(type, nameof(Behaviour.OnCollisionEnter), typeof(Collision)))
            found |= PhysicsCallbacks.CollisionEnter;
        if (Overrides(type, nameof(Behaviour.OnCollisionStay), typeof(Collision)))
            found |= PhysicsCallbacks.CollisionStay;
        if (Overrides(type, nameof(Behaviour.OnCollisionExit), typeof(Collision)))
            found |= PhysicsCallbacks.CollisionExit;
        if (Overrides(type, nameof(Behaviour.OnControllerColliderHit), typeof(ControllerColliderHit)))
            found |= PhysicsCallbacks.ControllerColliderHit;
        return found;
    }

    /// <summary>
    /// GetMethod also finds inherited methods and gives the most derived one, so an override in an
    /// intermediate base class counts too. When nothing overrides the callback, the declaring type
    /// is still Behaviour. The parameter type keeps other overloads out.
    /// </summary>
    private static bool Overrides(Type type, string method, Type parameter)
    {
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [parameter]);
        return info != null && info.DeclaringType != typeof(Behaviour);
    }
}
