namespace Vespers.Game.Interaction;

/// <summary>The garage door's two buttons: which one serves someone standing at a given depth.</summary>
public sealed class GarageTouchable : Behaviour
{
    public TouchableElement? interior;

    public TouchableElement? exterior;

    /// <summary>The interior button for a z above 0, otherwise the exterior one.</summary>
    public TouchableElement? GetAvailableButtonFrom(float z) => z > 0f ? interior : exterior;
}
