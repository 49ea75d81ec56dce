using System.Collections;
using Vespers.Game.Player;

namespace Vespers.Game.Interaction;

/// <summary>Putting the object back into the world: placing, throwing, letting it settle.</summary>
public partial class TakeableObject
{
    /// <summary>How far ahead of the view a released object appears.</summary>
    public const float ReleaseDistance = 0.3f;

    /// <summary>A ceiling or wall closer than this along the view lets the object fall without a throw.</summary>
    public const float CeilingThrowCheck = 0.5f;

    /// <summary>Reach of the look for the elevator cage that an object is thrown into.</summary>
    public const float ElevatorThrowCheck = 3f;

    /// <summary>Throw factor towards the elevator cage.</summary>
    public const float ElevatorThrowFactor = 5f;

    public const float MinThrowFactor = 0.5f;
    public const float MaxThrowFactor = 8f;

    /// <summary>Speed, in m/s, under which a released body counts as lying still.</summary>
    public const float SettledSpeed = 0.1f;

    /// <summary>Height under which a released object has left the school (through a gap, or thrown by a falling body).</summary>
    public const float LostBelowY = -30f;

    private Coroutine? settleWatch;
    private Vector3 restPosition;
    private Quaternion restRotation = Quaternion.Identity;

    /// <summary>Throw factor for a carrier moving at <paramref name="carrierSpeed"/> m/s: twice the speed, kept within 0.5..8.</summary>
    public static float ThrowFactor(float carrierSpeed) => Math.Clamp(2f * carrierSpeed, MinThrowFactor, MaxThrowFactor);

    /// <summary>Puts the object into the world ahead of the carrier's view and throws it with the carrier's speed.</summary>
    public virtual void Release()
    {
        var body = carrier ?? PlayersManager.instance?.GetCurrentController();
        var view = body?.ViewTransform ?? transform;
        var forward = view.forward.Normalized();
        float factor = body == null ? MinThrowFactor : ThrowFactorFor(body, view.position, forward);
        RestoreFromHand();
        transform.position = view.position + forward * ReleaseDistance;
        if (col != null && body?.controller != null)
            Physics.IgnoreCollision(col, body.controller, true);
        if (rb == null)
            return;
        rb.isKinematic = false;
        rb.velocity = Vector3.Zero;
        rb.angularVelocity = Vector3.Zero;
        rb.collisionDetectionMode = CollisionDetectionMode.ContinuousDynamic;
        if (rb.useGravity)
            rb.AddForce(forward * (rb.mass * factor), ForceMode.Impulse);
        StartSettleWatch();
    }

    /// <summary>Switches the object on and lets it fall where it is.</summary>
    public void ReleaseDelayed()
    {
        gameObject.SetActive(true);
        if (col != null)
            col.enabled = true;
        if (rb != null)
        {
            rb.isKinematic = false;
            rb.collisionDetectionMode = CollisionDetectionMode.ContinuousDynamic;
        }
        StartSettleWatch();
    }

    /// <summary>
    /// The throw factor of a release from <paramref name="from"/> along <paramref name="forward"/>. Asked while the
    /// object's own collider is still off, so the object never blocks its own throw.
    /// </summary>
    private float ThrowFactorFor(MyController body, Vector3 from, Vector3 forward)
    {
        if (Physics.Raycast(from, forward, CeilingThrowCheck, body.techo, QueryTriggerInteraction.Ignore))
            return 0f;
        if (elevatorLayer != 0 && Physics.Raycast(from, forward, ElevatorThrowCheck, elevatorLayer, QueryTriggerInteraction.Ignore))
            return ElevatorThrowFactor;
        return ThrowFactor(body.CarrierSpeed());
    }

    private void StartSettleWatch()
    {
        StopSettleWatch();
        if (rb != null && gameObject.activeInHierarchy)
            settleWatch = StartCoroutine(SettleWatch());
    }

    private void StopSettleWatch()
    {
        if (settleWatch != null)
            StopCoroutine(settleWatch);
        settleWatch = null;
    }

    /// <summary>Waits for the released object to lie still, then shows its glint.</summary>
    private IEnumerator SettleWatch()
    {
        yield return null;
        while (rb != null && rb.velocity.Length() > SettledSpeed)
            yield return null;
        settleWatch = null;
        RememberRestingPlace();
        shineEffect?.SetActive(true);
    }

    private void RememberRestingPlace()
    {
        restPosition = transform.position;
        restRotation = transform.rotation;
    }

    /// <summary>A loose object that drops out of the school goes back to where it last lay, so no item a way out needs is ever lost.</summary>
    protected override void FixedUpdate()
    {
        if (rb is { isKinematic: false } && transform.position.Y < LostBelowY)
            PutBack();
    }

    private void PutBack()
    {
        rb!.velocity = Vector3.Zero;
        rb.angularVelocity = Vector3.Zero;
        transform.SetPositionAndRotation(restPosition, restRotation);
    }
}
