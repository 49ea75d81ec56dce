namespace Vespers.Game.Player;

/// <summary>What the child asks of a trampoline it stands on; the trampoline's behaviour answers.</summary>
public interface ITrampoline
{
    /// <summary>The trampoline is throwing a body up and catching it.</summary>
    bool jumping { get; }

    /// <summary>A body fell onto the bed from elsewhere; <paramref name="jumpAgain"/> is false from the child.</summary>
    void OnFallInTrampoline(bool jumpAgain);
}
