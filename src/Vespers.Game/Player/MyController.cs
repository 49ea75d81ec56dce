using Vespers.Engine.Storage;
using Vespers.Game.Core;
using Vespers.Game.Interaction;

namespace Vespers.Game.Player;

/// <summary>A body the player controls: the child, or the remote-controlled doll.</summary>
public abstract partial class MyController : Behaviour
{
    public PlayerMovement? movement;

    /// <summary>The body's capsule mover.</summary>
    public CharacterController? controller;

    /// <summary>The eye point; the camera rig rides it.</summary>
    public Transform? eyesTrans;

    /// <summary>The camera rig placed on the eyes.</summary>
    public Transform? cam;

    public Transform? feetPosition;

    /// <summary>Layers the interaction ray hits.</summary>
    public LayerMask touchableLayer = ~0;

    /// <summary>The touchable last offered by the interaction ray; kept after it stops being offered.</summary>
    public TouchableElement? current;

    /// <summary><see cref="current"/> is valid and offered now.</summary>
    public bool hasTouchableInFront;

    /// <summary>Term of the name shown for <see cref="current"/> (the name text); see <see cref="showLabel"/>.</summary>
    public string currentLabelTerm = "";

    /// <summary>The name text as shown, translated (and with the player's name put in where the element asks).</summary>
    public string currentLabelText = "";

    /// <summary>The HUD shows the name text.</summary>
    public bool showLabel;

    /// <summary>Term of the action offered for <see cref="current"/> (the action text).</summary>
    public string currentActionTerm = "";

    public string currentActionText = "";

    /// <summary>The HUD shows the interaction marker with the name and action texts.</summary>
    public bool showInteractionMarker;

    /// <summary>The action button may be shown; cleared for a moment after each action.</summary>
    public bool canCheckAction = true;

    /// <summary>The carried object.</summary>
    public TakeableObject? objectOnHand;

    public bool hasObjectOnHand;

    /// <summary>Hand anchor of carried objects.</summary>
    public Transform? objectPosition;

    /// <summary>Where the body wakes each day.</summary>
    public Transform? startPoint;

    /// <summary>The door of the room the body wakes in; shut again every morning.</summary>
    public OpenCloseBehaviour? startRoomDoor;

    /// <summary>Layers that count as a ceiling when standing up.</summary>
    public LayerMask techo = ~0;

    /// <summary>Standing (true) or crouching.</summary>
    public bool standup = true;

    public bool blocked;

    public bool dead;

    /// <summary>A jump over an obstacle runs: no gravity and no standing up.</summary>
    public bool jumpActionEnabled;

    /// <summary>Capsule speed at the previous tick, in metres per second.</summary>
    public float lastVelocity;

    /// <summary>Settings key of the number of games played.</summary>
    public const string PlaysKey = "plays";

    private bool ticking;

    /// <summary>Gets the body ready for a new day.</summary>
    public virtual void Initialize()
    {
        blocked = true;
        isHidden = false;
    }

    public virtual void StopRoutines()
    {
    }

    public virtual void BackToControlling()
    {
    }

    public virtual void StartControlling() => StartTicking();

    public virtual void StopControlling()
    {
        if (movement != null)
            movement.enabled = false;
        blocked = true;
        HideInteraction();
        GameUIController.instance?.HideAllControls();
    }

    /// <summary>Stops the body for a death, a cinematic or an escape.</summary>
    public virtual void BlockPlayer()
    {
        if (movement != null)
        {
            movement.onLadder = false;
            movement.applyGravity = true;
            movement.enabled = false;
        }
        blocked = true;
        HideInteraction();
        GameUIController.instance?.HideAllControls();
    }

    /// <summary>Nothing is offered: no action, no marker.</summary>
    public void HideInteraction()
    {
        hasTouchableInFront = false;
        showInteractionMarker = false;
    }

    /// <summary>The slow tick of the body, every 0.3 s.</summary>
    public virtual void DoUpdate()
    {
    }

    private void StartTicking()
    {
        if (ticking)
            return;
        ticking = true;
        VariablesGlobales.plays++;
        PlayerPrefs.SetInt(PlaysKey, VariablesGlobales.plays);
        InvokeRepeating(nameof(DoUpdate), 0.3f, 0.3f);
    }
}
