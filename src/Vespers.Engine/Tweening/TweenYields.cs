namespace Vespers.Engine.Tweening;

/// <summary>Lets a routine wait for a tween: <c>yield return door.DORotate(…).WaitForCompletion();</c></summary>
public static class TweenYields
{
    /// <summary>Waits until the tween has completed or was killed.</summary>
    public static WaitUntil WaitForCompletion(this Tween tween) => new(() => !tween.IsActive() || tween.IsComplete());
}
