using Vespers.Engine.Audio;
namespace Vespers.Game.Adversaries;

/// <summary>An object that falls when brushed, and makes a noise the nuns hear when it lands.</summary>
public sealed class NoiseBehaviour : Behaviour
{
    /// <summary>It has fallen.</summary>
    public bool used;

    /// <summary>The loudness of its landing.</summary>
    public float noiseDistance = 10f;

    /// <summary>Where it stood at the start.</summary>
    public Vector3 startPos;

    public string fallSound = "fall_wood";

    /// <summary>The volume that makes it fall.</summary>
    public Collider? triggerCol;

    private Rigidbody? body;

    protected override void Start()
    {
        startPos = transform.position;
        body = GetComponent<Rigidbody>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player") || other.CompareTag("Takeable"))
            Fall();
    }

    /// <summary>Once: it drops under gravity and its trigger goes.</summary>
    public void Fall()
    {
        if (used)
            return;
        used = true;
        if (body != null)
        {
            body.collisionDetectionMode = CollisionDetectionMode.Discrete;
            body.isKinematic = false;
        }
        if (triggerCol != null)
            triggerCol.enabled = false;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.collider.CompareTag("Player") || collision.collider.CompareTag("Nun") || MathF.Abs(collision.relativeVelocity.Y) <= 0.5f)
            return;
        var point = collision.contacts.Count > 0 ? collision.contacts[0].point : transform.position;
        NunsManager.instance?.OnDidNoiseWithObject(point, noiseDistance);
        SoundManager.PlaySound3DAtVector(fallSound, transform.position);
    }

    /// <summary>A new day: half the time it stands back where it started.</summary>
    public void Reset()
    {
        if (Random.value <= 0.5f)
            return;
        used = false;
        if (body != null)
        {
            body.collisionDetectionMode = CollisionDetectionMode.Discrete;
            body.isKinematic = true;
        }
        transform.position = startPos;
        if (triggerCol != null)
            triggerCol.enabled = true;
    }
}
