using Vespers.Game.Adversaries;
using Vespers.Game.Core;
using Vespers.Game.Player;

namespace Vespers.Tests.Nun;

/// <summary>A hiding volume as the hiding places keep one: it knows when a nun stands in it, and a doorless one calls her in.</summary>
public sealed class HideVolumeProbe : Behaviour
{
    public bool nunInside;

    /// <summary>A doorless place: a nun who saw the child hide here and walks in finds him.</summary>
    public bool doorless;

    protected override void OnTriggerEnter(Collider other)
    {
        var nun = other.CompareTag("Nun") ? other.GetComponentInParent<ZombieBehaviour>() : null;
        if (nun == null)
            return;
        nunInside = true;
        if (doorless && nun.sawPlayerHiding && (PlayersManager.instance?.GetCurrentController()?.IsHidden() ?? false))
            nun.OnEnterHiddenZone();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("Nun"))
            nunInside = false;
    }

    public static HideVolumeProbe At(Vector3 feet, bool doorless)
    {
        var box = NunFixture.Box("HideVolume", feet + new Vector3(0f, 1f, 0f), new Vector3(1.5f, 2f, 1.5f), GameLayers.Trigger);
        box.isTrigger = true;
        var probe = box.gameObject.AddComponent<HideVolumeProbe>();
        probe.doorless = doorless;
        return probe;
    }
}
