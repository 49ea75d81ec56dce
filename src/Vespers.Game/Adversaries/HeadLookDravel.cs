using Vespers.Engine.Rendering;

namespace Vespers.Game.Adversaries;

/// <summary>
/// Bends the nun's neck and head toward the player's camera after her clip has posed them, while she has the
/// player in view or stares at the doll; the bend eases in and out and never passes <see cref="maxBendingAngle"/>.
/// </summary>
public sealed class HeadLookDravel : Behaviour
{
    public ZombieBehaviour? nun;
    public Transform? neck;
    public Transform? head;

    /// <summary>The furthest the look turns from where her body faces, in degrees.</summary>
    public float maxBendingAngle = 70f;

    /// <summary>How fast the bend comes and goes, in full bends per second.</summary>
    public float responsiveness = 3f;

    /// <summary>Share of the bend the neck takes; the head takes the rest.</summary>
    public float neckShare = 0.4f;

    /// <summary>How far into the bend she is, 0 to 1.</summary>
    public float weight { get; private set; }

    private Bent neckBent, headBent;

    protected override void LateUpdate()
    {
        if (Time.timeScale <= 0f)
            return;
        neckBent.Unbend(neck);
        headBent.Unbend(head);
        neckBent = headBent = default;
        weight = Mathf.MoveTowards(weight, ShouldLook() ? 1f : 0f, responsiveness * Time.deltaTime);
        var camera = Camera.main;
        if (weight <= 0f || nun == null || head == null || camera == null)
            return;
        var facing = nun.transform.forward;
        var toCamera = camera.transform.position - head.position;
        if (toCamera.LengthSquared() < 1E-6f)
            return;
        var bend = Quat.FromToRotation(facing, Clamp(facing, Vector3.Normalize(toCamera)));
        var share = Quaternion.Slerp(Quaternion.Identity, bend, weight * (neck != null ? neckShare : 0f));
        if (neck != null)
            neckBent = Bent.Apply(neck, share);
        var rest = Quaternion.Slerp(Quaternion.Identity, bend, weight * (neck != null ? 1f - neckShare : 1f));
        headBent = Bent.Apply(head, rest);
    }

    /// <summary>A bone's pose before and after the bend, so a bone no clip poses again is not bent twice.</summary>
    private readonly record struct Bent(Quaternion before, Quaternion after, bool set)
    {
        public static Bent Apply(Transform bone, Quaternion bend)
        {
            var before = bone.localRotation;
            bone.rotation = bend * bone.rotation;
            return new Bent(before, bone.localRotation, true);
        }

        public void Unbend(Transform? bone)
        {
            if (set && bone != null && bone.localRotation == after)
                bone.localRotation = before;
        }
    }

    /// <summary>Her head follows the camera while she sees the player in view, or stares at the doll; in ghost mode only the latter.</summary>
    private bool ShouldLook()
    {
        if (nun == null || nun.animState == ZombieAnimation.CLIMBING)
            return false;
        bool staring = nun.state == NunState.LOOKING_DOLL;
        if (nun.ghostMode)
            return staring;
        if (nun.state == NunState.NONE)
            return false;
        return nun.canSeePlayer ? nun.isInFov || staring : staring;
    }

    private Vector3 Clamp(Vector3 facing, Vector3 direction)
    {
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(facing, direction), -1f, 1f)) * (180f / MathF.PI);
        if (angle <= maxBendingAngle)
            return direction;
        return Vector3.Normalize(Vector3.Lerp(facing, direction, maxBendingAngle / angle));
    }
}
