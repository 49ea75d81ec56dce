using Vespers.Engine.Rendering;
using Vespers.Engine.UI;

namespace Vespers.Engine.Tweening;

/// <summary>Kills the tweens aimed at an object, as <see cref="DOTween.Kill"/> does; each returns how many.</summary>
public static class TweenKillExtensions
{
    public static int DOKill(this Transform transform, bool complete = false) => DOTween.Kill(transform, complete);

    public static int DOKill(this Graphic graphic, bool complete = false) => DOTween.Kill(graphic, complete);

    public static int DOKill(this CanvasGroup group, bool complete = false) => DOTween.Kill(group, complete);

    public static int DOKill(this Light light, bool complete = false) => DOTween.Kill(light, complete);

    public static int DOKill(this Material material, bool complete = false) => DOTween.Kill(material, complete);
}
