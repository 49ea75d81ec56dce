namespace Vespers.Game.Content.Characters;

/// <summary>
/// The joints of a person under a model's root, pivots placed at the joints: limbs hang along -Y, the spine and
/// head rise along +Y, the face looks along +Z. Clothes and skin are hung on them by each character's build.
/// </summary>
internal sealed class HumanSkeleton
{
    public HumanSkeleton(Transform root, HumanProportions p, bool robe)
    {
        proportions = p;
        hips = Parts.Joint("Hips", root, new Vector3(0f, p.hipsHeight, 0f));
        this.robe = robe ? Parts.Joint("Robe", hips, Vector3.Zero) : null;
        spine = Parts.Joint("Spine", hips, new Vector3(0f, p.spine, 0f));
        chest = Parts.Joint("Chest", spine, new Vector3(0f, p.chest, 0f));
        neck = Parts.Joint("Neck", chest, new Vector3(0f, p.neck, 0f));
        head = Parts.Joint("Head", neck, new Vector3(0f, p.head, 0.01f));
        (armL, forearmL, handL) = Arm("L", -1f);
        (armR, forearmR, handR) = Arm("R", 1f);
        (thighL, shinL, footL) = Leg("L", -1f);
        (thighR, shinR, footR) = Leg("R", 1f);
    }

    public HumanProportions proportions { get; }

    public Transform hips { get; }

    /// <summary>The skirt's pivot at the hips, for long robes that sway and pool; null for those in trousers or shorts.</summary>
    public Transform? robe { get; }

    public Transform spine { get; }

    public Transform chest { get; }

    public Transform neck { get; }

    public Transform head { get; }

    public Transform armL { get; }

    public Transform forearmL { get; }

    public Transform handL { get; }

    public Transform armR { get; }

    public Transform forearmR { get; }

    public Transform handR { get; }

    public Transform thighL { get; }

    public Transform shinL { get; }

    public Transform footL { get; }

    public Transform thighR { get; }

    public Transform shinR { get; }

    public Transform footR { get; }

    private (Transform arm, Transform forearm, Transform hand) Arm(string side, float x)
    {
        var p = proportions;
        var arm = Parts.Joint("Arm" + side, chest, new Vector3(x * p.shoulderWidth, p.shoulderHeight, 0f));
        var forearm = Parts.Joint("Forearm" + side, arm, new Vector3(0f, -p.upperArm, 0f));
        var hand = Parts.Joint("Hand" + side, forearm, new Vector3(0f, -p.forearm, 0f));
        return (arm, forearm, hand);
    }

    private (Transform thigh, Transform shin, Transform foot) Leg(string side, float x)
    {
        var p = proportions;
        var thigh = Parts.Joint("Thigh" + side, hips, new Vector3(x * p.hipWidth, -p.hipDrop, 0f));
        var shin = Parts.Joint("Shin" + side, thigh, new Vector3(0f, -p.thigh, 0f));
        var foot = Parts.Joint("Foot" + side, shin, new Vector3(0f, -p.shin, 0f));
        return (thigh, shin, foot);
    }
}
