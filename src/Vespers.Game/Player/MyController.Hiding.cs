using System.Collections;
using Vespers.Engine.Audio;
using Vespers.Game.Content.Sounds;

namespace Vespers.Game.Player;

/// <summary>Hiding: the hidden flag, the held breath and the muffled mix of a hiding place.</summary>
public abstract partial class MyController
{
    public const string BreathSound = "breath";

    /// <summary>Seconds the sound mix takes to move in or out of a hiding place.</summary>
    public const float HideMixSeconds = 0.5f;

    public bool isHidden;

    /// <summary>The hiding place the body is in, or stands in front of.</summary>
    public HiddenElement? currentHide;

    /// <summary>How many times the body hid in this run; the never-hid achievement reads it at the escape.</summary>
    public int hiddenTimes;

    /// <summary>The player's mix outside hiding places.</summary>
    public AudioMixerSnapshot? normal = GameMixers.PlayerNormal;

    /// <summary>The player's mix inside a hiding place: the world outside muffled.</summary>
    public AudioMixerSnapshot? hidden = GameMixers.PlayerHidden;

    private Coroutine? breathing;
    private SoundVariation breath;

    /// <summary>The body has just hidden: it breathes, the mix closes in and the chase music ends.</summary>
    public void IsHidden()
    {
        isHidden = true;
        hiddenTimes++;
        StartBreathing();
        hidden?.TransitionTo(HideMixSeconds);
        HiddenElement.MainNun?.FinishPersecutionMusic();
    }

    /// <summary>Ends the breath and the hidden mix; callers clear <see cref="isHidden"/>.</summary>
    public virtual void LeaveHide()
    {
        StopBreathing();
        normal?.TransitionTo(HideMixSeconds);
        objectOnHand?.OnExitHide();
    }

    /// <summary>
    /// Breathes while hidden: a first breath after 0.1 to 0.2 s, then a look every 1.5 to 2 s that starts
    /// one again if the last has died away, so breaths never pile up on each other.
    /// </summary>
    public IEnumerator Breathing()
    {
        yield return new WaitForSeconds(Random.Range(0.1f, 0.2f));
        while (isHidden)
        {
            if (!breath.isPlaying)
                breath = SoundManager.PlaySound3DFollowTransform(BreathSound, transform).ActingVariation;
            yield return new WaitForSeconds(Random.Range(1.5f, 2f));
        }
    }

    /// <summary>Starts <see cref="Breathing"/> afresh, as when control comes back to a child still hidden.</summary>
    public void StartBreathing()
    {
        StopBreathing();
        breathing = StartCoroutine(Breathing());
    }

    private void StopBreathing()
    {
        if (breathing != null)
            StopCoroutine(breathing);
        breathing = null;
        breath.Stop();
        breath = default;
    }
}
