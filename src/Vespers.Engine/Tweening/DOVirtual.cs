namespace Vespers.Engine.Tweening;

/// <summary>Tweens of nothing in particular: delayed calls and values handed to a callback.</summary>
public static class DOVirtual
{
    /// <summary>Calls <paramref name="callback"/> after <paramref name="delay"/> seconds of game time, or of real time when <paramref name="ignoreTimeScale"/>.</summary>
    public static Sequence DelayedCall(float delay, Action callback, bool ignoreTimeScale = false)
        => DOTween.Sequence().AppendInterval(delay).AppendCallback(callback).SetUpdate(ignoreTimeScale);

    /// <summary>Tweens a number from <paramref name="from"/> to <paramref name="to"/>, handing each value to <paramref name="onVirtualUpdate"/>.</summary>
    public static Tweener Float(float from, float to, float duration, Action<float> onVirtualUpdate)
        => DOTween.To(() => from, onVirtualUpdate, to, duration);
}
