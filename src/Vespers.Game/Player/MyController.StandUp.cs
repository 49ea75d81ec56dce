namespace Vespers.Game.Player;

/// <summary>Standing and crouching: the capsule, the eyes and the feet of each pose.</summary>
public abstract partial class MyController
{
    public const float StandingHeight = 1.35f;
    public const float CrouchedHeight = 0.4f;
    public const float StandingStepOffset = 0.45f;
    public const float CrouchedStepOffset = 0.15f;

    private const float StandingEyes = 0.6f;
    private const float CrouchedEyes = 0.13f;
    private const float CrouchedEyesAtOnce = 0.1f;
    private const float StandingFeet = -0.6f;
    private const float CrouchedFeet = -0.15f;
    private const float PoseShift = 0.475f;
    private const float HeadRoom = 1f;

    /// <summary>True unless a ceiling is within a metre above the body; a ray from inside the capsule does not see the capsule.</summary>
    public bool CanStandup() => !Physics.Raycast(transform.position, Vector3.UnitY, HeadRoom, techo, QueryTriggerInteraction.Ignore);

    /// <summary>The crouch control: flips between standing and crouching when the body may.</summary>
    public bool ToggleStandUp()
    {
        if (blocked || jumpActionEnabled || (!standup && !CanStandup()))
            return false;
        standup = !standup;
        UpdateStandUp();
        return true;
    }

    /// <summary>Applies <see cref="standup"/>, moving the body so its feet stay on the floor.</summary>
    public virtual void UpdateStandUp()
    {
        ApplyPose(standup ? StandingEyes : CrouchedEyes);
        transform.position += Vector3.UnitY * (standup ? PoseShift : -PoseShift);
    }

    /// <summary>Takes a pose at once, without moving the body.</summary>
    public virtual void UpdateStandUp(bool set)
    {
        standup = set;
        ApplyPose(set ? StandingEyes : CrouchedEyesAtOnce);
    }

    private void ApplyPose(float eyes)
    {
        if (controller != null)
        {
            controller.height = standup ? StandingHeight : CrouchedHeight;
            controller.center = Vector3.Zero;
            controller.stepOffset = standup ? StandingStepOffset : CrouchedStepOffset;
        }
        if (eyesTrans != null)
            eyesTrans.localPosition = new Vector3(0f, eyes, 0f);
        if (feetPosition != null)
            feetPosition.localPosition = new Vector3(0f, standup ? StandingFeet : CrouchedFeet, 0f);
        if (cam != null && eyesTrans != null && cam.parent != eyesTrans)
            cam.position = eyesTrans.position;
    }
}
