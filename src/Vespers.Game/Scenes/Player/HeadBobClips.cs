/*
 * Builds three looping camera clips, one for idling and two from the same walk recipe, and
 * registers them on an Animation under the names CameraMoveAnimation defines. They start and end
 * at zero, so a loop closes without a jump and the camera should rest at its parent's origin.
 */
using Vespers.Engine.Animation;
using Vespers.Engine.Tweening;
using Vespers.Game.Player;

namespace Vespers.Game.Scenes.Player;

/// <summary>The camera's head-bob clips: a slow breath standing still, and the sway of walking and of the boots.</summary>
public static class HeadBobClips
{
    public static void AddTo(Animation anim)
    {
        anim.AddClip(Idle());
        anim.AddClip(Walk(CameraMoveAnimation.StepClip, 0.5f, 0.025f, 0.8f));
        anim.AddClip(Walk(CameraMoveAnimation.BootsStepClip, 0.32f, 0.04f, 1.4f));
        // Looked up by name, so this has to follow the AddClip of the idle clip.
        anim.clip = anim.GetClip(CameraMoveAnimation.IdleClip);
        anim.playAutomatically = false;
    }

    private static AnimationClip Idle()
        => Clip.Create(CameraMoveAnimation.IdleClip, 3.2f, WrapMode.Loop)
            .Move("", (0f, Vector3.Zero, Ease.InOutSine), (1.6f, new Vector3(0f, 0.008f, 0f), Ease.InOutSine), (3.2f, Vector3.Zero, Ease.InOutSine));

    /// <summary>Two steps per cycle: the head dips on each footfall and rolls toward the stepping foot.</summary>
    private static AnimationClip Walk(string name, float stepTime, float dip, float roll)
    {
        // With stepTime 0.5 the cycle is 1 s: dips at 0.25 and 0.75 s, level at 0, 0.5 and 1 s.
        // Sideways shift and roll change sign between the two dips.
        float cycle = stepTime * 2f;
        return Clip.Create(name, cycle, WrapMode.Loop)
            .Move("",
                (0f, Vector3.Zero, Ease.InOutSine),
                (stepTime * 0.5f, new Vector3(0.01f, -dip, 0f), Ease.InOutSine),
                (stepTime, Vector3.Zero, Ease.InOutSine),
                (stepTime * 1.5f, new Vector3(-0.01f, -dip, 0f), Ease.InOutSine),
                (cycle, Vector3.Zero, Ease.InOutSine))
            .Rotate("",
                (0f, Vector3.Zero, Ease.InOutSine),
                (stepTime * 0.5f, new Vector3(0f, 0f, roll), Ease.InOutSine),
                (stepTime, Vector3.Zero, Ease.InOutSine),
                (stepTime * 1.5f, new Vector3(0f, 0f, -roll), Ease.InOutSine),
                (cycle, Vector3.Zero, Ease.InOutSine));
    }
}
