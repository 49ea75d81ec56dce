namespace Vespers.Game.Content.Characters;

/// <summary>The measures of a gait, in degrees and metres, from which its four key poses are made.</summary>
internal sealed record Stride
{
    /// <summary>How far forward the leading thigh reaches at heel strike.</summary>
    public float reach { get; init; } = 24f;

    /// <summary>How far back the trailing thigh is at heel strike.</summary>
    public float push { get; init; } = 16f;

    /// <summary>The bend of the trailing knee at heel strike.</summary>
    public float trailingKnee { get; init; } = 18f;

    /// <summary>The bend of the swinging knee as it passes under the body.</summary>
    public float swingKnee { get; init; } = 45f;

    /// <summary>The stance knee under the body as the other leg passes.</summary>
    public float stanceKnee { get; init; } = 6f;

    public float armSwing { get; init; } = 16f;

    /// <summary>The arms' resting angle, negative for arms held forward.</summary>
    public float armRest { get; init; } = -4f;

    public float elbow { get; init; } = -14f;

    /// <summary>How far the hips sink at heel strike and rise as a leg passes.</summary>
    public float bob { get; init; } = 0.025f;

    /// <summary>The sideways shift of the hips over the stance leg.</summary>
    public float sway { get; init; } = 0.02f;

    /// <summary>The turn of the pelvis towards the leading leg, answered by the chest.</summary>
    public float pelvisTurn { get; init; } = 5f;

    /// <summary>How far the robe swings with the leading leg.</summary>
    public float robeSwing { get; init; } = 3f;

    /// <summary>Heel strike with the toes up, push-off with them down.</summary>
    public float ankle { get; init; } = 12f;

    /// <summary>
    /// Heel strike with the left foot ahead, the left leg passing, then the same on the right, from a baseline that
    /// holds everything the stride does not move (spine lean, head).
    /// </summary>
    public HumanPose[] Poses(HumanPose baseline)
    {
        var strike = baseline with
        {
            hipsShift = baseline.hipsShift + new Vector3(0f, -bob, 0f),
            hips = baseline.hips + new Vector3(0f, pelvisTurn, 0f),
            chest = baseline.chest + new Vector3(0f, -pelvisTurn * 1.3f, 0f),
            thighL = new Vector3(-reach, 0f, 0f),
            shinL = new Vector3(4f, 0f, 0f),
            footL = new Vector3(-ankle, 0f, 0f),
            thighR = new Vector3(push, 0f, 0f),
            shinR = new Vector3(trailingKnee, 0f, 0f),
            footR = new Vector3(ankle, 0f, 0f),
            armL = baseline.armL + new Vector3(armSwing * 0.8f, 0f, 0f),
            forearmL = baseline.forearmL,
            armR = baseline.armR + new Vector3(-armSwing, 0f, 0f),
            forearmR = baseline.forearmR + new Vector3(elbow * 0.6f, 0f, 0f),
            robe = baseline.robe + new Vector3(-robeSwing, 0f, 0f),
        };
        var passing = baseline with
        {
            hipsShift = baseline.hipsShift + new Vector3(-sway, bob * 0.6f, 0f),
            thighL = new Vector3(2f, 0f, 0f),
            shinL = new Vector3(stanceKnee, 0f, 0f),
            footL = Vector3.Zero,
            thighR = new Vector3(-reach * 0.35f, 0f, 0f),
            shinR = new Vector3(swingKnee, 0f, 0f),
            footR = new Vector3(-ankle * 0.4f, 0f, 0f),
            robe = baseline.robe + new Vector3(2f, 0f, -1.5f),
        };
        return [strike, passing, strike.Mirrored(), passing.Mirrored()];
    }

    public HumanPose ArmsAtRest(HumanPose pose) => pose.WithArms(new Vector3(armRest, 0f, -4f), new Vector3(elbow, 0f, 0f));
}
