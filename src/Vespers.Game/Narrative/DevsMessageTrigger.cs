namespace Vespers.Game.Narrative;

/// <summary>The taped-off stair to the roof: "the way is closed for now", once.</summary>
public sealed class DevsMessageTrigger : MessageTrigger
{
    protected override string Term => "devs_working";
}
