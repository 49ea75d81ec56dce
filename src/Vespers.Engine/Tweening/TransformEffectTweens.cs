namespace Vespers.Engine.Tweening;

/// <summary>
/// Shakes, punches and jumps of a transform. Shakes and punches work on the local values, end where they began
/// and ease linearly unless told otherwise; their randomness comes from the host's seeded random, so runs replay.
/// </summary>
public static class TransformEffectTweens
{
    /// <summary>Shakes the local position by up to <paramref name="strength"/> metres, <paramref name="vibrato"/> swings a second.</summary>
    public static Tweener DOShakePosition(this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => transform.DOShakePosition(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    public static Tweener DOShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        var start = Vector3.Zero;
        return Shake(transform, duration, strength, vibrato, randomness, fadeOut,
            () => start = transform.localPosition, offset => transform.localPosition = start + offset);
    }

    /// <summary>Shakes the local rotation by up to <paramref name="strength"/> degrees.</summary>
    public static Tweener DOShakeRotation(this Transform transform, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => transform.DOShakeRotation(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    public static Tweener DOShakeRotation(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        var start = Quaternion.Identity;
        return Shake(transform, duration, strength, vibrato, randomness, fadeOut,
            () => start = transform.localRotation, offset => transform.localRotation = start * Quat.Euler(offset));
    }

    public static Tweener DOShakeScale(this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => transform.DOShakeScale(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    public static Tweener DOShakeScale(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        var start = Vector3.One;
        return Shake(transform, duration, strength, vibrato, randomness, fadeOut,
            () => start = transform.localScale, offset => transform.localScale = start + offset);
    }

    /// <summary>Knocks the local position towards <paramref name="punch"/> and lets it spring back, overshooting by <paramref name="elasticity"/> (0..1).</summary>
    public static Tweener DOPunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var start = Vector3.Zero;
        return Waypoints(transform, ShakePath.Punch(punch, duration, vibrato, elasticity), duration,
            () => start = transform.localPosition, offset => transform.localPosition = start + offset);
    }

    public static Tweener DOPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var start = Vector3.One;
        return Waypoints(transform, ShakePath.Punch(punch, duration, vibrato, elasticity), duration,
            () => start = transform.localScale, offset => transform.localScale = start + offset);
    }

    /// <summary>Jumps to <paramref name="endValue"/> in <paramref name="numJumps"/> hops that rise <paramref name="jumpPower"/> metres above the straight line.</summary>
    public static Tweener DOJump(this Transform transform, Vector3 endValue, float jumpPower, int numJumps, float duration)
        => new JumpTween(TweenSystem.Current, () => transform.position, p => transform.position = p, endValue, jumpPower, numJumps, duration)
            .SetTarget(transform);

    public static Tweener DOLocalJump(this Transform transform, Vector3 endValue, float jumpPower, int numJumps, float duration)
        => new JumpTween(TweenSystem.Current, () => transform.localPosition, p => transform.localPosition = p, endValue, jumpPower, numJumps, duration)
            .SetTarget(transform);

    private static Tweener Shake(Transform transform, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut, Action capture, Action<Vector3> apply)
    {
        var points = ShakePath.Shake(TweenSystem.Current.Random, duration, strength, vibrato, randomness, fadeOut);
        return Waypoints(transform, points, duration, capture, apply);
    }

    private static Tweener Waypoints(Transform transform, Vector3[] points, float duration, Action capture, Action<Vector3> apply)
        => new WaypointTween(TweenSystem.Current, points, duration, capture, apply).SetTarget(transform).SetEase(Ease.Linear);
}
