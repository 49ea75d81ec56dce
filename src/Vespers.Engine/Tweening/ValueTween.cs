/*
 * Captures both ends of a tween in Startup, which must run before Apply interpolates between them
 * and passes the result to the setter.
 */
namespace Vespers.Engine.Tweening;

/// <summary>A tween of a value read and written through a getter and a setter.</summary>
internal sealed class ValueTween<T, TMath> : Tweener where TMath : ITweenMath<T>
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly T endValue;
    private T from = default!;
    private T to = default!;

    public ValueTween(TweenSystem system, Func<T> getter, Action<T> setter, T endValue, float duration) : base(system, duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.endValue = endValue;
    }

    private protected override void Startup()
    {
        from = getter();
        // The relative flag is read only here, so changing it after startup leaves the end as it
        // is.
        to = relative ? TMath.Relative(from, endValue) : endValue;
    }

    private protected override void Apply(float eased, int cycles)
    {
        // Later cycles shift both ends by whole changes: from 0 to 10, cycle 2 runs from 20 to 30.
        if (cycles == 0)
            setter(TMath.Interpolate(from, to, eased));
        else
            setter(TMath.Interpolate(TMath.Advance(from, to, cycles), TMath.Advance(from, to, cycles + 1), eased));
    }
}
