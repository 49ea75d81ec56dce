using Vespers.Game.Adversaries;

namespace Vespers.Game.Interaction;

/// <summary>A second handle of one element: every touch is passed on unchanged to <see cref="linkedTouchable"/>.</summary>
public sealed class TouchableLinkedBehaviour : TouchableElement
{
    public TouchableElement? linkedTouchable;

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
        => linkedTouchable?.Touched(byPlayer, trapPlayer, zb);
}
