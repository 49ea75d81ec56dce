/*
 * Remembers the starting rotation in Startup and rebuilds the result from it on each Apply, so
 * rounding errors do not pile up.
 */
namespace Vespers.Engine.Tweening;

/// <summary>Turns a rotation by euler angles from where it starts, about the world's axes or its own.</summary>
internal sealed class RotationAddTween : Tweener
{
    private readonly Func<Quaternion> getter;
    private readonly Action<Quaternion> setter;
    private readonly Vector3 euler;
    private readonly bool worldAxes;
    private Quaternion from;

    public RotationAddTween(TweenSystem system, Func<Quaternion> getter, Action<Quaternion> setter, Vector3 euler, bool worldAxes, float duration)
        : base(system, duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.euler = euler;
        this.worldAxes = worldAxes;
    }

    private protected override void Startup() => from = getter();

    private protected override void Apply(float eased, int cycles)
    {
        // Scaling the angles before building the rotation allows more than a full turn: 90° at
        // eased 0.5 after 2 cycles is 225°.
        var turn = Quat.Euler(euler * (eased + cycles));
        // The right-hand factor acts first, so turn on the left works about the world axes.
        setter(worldAxes ? turn * from : from * turn);
    }
}
