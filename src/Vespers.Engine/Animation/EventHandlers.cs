/*
 * Fire walks the components of the animated object, looks up a method by the event's function name
 * on each live behaviour, and passes what it finds to Call. The reflection results, an invoker and
 * the kind of argument, are kept per method in a static cache shared by every host. Call picks the
 * matching value from the event, starts a coroutine when the handler returns an enumerator, and
 * reports an exception instead of letting it reach Fire.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vespers.Engine.Animation;

/// <summary>
/// Calls an event's handler on every behaviour of the animated object but the animation itself. Handlers are
/// found by name like delayed calls and messages, and invoked without allocating.
/// </summary>
internal static class EventHandlers
{
    private static readonly ConcurrentDictionary<MethodInfo, Handler> Handlers = new();

    public static void Fire(Animation animation, AnimationEvent animationEvent, GameHost host)
    {
        var components = animation.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // Destruction is checked at each step because a handler called earlier in this walk
            // may have destroyed a later receiver.
            if (components[i] is not Behaviour receiver || receiver == animation || receiver.isDestroyed)
                continue;
            var method = MethodLookup.Find(receiver.GetType(), animationEvent.functionName, withArgument: true);
            if (method != null)
                Call(Handlers.GetOrAdd(method, static m => new Handler(m)), receiver, animationEvent, host);
        }
    }

    private static void Call(Handler handler, Behaviour receiver, AnimationEvent animationEvent, GameHost host)
    {
        try
        {
            object? result = handler.argument switch
            {
                Argument.None => handler.invoker.Invoke(receiver),
                Argument.String => handler.invoker.Invoke(receiver, animationEvent.stringParameter),
                Argument.Float => handler.invoker.Invoke(receiver, animationEvent.boxedFloat),
                Argument.Int => handler.invoker.Invoke(receiver, animationEvent.boxedInt),
                Argument.Event => handler.invoker.Invoke(receiver, animationEvent),
                _ => Unsupported(receiver, animationEvent, host),
            };
            // An iterator method has run none of its body when it returns, so without this its
            // code would never start.
            if (result is IEnumerator routine)
                receiver.StartCoroutine(routine);
        }
        catch (Exception e)
        {
            // Catching per receiver lets Fire go on to the next one. A reflection wrapper is
            // removed, so the report carries the handler's own exception.
            host.ReportException(e is TargetInvocationException { InnerException: { } inner } ? inner : e, receiver);
        }
    }

    private static object? Unsupported(Behaviour receiver, AnimationEvent animationEvent, GameHost host)
    {
        host.Log.Write(LogLevel.Warning, $"{receiver.GetType().Name}.{animationEvent.functionName} takes a parameter an animation event cannot give.");
        return null;
    }

    private enum Argument
    {
        None,
        String,
        Float,
        Int,
        Event,
        Unsupported,
    }

    private sealed class Handler
    {
        public Handler(MethodInfo method)
        {
            invoker = MethodInvoker.Create(method);
            var parameters = method.GetParameters();
            // The first parameter's type must match exactly: a double or an enum gives
            // Unsupported, and Call then logs a warning at each firing.
            argument = parameters.Length == 0 ? Argument.None : parameters[0].ParameterType switch
            {
                var t when t == typeof(string) => Argument.String,
                var t when t == typeof(float) => Argument.Float,
                var t when t == typeof(int) => Argument.Int,
                var t when t == typeof(AnimationEvent) => Argument.Event,
                _ => Argument.Unsupported,
            };
        }

        public MethodInvoker invoker { get; }

        public Argument argument { get; }
    }
}
