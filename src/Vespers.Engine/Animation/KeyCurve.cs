using Vespers.Engine.Tweening;

namespace Vespers.Engine.Animation;

/// <summary>The shape of the way into a key from the key before it. Any <see cref="Tweening.Ease"/> converts to one.</summary>
public readonly record struct KeyCurve(KeyInterpolation interpolation, Ease ease = Ease.Linear)
{
    public static readonly KeyCurve Linear = new(KeyInterpolation.Eased);
    public static readonly KeyCurve Step = new(KeyInterpolation.Step);
    public static readonly KeyCurve Smooth = new(KeyInterpolation.Smooth);

    public static implicit operator KeyCurve(Ease ease) => new(KeyInterpolation.Eased, ease);
}
