using System.Collections;
using Vespers.Engine.Audio;

namespace Vespers.Game.Player;

/// <summary>The doll's run: sixty seconds in which its speed follows a curve, then it stands still and waits.</summary>
public sealed partial class BabyController
{
    public const string WalkClip = "walk";

    /// <summary>Length of a run, in seconds.</summary>
    public float dollCountDown = 60f;

    /// <summary>Seconds left of the run; the HUD shows them.</summary>
    public float countDown;

    /// <summary>The doll's speed, as a fraction of <see cref="maxDollSpeed"/>, over the run (0 at the start, 1 at the end).</summary>
    public AnimationCurve dollSpeedCurve = new(new Keyframe(0f, 1f), new Keyframe(0.7f, 0.8f), new Keyframe(1f, 0.25f));

    /// <summary>The run is counting down.</summary>
    public bool countingDown;

    private Coroutine? countDownRoutine;

    private void StartCountDown()
    {
        StopCountDown();
        countDownRoutine = StartCoroutine(DollCountDown());
    }

    /// <summary>The explode button or a fall ends the run early.</summary>
    public void StopCountDown()
    {
        countingDown = false;
        if (countDownRoutine != null)
            StopCoroutine(countDownRoutine);
        countDownRoutine = null;
    }

    private IEnumerator DollCountDown()
    {
        countingDown = true;
        countDown = dollCountDown;
        dollAnimation?.Play(WalkClip);
        SetWalkSpeed(1f);
        while (countDown > 0f)
        {
            countDown = MathF.Max(0f, countDown - Time.deltaTime);
            float value = dollSpeedCurve.Evaluate(1f - countDown / dollCountDown);
            dollSpeed = Math.Clamp(value, 0f, 1f) * maxDollSpeed;
            SetWalkSpeed(value);
            yield return null;
        }
        countingDown = false;
        countDownRoutine = null;
        OnCountDownFinished();
    }

    /// <summary>The run is over: the music stops and the doll stands where it is until it is blown up.</summary>
    public void OnCountDownFinished()
    {
        SoundManager.StopAllOfSound(CountDownMusic);
        if (controller != null)
            controller.enabled = false;
    }

    private void SetWalkSpeed(float value)
    {
        if (dollAnimation != null && dollAnimation.GetClip(WalkClip) != null)
            dollAnimation[WalkClip].normalizedSpeed = value;
    }
}
