using Vespers.Game.Adversaries;
using Vespers.Game.Interaction;

namespace Vespers.Tests.Hud;

/// <summary>An element that remembers every touch and who made it.</summary>
public sealed class TouchRecorder : TouchableElement
{
    public readonly List<(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)> touches = [];

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb) => touches.Add((byPlayer, trapPlayer, zb));
}
