/*
 * Turns each event call into a line of text in call order, so tests can compare whole sequences.
 * The public handlers all go through Write.
 */
using System.Globalization;
using Vespers.Engine.Animation;

namespace Vespers.Tests.Animation;

/// <summary>Handlers for clip events that write down each call with its parameter.</summary>
public sealed class EventRecorder : Behaviour
{
    public readonly List<string> heard = [];

    public Action<string>? onHeard;

    public void Hit() => Write("Hit");

    public void Say(string words) => Write($"Say {words}");

    /// <summary>
    /// The invariant culture keeps 2.5 written with a point on any machine.
    /// </summary>
    public void Amount(float amount) => Write($"Amount {amount.ToString(CultureInfo.InvariantCulture)}");

    public void Count(int count) => Write($"Count {count}");

    public void Whole(AnimationEvent e) => Write($"Whole {e.functionName} {e.stringParameter}");

    public int Times(string entry) => heard.Count(h => h == entry);

    private void Write(string entry)
    {
        // The entry is stored before the callback runs, so a callback that switches clips finds it
        // already listed.
        heard.Add(entry);
        onHeard?.Invoke(entry);
    }
}
