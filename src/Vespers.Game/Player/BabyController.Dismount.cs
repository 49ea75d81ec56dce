using System.Collections;
using Vespers.Game.Narrative;
using Vespers.Game.World;

namespace Vespers.Game.Player;

/// <summary>How a run ends: the doll blows up or breaks, and the doll item falls back into the world.</summary>
public sealed partial class BabyController
{
    public const string BrokenMessage = "muneca_explosiva_broken";

    /// <summary>Seconds the doll's parts pass through the piñata table after a dismount.</summary>
    public const float TableGrace = 2f;

    /// <summary>The blast goes off this far above the doll.</summary>
    public const float BlastHeight = 0.5f;

    public void Explode()
    {
        StopCountDown();
        PrefabReferences.CreateExplosion(transform.position + Vector3.UnitY * BlastHeight);
        StopControlling();
        DismountDoll(true);
        PlayersManager.instance?.WaitAndBackToChild();
    }

    /// <summary>The doll dropped too far, or the laundry car hit it: it breaks.</summary>
    public void OnFallDoll()
    {
        StopCountDown();
        StopControlling();
        DismountDoll(false);
        PlayersManager.instance?.WaitAndBackToChild();
    }

    /// <summary>Puts the doll item back where the body was; broken, it drops its dynamite.</summary>
    public void DismountDoll(bool exploded)
    {
        DisableCollisionWithTable();
        var at = transform.position;
        if (doll != null)
            Drop(doll.gameObject, at, exploded ? 20f : 0f);
        if (!exploded)
        {
            MessagesManager.instance?.ShowMessage(BrokenMessage, 5f);
            if (dynamite != null)
                Drop(dynamite, at, 3f);
        }
        PlayersManager.instance?.StartCoroutine(AfterTableGrace());
    }

    public void EnableCollisionWithTable() => IgnoreTable(false);

    public void DisableCollisionWithTable() => IgnoreTable(true);

    private IEnumerator AfterTableGrace()
    {
        yield return new WaitForSeconds(TableGrace);
        EnableCollisionWithTable();
    }

    private void IgnoreTable(bool ignore)
    {
        if (tablePinatas == null)
            return;
        foreach (var part in new[] { doll?.gameObject, rope })
        {
            if (part == null)
                continue;
            foreach (var c in part.GetComponentsInChildren<Collider>())
                Physics.IgnoreCollision(c, tablePinatas, ignore);
        }
    }

    private static void Drop(GameObject item, Vector3 at, float push)
    {
        item.transform.SetParent(null, true);
        item.transform.position = at;
        item.SetActive(true);
        foreach (var c in item.GetComponentsInChildren<Collider>())
            c.enabled = true;
        var body = item.GetComponent<Rigidbody>();
        if (body == null)
            return;
        body.isKinematic = false;
        if (push > 0f)
            body.AddExplosionForce(push, item.transform.position + Vector3.UnitY * 0.3f, 5f, 3f, ForceMode.Impulse);
    }
}
