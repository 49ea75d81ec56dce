namespace Vespers.Engine.Tweening;

/// <summary>Moves to an end in hops: X and Z follow the progress in a line, Y adds a parabola per hop that peaks at the jump power.</summary>
internal sealed class JumpTween : Tweener
{
    private readonly Func<Vector3> getter;
    private readonly Action<Vector3> setter;
    private readonly Vector3 endValue;
    private readonly float jumpPower;
    private readonly int jumps;
    private Vector3 from;
    private Vector3 to;

    public JumpTween(TweenSystem system, Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float jumpPower, int jumps, float duration)
        : base(system, duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.endValue = endValue;
        this.jumpPower = jumpPower;
        this.jumps = Math.Max(1, jumps);
    }

    private protected override void Startup()
    {
        from = getter();
        to = relative ? from + endValue : endValue;
    }

    private protected override void Apply(float eased, int cycles)
    {
        var shift = (to - from) * cycles;
        var point = Vector3Math.Interpolate(from, to, eased) + shift;
        float hops = eased * jumps;
        float hop = hops - MathF.Floor(hops);
        point.Y += 4f * jumpPower * hop * (1f - hop);
        setter(point);
    }
}
