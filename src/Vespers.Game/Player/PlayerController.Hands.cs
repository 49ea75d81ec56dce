using System.Collections;
using Vespers.Game.Core;
using Vespers.Game.Interaction;

namespace Vespers.Game.Player;

/// <summary>The look-check for the ghost hand prints: what the child's eyes rest on, up to 6 m away, may show itself.</summary>
public sealed partial class PlayerController
{
    private const float HandCheckSeconds = 0.5f;

    /// <summary>Layers the hand look-check sees: the prints and everything that hides them.</summary>
    public LayerMask handLayer = GameLayers.Mask(GameLayers.Default, GameLayers.Doors, GameLayers.SightBlocker, GameLayers.Touchable);

    public float handDetectionDistance = 6f;

    /// <summary>The camera the look-check looks along; the body's view when unset.</summary>
    public Transform? mainCam;

    private Coroutine? checkHands;

    private void StartCheckHands()
    {
        StopCheckHands();
        checkHands = StartCoroutine(CheckHandsBehaviour());
    }

    private void StopCheckHands()
    {
        if (checkHands != null)
            StopCoroutine(checkHands);
        checkHands = null;
    }

    public IEnumerator CheckHandsBehaviour()
    {
        while (true)
        {
            if (blocked)
            {
                yield return null;
                continue;
            }
            LookForHand();
            yield return new WaitForSeconds(HandCheckSeconds);
        }
    }

    private void LookForHand()
    {
        var view = mainCam ?? ViewTransform;
        if (!Physics.Raycast(view.position, view.forward.Normalized(), out var hit, handDetectionDistance, handLayer, QueryTriggerInteraction.Ignore))
            return;
        if (!hit.collider.gameObject.CompareTag("Touchable"))
            return;
        var element = hit.collider.GetComponent<TouchableElement>();
        if (element is { id: HandBehaviour.HandId })
            element.OnJustSee();
    }
}
