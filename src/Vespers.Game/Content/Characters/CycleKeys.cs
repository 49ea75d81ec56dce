using Vespers.Engine.Animation;

namespace Vespers.Game.Content.Characters;

/// <summary>Keys for loops written as a list of values: spread evenly over the length and back to the first, smooth throughout.</summary>
internal static class CycleKeys
{
    public static Key<Vector3>[] Of(float length, params Vector3[] values)
    {
        var keys = new Key<Vector3>[values.Length + 1];
        for (int i = 0; i <= values.Length; i++)
            keys[i] = new Key<Vector3>(length * i / values.Length, values[i % values.Length], KeyCurve.Smooth);
        return keys;
    }

    /// <summary>A swing between two values, starting at the first.</summary>
    public static Key<Vector3>[] Swing(float length, Vector3 a, Vector3 b) => Of(length, a, b);

    /// <summary>The same swing half a cycle later, for the other leg of a pair.</summary>
    public static Key<Vector3>[] Opposite(float length, Vector3 a, Vector3 b) => Of(length, b, a);
}
