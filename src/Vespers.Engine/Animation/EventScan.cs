namespace Vespers.Engine.Animation;

/// <summary>
/// Finds the events a state's time passes over a frame, in the order it passes them, once per pass: on every loop,
/// both ways of a ping-pong, backwards when the speed is negative, and however far one frame jumps.
/// </summary>
internal static class EventScan
{
    /// <param name="state">The state whose clip's events are looked at.</param>
    /// <param name="from">The time before the frame.</param>
    /// <param name="to">The time after it, not yet wrapped.</param>
    /// <param name="inclusive">Whether an event exactly at <paramref name="from"/> counts (after a start or a jump).</param>
    /// <param name="found">Where the passed events are added.</param>
    public static void Collect(AnimationState state, double from, double to, bool inclusive, List<PendingEvent> found)
    {
        double length = state.length;
        if (state.clip.events.Count == 0 || from == to && !inclusive)
            return;
        switch (state.wrapMode)
        {
            case WrapMode.Loop when length > 0:
                Cycles(state, new Sweep(from, to, inclusive), Math.Floor(from / length), pingPong: false, found);
                break;
            case WrapMode.PingPong when length > 0:
                // One pass earlier than the time is in, so that the turn at the start of a pass is seen from the pass that ends there.
                Cycles(state, new Sweep(from, to, inclusive), Math.Floor(Math.Min(from, to) / length) - 1, pingPong: true, found);
                break;
            default:
                double a = Math.Clamp(from, 0, length);
                double b = Math.Clamp(to, 0, length);
                if (a != b || inclusive && a == from)
                    Pass(state, new Sweep(a, b, inclusive && a == from), 0, reversed: false, pingPong: false, found);
                break;
        }
    }

    private static void Cycles(AnimationState state, Sweep sweep, double firstPass, bool pingPong, List<PendingEvent> found)
    {
        double length = state.length;
        double low = Math.Min(firstPass, Math.Floor(Math.Min(sweep.from, sweep.to) / length));
        double high = Math.Floor(Math.Max(sweep.from, sweep.to) / length);
        bool forward = sweep.forward;
        for (double k = forward ? low : high; forward ? k <= high : k >= low; k += forward ? 1 : -1)
            Pass(state, sweep, k * length, reversed: pingPong && Math.Abs(k % 2) == 1, pingPong, found);
    }

    /// <summary>One pass through the clip from <paramref name="start"/>, run backwards in the odd passes of a ping-pong.</summary>
    private static void Pass(AnimationState state, Sweep sweep, double start, bool reversed, bool pingPong, List<PendingEvent> found)
    {
        var events = state.clip.events;
        double length = state.length;
        int count = events.Count;
        bool ascending = sweep.forward != reversed;
        for (int n = 0; n < count; n++)
        {
            var e = events[ascending ? n : count - 1 - n];
            double local = Math.Clamp(e.time, 0.0, length);
            // A ping-pong turns at each end once: the pass that ends there owns the event, not the pass that starts there.
            if (pingPong && (reversed ? local == length : local == 0))
                continue;
            double at = start + (reversed ? length - local : local);
            if (sweep.Passes(at))
                found.Add(new PendingEvent(state, e, state.generation));
        }
    }

    /// <summary>The stretch of time a state covered this frame.</summary>
    private readonly record struct Sweep(double from, double to, bool inclusive)
    {
        public bool forward => to >= from;

        public bool Passes(double at) => forward
            ? (at > from || inclusive && at == from) && at <= to
            : (at < from || inclusive && at == from) && at >= to;
    }
}
