using Vespers.Engine.Audio;
using Vespers.Game.Core;
using Vespers.Game.Interaction;

namespace Vespers.Game.Player;

/// <summary>The hidden logo: a child who stares long enough at the odd plate on the first day finds the secret.</summary>
public sealed partial class PlayerController
{
    /// <summary>Seconds of staring that reveal the logo.</summary>
    public const float StareSeconds = 3f;

    private const float TickSeconds = 0.3f;

    /// <summary>The hidden logo, shown once the stare is long enough.</summary>
    public GameObject? epicLogo;

    /// <summary>Seconds the child has kept staring at the plate.</summary>
    public float lastTime;

    /// <summary>One tick of the stare: counts while the ray rests on the plate on day 1, starts over on anything else.</summary>
    private void CheckHiddenLogo()
    {
        if (!StaresAtPlate())
        {
            lastTime = 0f;
            return;
        }
        if (ProgressManager.instance?.day != 1 || epicLogo == null || epicLogo.activeSelf)
            return;
        lastTime += TickSeconds;
        if (lastTime <= StareSeconds)
            return;
        lastTime = 0f;
        epicLogo.SetActive(true);
        GameUIController.instance?.secretButton.gameObject.SetActive(true);
        SoundManager.PlaySound("ascensor_button");
    }

    private bool StaresAtPlate()
    {
        var view = ViewTransform;
        if (!Physics.Raycast(view.position, view.forward.Normalized(), out var hit, VariablesGlobales.distanceToInteract, touchableLayer, QueryTriggerInteraction.Ignore))
            return false;
        var go = hit.collider.gameObject;
        return go.CompareTag("Zeva") && go.GetComponent<TouchableElement>() is not { interactuable: true };
    }
}
