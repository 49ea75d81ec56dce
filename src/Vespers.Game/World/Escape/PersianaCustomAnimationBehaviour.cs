using Vespers.Engine.Navigation;
using Vespers.Game.Adversaries;
using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.Narrative;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Game.World.Escape;

/// <summary>
/// A shutter that cannot be opened where it stands: it rolls up when a door linked to it is used, and two
/// seconds later it stops blocking the way, for the child and for the nun.
/// </summary>
public sealed class PersianaCustomAnimationBehaviour : TouchableElement
{
    /// <summary>Loudness of the shutter rolling up.</summary>
    public const float OpenNoise = 60f;

    /// <summary>Time from the start of the roll to the way being free.</summary>
    public const float FreeDelay = 2f;

    public AnimationPlayer? anim;

    public bool opened;

    /// <summary>The collider that blocks the way while the shutter is down.</summary>
    public Collider? col;

    /// <summary>The navigation cut that keeps the nun away while the shutter is down.</summary>
    public NavCut? n;

    /// <summary>Message term shown when the closed shutter is touched.</summary>
    public string key_message = string.Empty;

    /// <summary>The roll is loud enough for the nuns to hear.</summary>
    public bool doNoise = true;

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        if (!opened && byPlayer && key_message.Length > 0)
            MessagesManager.instance?.ShowMessage(key_message, 5f);
    }

    /// <summary>Rolls the shutter up; the way is free two seconds later.</summary>
    public void OpenPersiana()
    {
        if (opened)
            return;
        if (doNoise)
            NunsManager.instance?.AddNoise(transform.position, OpenNoise);
        opened = true;
        anim?.Play();
        Invoke(nameof(FreeTheWay), FreeDelay);
    }

    /// <summary>The shutter is up: the school counts as open and the nun may pass.</summary>
    public void FreeTheWay()
    {
        if (ProgressManager.instance != null)
            ProgressManager.instance.schoolOpened = true;
        if (col != null)
            col.enabled = false;
        if (n != null)
        {
            n.size = Vector2.Zero;
            n.ForceUpdate();
        }
    }
}
