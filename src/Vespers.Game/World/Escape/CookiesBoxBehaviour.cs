using Vespers.Game.Adversaries;
using Vespers.Game.Interaction;
using Vespers.Game.Narrative;
using Vespers.Game.Services;

namespace Vespers.Game.World.Escape;

/// <summary>
/// The biscuit tin from the office ceiling, with the master key inside. It remembers the highest point it
/// reached since it was last let go or last lay on a floor; a fall of at least 4 m onto a floor bursts it open.
/// </summary>
public sealed class CookiesBoxBehaviour : TakeableObject
{
    /// <summary>The shortest fall onto a floor that breaks the tin.</summary>
    public const float BreakingFall = 4f;

    /// <summary>Falls longer than this that do not break it say that it needs a longer one.</summary>
    public const float HintFall = 1.25f;

    public const float MessageTime = 5f;

    /// <summary>The lid and the key burst out from this far above the tin, at these speeds in the tin's space.</summary>
    public const float PopHeight = 0.15f;
    public static readonly Vector3 LidPop = new(0.4f, 2f, 0f);
    public static readonly Vector3 KeyPop = new(-0.3f, 1.5f, 0.6f);

    /// <summary>Highest point, in metres, since the tin was last released or touched a floor.</summary>
    public float lastMaxHeight;

    public bool box_broken;

    /// <summary>The key inside, hidden until the tin breaks.</summary>
    public TakeableObject? masterKey;

    /// <summary>The lid, which comes off when the tin breaks.</summary>
    public GameObject? tapa;

    public override void Initialize()
    {
        base.Initialize();
        lastMaxHeight = transform.position.Y;
        masterKey?.gameObject.SetActive(false);
    }

    public override void Release()
    {
        base.Release();
        lastMaxHeight = transform.position.Y;
    }

    protected override void LateUpdate()
    {
        if (box_broken || rb == null || rb.isKinematic)
            return;
        lastMaxHeight = MathF.Max(lastMaxHeight, transform.position.Y);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        bool noiseMadeByLanding = canDoNoise;
        base.OnCollisionEnter(collision);
        if (!box_broken)
            JudgeFall(collision);
        if (!noiseMadeByLanding && !collision.gameObject.CompareTag("Nun"))
        {
            var point = collision.contactCount > 0 ? collision.GetContact(0).point : transform.position;
            NunsManager.instance?.OnDidNoiseWithObject(point, noiseDistance);
        }
    }

    private void JudgeFall(Collision collision)
    {
        float height = transform.position.Y;
        float fall = lastMaxHeight - height;
        bool onFloor = collision.gameObject.CompareTag("Floor");
        if (onFloor)
            lastMaxHeight = height;
        if (enableLogs)
            Debug.Log($"{name} fell {fall:0.00} m onto {collision.gameObject.name}");
        if (onFloor && fall >= BreakingFall)
            Break();
        else if (fall > HintFall)
            MessagesManager.instance?.ShowMessage("cookies_box_try_message", MessageTime);
    }

    /// <summary>The tin bursts: the lid flies off and the master key drops out.</summary>
    private void Break()
    {
        MessagesManager.instance?.ShowMessage("cookies_box_opened_message", MessageTime);
        AnalyticsController.instance?.OnSolvePuzzle("CookiesBox", 0);
        box_broken = true;
        if (tapa != null)
            FreeBody(tapa, LidPop);
        if (masterKey != null)
        {
            masterKey.gameObject.SetActive(true);
            FreeBody(masterKey.gameObject, KeyPop);
        }
        TipsManager.instance?.OnUsedItem(id);
    }

    /// <summary>Sets <paramref name="part"/> loose just above the tin, flying off at <paramref name="pop"/> (in the tin's space).</summary>
    private void FreeBody(GameObject part, Vector3 pop)
    {
        part.transform.SetParent(null, true);
        part.transform.position = transform.position + Vector3.UnitY * PopHeight;
        var box = part.GetComponent<Collider>();
        if (box != null)
            box.enabled = true;
        var body = part.GetComponent<Rigidbody>() ?? part.AddComponent<Rigidbody>();
        body.isKinematic = false;
        body.collisionDetectionMode = CollisionDetectionMode.ContinuousDynamic;
        body.velocity = transform.TransformDirection(pop);
    }
}
