/*
 * Ends a release on impact: Touched arms canDoNoise and Release makes the object ignore its
 * carrier's capsule, then the first contact spends the noise and a contact with something other
 * than the player restores the capsule.
 */
using Vespers.Engine.Audio;
using Vespers.Game.Adversaries;

namespace Vespers.Game.Interaction;

/// <summary>What a released object does when it hits something: the one landing noise, the landing sound, the capsule again.</summary>
public partial class TakeableObject
{
    /// <summary>Height above the object the landing sound is played at.</summary>
    public const float FallSoundHeight = 0.2f;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.gameObject.CompareTag("Player") && collideWithPlayer)
            CollideWithCarrierAgain();
        // A collision can report no contact points, so the object's own position stands in.
        var point = collision.contactCount > 0 ? collision.GetContact(0).point : transform.position;
        if (canDoNoise)
        {
            canDoNoise = false;
            NunsManager.instance?.OnDidNoiseWithObject(point, noiseDistance);
            if (enableLogs)
                Debug.Log($"{name} made a noise of {noiseDistance} at {point}");
        }
        // Not tied to canDoNoise, so later bounces sound too if fast enough: with the default
        // threshold of 1, 0.8 stays silent.
        if (collision.relativeVelocity.Length() > minForceForPlayingSound && !string.IsNullOrEmpty(fallSound) && !collision.gameObject.CompareTag("Nun"))
            SoundManager.PlaySound3DAtVector(fallSound, transform.position + Vector3.UnitY * FallSoundHeight);
    }

    /// <summary>
    /// Repeats at later contacts, where re-enabling an already enabled pair changes nothing.
    /// </summary>
    private void CollideWithCarrierAgain()
    {
        if (col == null)
            return;
        if (carrier?.controller != null)
            Physics.IgnoreCollision(col, carrier.controller, false);
        var extra = GetComponent<TakeableColliders>();
        if (extra == null)
            return;
        foreach (var other in extra.colliders)
        {
            if (other != null)
                Physics.IgnoreCollision(col, other, false);
        }
    }
}
