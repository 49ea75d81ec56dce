using Vespers.Engine.Audio;

namespace Vespers.Game.World.Escape;

/// <summary>The knocks of the broom against the ceiling, called by the events of its "use_broom" clip.</summary>
public sealed class BroomAnimationEvents : Behaviour
{
    public void Hit1() => SoundManager.PlaySound3DAtVector("broom_hit3", transform.position);

    public void Hit2() => SoundManager.PlaySound3DAtVector("broom_hit1", transform.position);
}
