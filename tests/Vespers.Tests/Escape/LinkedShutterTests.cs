/*
 * Follows one shutter from blocked to open in an EscapeRoom. A touch only shows its message, while
 * OpenPersiana, the call a linked door makes, marks it opened at once. The collider, the
 * navigation cut and the schoolOpened flag change only after FreeDelay.
 */
using Vespers.Engine.Navigation;
using Vespers.Game.World.Escape;

namespace Vespers.Tests.Escape;

/// <summary>A shutter opened from a linked door: it says why it is shut, then rolls up once and frees the way two seconds later.</summary>
[Collection("Host")]
public sealed class LinkedShutterTests : IDisposable
{
    private readonly EscapeRoom room = new();
    private readonly PersianaCustomAnimationBehaviour shutter;
    private readonly BoxCollider blocker;
    private readonly NavCut cut;

    public LinkedShutterTests()
    {
        blocker = EscapeRoom.Solid("GateShutter", new Vector3(0f, 1.5f, 4f), new Vector3(3f, 3f, 0.1f));
        // Collider, cut and behaviour sit on one object, but the behaviour's references to them
        // are set by hand before the first step.
        cut = blocker.gameObject.AddComponent<NavCut>();
        cut.size = new Vector2(3f, 0.4f);
        shutter = blocker.gameObject.AddComponent<PersianaCustomAnimationBehaviour>();
        shutter.col = blocker;
        shutter.n = cut;
        shutter.key_message = "blocked";
        room.RunFor(0.1f);
    }

    public void Dispose() => room.Dispose();

    [Fact]
    public void It_frees_the_way_two_seconds_after_a_linked_door_opens_it_and_only_once()
    {
        shutter.Touched(true, false, null);
        Assert.Equal("blocked", room.Shown);

        shutter.OpenPersiana();
        // Stops 0.1 s short of the delay, when the way must still be blocked; the next 0.2 s cross
        // it.
        room.RunFor(PersianaCustomAnimationBehaviour.FreeDelay - 0.1f);
        Assert.True(shutter.opened);
        Assert.True(blocker.enabled);
        Assert.False(room.Progress.schoolOpened);

        room.RunFor(0.2f);
        Assert.False(blocker.enabled);
        Assert.Equal(Vector2.Zero, cut.size);
        Assert.True(room.Progress.schoolOpened);

        // Clears the earlier message first, so a null afterwards proves that neither call showed a
        // new one.
        room.Messages.HideMessage();
        shutter.Touched(true, false, null);
        shutter.OpenPersiana();
        Assert.Null(room.Shown);
    }
}
