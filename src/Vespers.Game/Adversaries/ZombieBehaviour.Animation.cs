/*
 * Turns a requested pose into a clip, a stance and a top speed, and handles her idle voices.
 * SetAnimation is the way in: it resolves a chase request through ChaseGait, hands the clip to
 * Pose or Crawl, stands her up where the ceiling allows, and ends with NormalizeSpeed. The shared
 * record is animState, which holds the gait actually chosen, not the one asked for. Crawl also
 * books CheckCrawling, which later brings her back to her feet through a forced SetAnimation.
 */
using Vespers.Engine.Audio;
using Vespers.Game.Core;

namespace Vespers.Game.Adversaries;

public partial class ZombieBehaviour
{
    private static readonly string[] Voices = ["tarareo", "susurrar", "whisper"];

    /// <summary>
    /// Changes her pose or gait. Unless forced, nothing changes while she crawls, climbs a ladder, or already has
    /// the pose. A chase gait depends on the difficulty.
    /// </summary>
    public void SetAnimation(ZombieAnimation newAnimation, string animName = "", bool forceChange = false)
    {
        // The comparison is with the resolved gait: on easy a RUN request leaves animState at
        // WALK, so a second RUN passes this guard and fades the clip in again.
        if (!forceChange && (IsCrawling || newAnimation == animState || onLadder))
            return;
        switch (newAnimation)
        {
            case ZombieAnimation.RUN:
                Gait(ChaseGait());
                break;
            case ZombieAnimation.IDLE:
                // Range leaves out its upper bound for integers, so the clip is idle1, idle2 or
                // idle3.
                Pose(ZombieAnimation.IDLE, string.IsNullOrEmpty(animName) ? $"idle{Random.Range(1, 4)}" : animName);
                break;
            case ZombieAnimation.IDLE_CRAWL:
                Crawl(ZombieAnimation.IDLE_CRAWL, "crawl_idle");
                break;
            case ZombieAnimation.CRAWL:
                Crawl(ZombieAnimation.CRAWL, "crawl");
                break;
            case ZombieAnimation.WALK:
                Pose(ZombieAnimation.WALK, "walk");
                break;
            case ZombieAnimation.WALK_FAST:
                Pose(ZombieAnimation.WALK_FAST, "walk_fast");
                break;
            case ZombieAnimation.LOOKING:
                Pose(ZombieAnimation.LOOKING, "look_around");
                break;
            case ZombieAnimation.CLIMBING:
                Pose(ZombieAnimation.CLIMBING, climbingUp ? "climb" : "climb_down", 0.5f);
                break;
            case ZombieAnimation.GUM_FEET:
                Pose(ZombieAnimation.GUM_FEET, "gum_feet");
                break;
            case ZombieAnimation.LOOK_FIRE:
                Pose(ZombieAnimation.LOOK_FIRE, "look_fire", 0.2f);
                break;
            case ZombieAnimation.OPENING:
                Pose(ZombieAnimation.OPENING, string.IsNullOrEmpty(animName) ? "open" : animName);
                break;
            case ZombieAnimation.START_PRAY:
                StartPrayPose();
                break;
            default:
                // NONE, ATTACK and RUN_GUM only record the state; no clip is faded in here.
                animState = newAnimation;
                break;
        }
        // OPENING and GUM_FEET are not in this list and keep the capsule she has, so a crawling
        // nun opens a door without rising.
        bool standsUp = newAnimation is ZombieAnimation.RUN or ZombieAnimation.IDLE or ZombieAnimation.WALK or ZombieAnimation.LOOKING
            or ZombieAnimation.WALK_FAST or ZombieAnimation.CLIMBING or ZombieAnimation.LOOK_FIRE;
        if (standsUp && !standup && CanStandup())
            UpdateStandUp(true);
        // Runs last because it reads the animState just set: RUN on normal has become WALK_FAST,
        // which gives a top speed of 2.
        NormalizeSpeed();
    }

    /// <summary>The chase gait of the difficulty: a walk on easy, a fast walk on normal and ghost, a run on hard and extreme.</summary>
    private ZombieAnimation ChaseGait()
    {
        // Fire overrides the difficulty, so even on easy she burns at the 2.4 of a run.
        if (state == NunState.BURNING)
            return ZombieAnimation.RUN;
        return (Difficulty)VariablesGlobales.difficultyMode switch
        {
            Difficulty.EASY => ZombieAnimation.WALK,
            Difficulty.NORMAL or Difficulty.GHOST => ZombieAnimation.WALK_FAST,
            _ => ZombieAnimation.RUN,
        };
    }

    private void Gait(ZombieAnimation gait)
    {
        string clip = gait switch
        {
            ZombieAnimation.WALK => "walk",
            ZombieAnimation.WALK_FAST => "walk_fast",
            _ => "run",
        };
        Pose(gait, clip);
    }

    private void Pose(ZombieAnimation pose, string clip, float fade = 0.3f)
    {
        // Recorded even when the clip is missing, so that her speed and the repeat check still
        // follow the pose.
        animState = pose;
        if (anim != null && anim.GetClip(clip) != null)
            anim.CrossFade(clip, fade);
    }

    private void Crawl(ZombieAnimation pose, string clip)
    {
        animState = pose;
        UpdateStandUp(false);
        if (anim != null && anim.GetClip(clip) != null)
            anim.CrossFade(clip);
        // Keeps one check pending at most: a repeated crawl restarts the 1.5 second wait instead
        // of stacking calls.
        CancelInvoke(nameof(CheckCrawling));
        Invoke(nameof(CheckCrawling), 1.5f);
    }

    /// <summary>Sets the top speed from her gait; other poses keep it.</summary>
    public void NormalizeSpeed()
    {
        // For a listed gait this also overwrites the 0.45 or 1.05 that the clip events of
        // ZombieAnimationController put into maxSpeed.
        maxSpeed = animState switch
        {
            ZombieAnimation.RUN or ZombieAnimation.RUN_GUM => 2.4f,
            ZombieAnimation.WALK => 1.6f,
            ZombieAnimation.CRAWL or ZombieAnimation.CLIMBING => 1f,
            ZombieAnimation.WALK_FAST => 2f,
            _ => maxSpeed,
        };
    }

    /// <summary>Starts one of her idle voices, when none plays and the player is near her floor.</summary>
    private void Hum(string? voice)
    {
        if (voice == null || AnyVoicePlaying() || !PlayerNearInHeight)
            return;
        SoundManager.PlaySound3DFollowTransform(voice, state == NunState.IDLE && eyesTrans != null ? eyesTrans : transform);
    }

    private static bool AnyVoicePlaying()
    {
        foreach (var voice in Voices)
        {
            // Asks by sound group and not by nun, so a voice started by another source keeps her
            // silent too.
            if (SoundManager.IsSoundGroupPlaying(voice))
                return true;
        }
        return false;
    }

    private void StopHums()
    {
        // A whisper is not stopped here and plays to its end.
        SoundManager.StopAllOfSound("tarareo");
        SoundManager.StopAllOfSound("susurrar");
    }
}
