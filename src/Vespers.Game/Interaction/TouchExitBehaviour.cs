using Vespers.Engine.Animation;
using Vespers.Engine.Audio;
using Vespers.Game.Adversaries;
using Vespers.Game.Narrative;
using Vespers.Game.Player;

namespace Vespers.Game.Interaction;

/// <summary>The padlock of the main exit door: the master key opens it and starts the escape through the main door.</summary>
public sealed class TouchExitBehaviour : TouchableElement
{
    /// <summary>Item id of the master key.</summary>
    public const int MasterKeyId = 50;

    public Animation? anim;

    public override void Touched(bool byPlayer, bool trapPlayer, ZombieBehaviour? zb)
    {
        if (PlayersManager.instance?.HasObject(MasterKeyId) == true)
        {
            interactuable = false;
            anim?.Play("unlock");
            SoundManager.PlaySound3DAtVector("PadlockOpen", transform.position);
            CinematicsManager.instance?.PrepareExitSchoolCinematic();
            return;
        }
        SoundManager.PlaySound3DAtVector("tryexitdoor", transform.position);
        MessagesManager.instance?.ShowMessage("need_master_key", 5f);
    }
}
