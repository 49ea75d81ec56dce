/*
 * Plays the child's footsteps from one endless coroutine: each pass calls Step, which makes at
 * most one sound and returns the seconds to wait before the next pass. OnFinishStartCinematic
 * starts the loop, and StartControlling and StopRoutines end it.
 */
using System.Collections;
using Vespers.Engine.Audio;

namespace Vespers.Game.Player;

/// <summary>The child's footsteps: a sound per step, by pose, boots and ladder.</summary>
public sealed partial class PlayerController
{
    private const float MovingSpeed = 0.5f;

    private Coroutine? footSteps;

    private void StartFootSteps()
    {
        // Ending the previous loop first keeps a second start from doubling the steps.
        StopFootSteps();
        footSteps = StartCoroutine(FootSteps());
    }

    private void StopFootSteps()
    {
        if (footSteps != null)
            StopCoroutine(footSteps);
        footSteps = null;
    }

    public IEnumerator FootSteps()
    {
        while (true)
            yield return new WaitForSeconds(Step());
    }

    /// <summary>Plays the sound of one step, if the child is making one, and returns the wait until the next.</summary>
    private float Step()
    {
        if (controller == null || movement == null)
            return 0.2f;
        bool moving = controller.velocity.Length() > MovingSpeed;
        if (moving && movement.onLadder)
        {
            SoundManager.PlaySound3DAtVector("ladder_step", transform.position);
            return Random.Range(0.3f, 0.45f);
        }
        // Standing still or airborne is silent and polled again after 0.2 s, so walking is heard
        // soon after it begins.
        if (!moving || !controller.isGrounded)
            return 0.2f;
        // ApplyPose centres the capsule on the transform, so half its height reaches the sole:
        // 0.675 m down when standing at 1.35.
        var feet = transform.position - Vector3.UnitY * (controller.height * 0.5f);
        if (!standup && !CanStandup())
        {
            SoundManager.PlaySound3DAtVector("player_crawl", feet, 0.4f);
            return Random.Range(0.5f, 0.7f);
        }
        if (!standup)
            SoundManager.PlaySound3DAtVector("crawl_floor", feet, 0.4f);
        else
            SoundManager.PlaySound3DAtVector(movement.usingBoots ? "player_step_boots" : "player_step", feet);
        return Random.Range(0.4f, 0.6f);
    }
}
