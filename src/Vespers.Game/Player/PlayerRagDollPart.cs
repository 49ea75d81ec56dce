using Vespers.Engine.Audio;

namespace Vespers.Game.Player;

/// <summary>A joint of the child's rag-doll: it thuds when it hits something, louder on a hard hit.</summary>
public sealed class PlayerRagDollPart : Behaviour
{
    public const string ImpactSound = "fallBody2";

    /// <summary>Impulses above this play the loud thud.</summary>
    public const float HardHit = 10f;

    protected override void OnCollisionEnter(Collision collision)
        => SoundManager.PlaySound3DAtVector(ImpactSound, transform.position, collision.impulse.Length() > HardHit ? 0.8f : 0.3f);
}
