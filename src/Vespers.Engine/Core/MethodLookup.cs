using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vespers.Engine;

/// <summary>Finds methods by name for delayed calls, messages and animation events, caching the answers.</summary>
internal static class MethodLookup
{
    private static readonly ConcurrentDictionary<(Type, string, bool), MethodInfo?> Cache = new();

    /// <summary>
    /// A method of this name returning nothing (or a routine), taking no parameter, or one parameter when
    /// <paramref name="withArgument"/> is set; a one-parameter match is preferred then.
    /// </summary>
    public static MethodInfo? Find(Type type, string name, bool withArgument)
        => Cache.GetOrAdd((type, name, withArgument), static key => Search(key.Item1, key.Item2, key.Item3));

    private static MethodInfo? Search(Type type, string name, bool withArgument)
    {
        MethodInfo? fallback = null;
        for (var t = type; t != null; t = t.BaseType)
        {
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name || m.ReturnType != typeof(void) && m.ReturnType != typeof(IEnumerator))
                    continue;
                int count = m.GetParameters().Length;
                if (count == (withArgument ? 1 : 0))
                    return m;
                if (count == 0)
                    fallback ??= m;
            }
        }
        return fallback;
    }
}
