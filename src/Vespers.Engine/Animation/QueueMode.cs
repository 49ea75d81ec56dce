namespace Vespers.Engine.Animation;

/// <summary>When a queued clip starts.</summary>
public enum QueueMode
{
    /// <summary>Once every clip that is playing has stopped.</summary>
    CompleteOthers,

    /// <summary>At once, as a play would.</summary>
    PlayNow,
}
