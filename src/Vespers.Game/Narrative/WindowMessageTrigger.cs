namespace Vespers.Game.Narrative;

/// <summary>In front of the nuns' bathroom window: a hint to look out, once.</summary>
public sealed class WindowMessageTrigger : MessageTrigger
{
    protected override string Term => "window_tip";
}
