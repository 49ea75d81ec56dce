using Vespers.Game.Adversaries;
using Vespers.Game.Narrative;
using Vespers.Game.Player;

namespace Vespers.Game.Interaction;

/// <summary>
/// An object the child can pick up and carry, one at a time; its id is its item id. Touching it puts it in
/// the hand; it is dropped with the release button, thrown a little when the carrier moves, and makes one
/// noise for the nuns where it first lands.
/// </summary>
public partial class TakeableObject : TouchableElement
{
    /// <summary>Local scale of every carried object.</summary>
    public const float TakenScale = 0.15f;

    public Rigidbody? rb;

    public Collider? col;

    /// <summary>Kept for the level data; the landing plays <see cref="fallSound"/>.</summary>
    public string collisionSound = "";

    /// <summary>Kept for the level data; the throw's strength follows the carrier's speed.</summary>
    public float forceOnRelease = 20f;

    /// <summary>Distance value of the landing noise the nuns hear.</summary>
    public float noiseDistance = 1f;

    /// <summary>Kept for the level data.</summary>
    public float weight = 0.5f;

    /// <summary>Collide with the carrier's capsule again at the first contact after a drop.</summary>
    public bool collideWithPlayer = true;

    /// <summary>The object already hit a target of the shooting gallery.</summary>
    public bool minigameShootDone;

    /// <summary>Radius, in metres, of the free space a drop needs ahead of the view.</summary>
    public float size = 0.2f;

    /// <summary>Set when taken; the next collision makes the landing noise and clears it.</summary>
    public bool canDoNoise;

    /// <summary>Hold the object at <see cref="rotationOffset"/> instead of pointing <see cref="forwardAxis"/> along the view.</summary>
    public bool addRotation;

    public Quaternion rotationOffset = Quaternion.Identity;

    /// <summary>Shift the held object by <see cref="positionOffset"/> in the hand's space.</summary>
    public bool addPosition;

    public Vector3 positionOffset;

    /// <summary>The object's own local scale, restored on release.</summary>
    public Vector3 scale = Vector3.One;

    /// <summary>Glint shown while the object lies still; hidden while carried or moving.</summary>
    public GameObject? shineEffect;

    /// <summary>Relative speed, in m/s, above which a landing plays <see cref="fallSound"/>.</summary>
    public float minForceForPlayingSound = 1f;

    /// <summary>Local axis of the object that points along the view while carried.</summary>
    public Vector3 forwardAxis = Vector3.UnitZ;

    /// <summary>Metres above the hand anchor the object is held.</summary>
    public float takenHeightOffset;

    public bool firstTaken;

    public bool firstSeen;

    /// <summary>Sound played on a hard landing; empty for none.</summary>
    public string fallSound = "";

    /// <summary>Layers of the elevator cage: a drop towards it within 3 m is thrown in.</summary>
    public LayerMask elevatorLayer;

    public bool enableLogs;

    /// <summary>The body that last carried the object; its capsule is ignored until the first landing.</summary>
    protected MyController? carrier;

    public override void Initialize()
    {
        scale = transform.localScale;
        col ??= GetComponent<Collider>();
        rb ??= GetComponent<Rigidbody>();
        base.Initialize();
    }

    /// <summary>Puts the object in the current body's hand. Every caller passes it as the player's action.</summary>
    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        var body = PlayersManager.instance?.GetCurrentController();
        if (body == null)
            return;
        if (settleWatch == null)
            RememberRestingPlace();
        StopSettleWatch();
        if (rb != null)
        {
            rb.velocity = Vector3.Zero;
            rb.angularVelocity = Vector3.Zero;
            rb.collisionDetectionMode = CollisionDetectionMode.Discrete;
            rb.isKinematic = true;
        }
        if (col != null)
            col.enabled = false;
        canDoNoise = true;
        transform.SetParent(null, true);
        if (!firstTaken)
        {
            TipsManager.instance?.OnTakeItem(id);
            firstTaken = true;
        }
        shineEffect?.SetActive(false);
        body.TakeItem(this);
    }

    /// <summary>The carrier became <paramref name="body"/>: the object is in its hand now.</summary>
    public void OnTaken(MyController body) => carrier = body;

    /// <summary>Removes the carried object from the hand and switches it off (an element took it).</summary>
    public virtual void DeActivateItem()
    {
        var body = CarryingBody();
        if (body == null)
            return;
        RestoreFromHand();
        body.ClearHand();
        gameObject.SetActive(false);
    }

    /// <summary>Destroys the object (used up), clearing the hand first if it is carried.</summary>
    public virtual void OnDestroyItem()
    {
        CarryingBody()?.ClearHand();
        Destroy(gameObject);
    }

    /// <summary>Own scale back, collider on, detached: another element takes the object over.</summary>
    public void ResetScale() => RestoreFromHand();

    /// <summary>The carrier hides with the object; the release button goes while it is hidden.</summary>
    public virtual void OnEnterHide()
    {
    }

    /// <summary>The carrier leaves its hiding place with the object; the release button comes back.</summary>
    public virtual void OnExitHide()
    {
    }

    public virtual void ReleaseOnDied()
    {
    }

    /// <summary>Drops the object when its carrier holds it: the release button, or taking another object.</summary>
    public virtual void OnReleaseItem()
    {
        var body = CarryingBody();
        if (body == null)
            return;
        Release();
        body.ClearHand();
    }

    /// <summary>The body holding this object now, if any.</summary>
    protected MyController? CarryingBody()
        => carrier != null && carrier.hasObjectOnHand && carrier.objectOnHand == this ? carrier : null;

    private void RestoreFromHand()
    {
        transform.localScale = scale;
        if (col != null)
            col.enabled = true;
        transform.SetParent(null, true);
    }
}
