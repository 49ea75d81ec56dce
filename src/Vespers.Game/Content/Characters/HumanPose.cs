namespace Vespers.Game.Content.Characters;

/// <summary>
/// A whole-body pose of a person: joint turns in Euler degrees from the bind pose (limbs hanging, facing +Z), a
/// shift of the hips and the shape of the robe. +X bends a hanging limb backwards and the spine or head forwards;
/// -X bends an elbow; +X bends a knee. Poses are values: derive one from another with <c>with</c>.
/// </summary>
internal readonly record struct HumanPose
{
    public Vector3 hipsShift { get; init; }
    public Vector3 hips { get; init; }
    public Vector3 spine { get; init; }
    public Vector3 chest { get; init; }
    public Vector3 neck { get; init; }
    public Vector3 head { get; init; }
    public Vector3 armL { get; init; }
    public Vector3 forearmL { get; init; }
    public Vector3 handL { get; init; }
    public Vector3 armR { get; init; }
    public Vector3 forearmR { get; init; }
    public Vector3 handR { get; init; }
    public Vector3 thighL { get; init; }
    public Vector3 shinL { get; init; }
    public Vector3 footL { get; init; }
    public Vector3 thighR { get; init; }
    public Vector3 shinR { get; init; }
    public Vector3 footR { get; init; }

    /// <summary>The robe's turn about the hips.</summary>
    public Vector3 robe { get; init; }

    /// <summary>The robe's scale; below 1 on Y it gathers up, as when she kneels.</summary>
    public Vector3 robeScale { get; init; } = Vector3.One;

    public HumanPose()
    {
    }

    /// <summary>The same pose with left and right swapped, as in the other half of a stride.</summary>
    public HumanPose Mirrored() => this with
    {
        hipsShift = hipsShift with { X = -hipsShift.X },
        hips = Flip(hips),
        spine = Flip(spine),
        chest = Flip(chest),
        neck = Flip(neck),
        head = Flip(head),
        armL = Flip(armR),
        forearmL = Flip(forearmR),
        handL = Flip(handR),
        armR = Flip(armL),
        forearmR = Flip(forearmL),
        handR = Flip(handL),
        thighL = Flip(thighR),
        shinL = Flip(shinR),
        footL = Flip(footR),
        thighR = Flip(thighL),
        shinR = Flip(shinL),
        footR = Flip(footL),
        robe = Flip(robe),
    };

    /// <summary>Both arms set at once, the right one mirrored from the left.</summary>
    public HumanPose WithArms(Vector3 arm, Vector3 forearm, Vector3 hand = default) => this with
    {
        armL = arm,
        forearmL = forearm,
        handL = hand,
        armR = Flip(arm),
        forearmR = Flip(forearm),
        handR = Flip(hand),
    };

    /// <summary>Both legs set at once, the right one mirrored from the left.</summary>
    public HumanPose WithLegs(Vector3 thigh, Vector3 shin, Vector3 foot = default) => this with
    {
        thighL = thigh,
        shinL = shin,
        footL = foot,
        thighR = Flip(thigh),
        shinR = Flip(shin),
        footR = Flip(foot),
    };

    private static Vector3 Flip(Vector3 euler) => new(euler.X, -euler.Y, -euler.Z);
}
