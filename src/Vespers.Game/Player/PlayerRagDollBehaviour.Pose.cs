namespace Vespers.Game.Player;

/// <summary>Dropping the body where the child stood, and putting it back at rest for the next day.</summary>
public sealed partial class PlayerRagDollBehaviour
{
    /// <summary>Stores each joint's rest pose.</summary>
    public void GetInfo()
    {
        foreach (var joint in ragdollJoints)
        {
            joint.localpos = joint.rb.transform.localPosition;
            joint.localeuler = joint.rb.transform.localEulerAngles;
        }
    }

    /// <summary>Each new day: the body back at the origin in its rest pose, kinematic and hidden.</summary>
    public void RestoreRagDoll()
    {
        dead = false;
        inUse = false;
        if (ragdoll == null)
            return;
        ragdoll.transform.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        foreach (var joint in ragdollJoints)
        {
            joint.rb.isKinematic = true;
            joint.rb.transform.localPosition = joint.localpos;
            joint.rb.transform.localEulerAngles = joint.localeuler;
        }
        ragdoll.SetActive(false);
    }

    private void Fall(Transform? cameraRoot, PlayerController? child, bool standing, bool thrownBack)
    {
        if (ragdoll == null || eyes == null)
            return;
        var body = ragdoll.transform;
        var rotation = child?.transform.rotation ?? body.rotation;
        body.rotation = rotation;
        foreach (var leg in legs)
            leg.SetActive(standing);
        var from = cameraRoot?.position ?? body.position;
        body.position = from - (eyes.position - body.position);
        if (child != null)
            KeepAboveTheFloor(body, child, standing);
        ragdoll.SetActive(true);
        if (cameraRoot != null)
        {
            cameraRoot.SetParent(eyes, false);
            cameraRoot.localPosition = zeroV;
            cameraRoot.localRotation = Quaternion.Identity;
        }
        var push = eyes.position + eyes.forward * NunPushDistance;
        foreach (var joint in ragdollJoints)
        {
            if (!joint.rb.gameObject.activeInHierarchy)
                continue;
            joint.rb.isKinematic = false;
            if (thrownBack)
                joint.rb.AddExplosionForce(2f, push, 5f, 3f, ForceMode.Impulse);
        }
    }

    /// <summary>
    /// The body is dropped with its eyes where the child's were; a crouching child's eyes are lower than the
    /// body's, so the body is lifted until its lowest joint is at the child's feet.
    /// </summary>
    private void KeepAboveTheFloor(Transform body, PlayerController child, bool standing)
    {
        float feet = child.transform.position.Y - (child.controller?.height ?? MyController.StandingHeight) * 0.5f;
        float lowest = float.MaxValue;
        foreach (var joint in ragdollJoints)
        {
            if (standing || !legs.Exists(l => joint.rb.transform.IsChildOf(l.transform)))
                lowest = MathF.Min(lowest, joint.rb.transform.position.Y);
        }
        if (lowest < feet + 0.1f)
            body.position += Vector3.UnitY * (feet + 0.1f - lowest);
    }
}
