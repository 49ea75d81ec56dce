using Vespers.Game.Adversaries;
using Vespers.Game.Interaction;

namespace Vespers.Tests.Hud;

/// <summary>A door leaf that counts its touches; also stands for a door of a kind of its own.</summary>
public sealed class LeafRecorder : OpenCloseBehaviour
{
    public int touched;

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb) => touched++;
}
