/*
 * Casts a ray down from the feet and matches onTrampoline and the HUD's jump button to what it
 * hits. DoUpdate calls it last in a tick, so a blocked body or a tick halted by CheckInteraction
 * leaves both as they were.
 */
using Vespers.Game.Core;

namespace Vespers.Game.Player;

/// <summary>Whether the child stands on a trampoline's bed, and the jump button that goes with it.</summary>
public sealed partial class PlayerController
{
    private const float FallingOntoBedSpeed = -1f;

    public bool onTrampoline;

    /// <summary>Metres below the feet within which the bed counts as stood on.</summary>
    public float distanceToCheckIsOnTrampoline = 0.05f;

    private static readonly LayerMask NotTheChild = ~GameLayers.Mask(GameLayers.Player);

    private void CheckTrampoline()
    {
        // With no feet or no hit, the previous state stands.
        if (feetPosition == null || !Physics.Raycast(feetPosition.position, -Vector3.UnitY, out var hit, float.PositiveInfinity, NotTheChild, QueryTriggerInteraction.Ignore))
            return;
        bool boots = movement?.usingBoots == true;
        var trampoline = hit.collider.GetComponentInParent<ITrampoline>();
        // Boots make the bed count as ordinary floor.
        if (boots || !hit.collider.gameObject.CompareTag("trampolin"))
        {
            if (onTrampoline && TrampolineButtonShows())
                GameUIController.instance?.HideTrampolineButton();
            onTrampoline = false;
            return;
        }
        if (hit.distance < distanceToCheckIsOnTrampoline)
        {
            onTrampoline = true;
            if (!TrampolineButtonShows() && trampoline?.jumping != true)
                GameUIController.instance?.ShowTrampolineButton();
            // Walk drops the body at gravity_factor, 4 m/s by default, so a plain fall gives about
            // -4 and passes the -1 limit.
            if (controller != null && controller.velocity.Y < FallingOntoBedSpeed)
                trampoline?.OnFallInTrampoline(false);
            return;
        }
        // During a jump the button is left alone, but onTrampoline still clears.
        if (onTrampoline && trampoline?.jumping != true && TrampolineButtonShows())
            GameUIController.instance?.HideTrampolineButton();
        onTrampoline = false;
    }

    private static bool TrampolineButtonShows() => GameUIController.instance?.trampolineButton.gameObject.activeSelf == true;
}
