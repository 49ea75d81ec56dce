using Vespers.Engine.Audio;
namespace Vespers.Game.Adversaries;

public partial class ZombieBehaviour
{
    /// <summary>The chase music's sound group.</summary>
    public const string ChaseMusic = "persecution_high";

    /// <summary>Seconds the chase music goes on after she was last seen.</summary>
    public const float ChaseMusicSeconds = 10f;

    /// <summary>The player has her in view while she hunts him: the chase music plays, louder when she is near.</summary>
    public void OnPlayerSeenNun()
    {
        float volume = distanceToPlayer > 4f ? 0.5f : 1f;
        if (SoundManager.IsSoundGroupPlaying(ChaseMusic))
            SoundManager.FadeSoundGroupToVolume(ChaseMusic, volume, 1f);
        else
            SoundManager.PlaySound(ChaseMusic, volume);
        CancelInvoke(nameof(FinishPersecutionMusic));
        Invoke(nameof(FinishPersecutionMusic), ChaseMusicSeconds);
    }

    /// <summary>Ends the chase music.</summary>
    public void FinishPersecutionMusic()
    {
        CancelInvoke(nameof(FinishPersecutionMusic));
        SoundManager.FadeOutAllOfSound(ChaseMusic, 1f);
    }
}
