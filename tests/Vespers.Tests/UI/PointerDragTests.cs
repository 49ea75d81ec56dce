/*
 * Drives a virtual pointer frame by frame over a full-screen image and checks what its
 * PointerRecorder noted. Each test starts a host, builds the scene, then presses, moves and
 * releases. The assertions read the order of the recorded calls and, in the first test, the drag
 * deltas.
 */
namespace Vespers.Tests.UI;

[Collection("Host")]
public sealed class PointerDragTests
{
    private readonly VirtualInput input = new();

    /// <summary>
    /// A move of 8 pixels is still a plain press at 1920×1080, but already begins a drag in the two
    /// smaller windows.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, false)]
    [InlineData(1280, 720, true)]
    [InlineData(960, 540, true)]
    public void A_drag_starts_past_a_threshold_scaled_by_the_window_and_its_deltas_sum_to_the_pointer_movement(int width, int height, bool dragsAfterEightPixels)
    {
        using var host = UIHost.Start(input, width, height);
        var lookArea = UIFixture.FullScreen(UIFixture.Canvas().transform, "look").gameObject.AddComponent<PointerRecorder>();
        var press = new Vector2(300f, 200f);
        UIHost.MoveTo(host, input, press);
        input.PointerDown();
        host.Step(UIHost.Frame);

        UIHost.MoveTo(host, input, press + new Vector2(8f, 0f));
        Assert.Equal(dragsAfterEightPixels, lookArea.calls.Contains("beginDrag"));

        UIHost.MoveTo(host, input, press + new Vector2(40f, 5f));
        host.Step(UIHost.Frame);
        UIHost.MoveTo(host, input, press + new Vector2(-12f, 45f));
        input.PointerUp();
        host.Step(UIHost.Frame);

        // The sum is measured from the press position, so movement made before the threshold was
        // passed must be in the deltas too.
        Assert.Equal(new Vector2(-12f, 45f), lookArea.dragDeltas.Aggregate(Vector2.Zero, (sum, d) => sum + d));
        Assert.DoesNotContain(Vector2.Zero, lookArea.dragDeltas);
        Assert.Equal(1, lookArea.calls.Count(c => c == "beginDrag"));
        Assert.Equal("beginDrag", lookArea.Presses.ElementAt(1));
        Assert.Equal("endDrag", lookArea.calls[^1]);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_takes_the_press_from_it()
    {
        using var host = UIHost.Start(input);
        var lookArea = UIFixture.FullScreen(UIFixture.Canvas().transform, "look").gameObject.AddComponent<PointerRecorder>();
        var button = UIFixture.Button(lookArea.transform, "crouch", new Vector2(1700f, 900f));
        var clicks = UIFixture.CountClicks(button);
        var start = new Vector2(1700f, 900f);

        UIHost.MoveTo(host, input, start);
        input.PointerDown();
        host.Step(UIHost.Frame);
        UIHost.MoveTo(host, input, start + new Vector2(-30f, 0f));
        Assert.False(button.isPressed);
        // Releasing over the button again shows that the click stays lost once a drag has begun.
        UIHost.MoveTo(host, input, start);
        input.PointerUp();
        host.Step(UIHost.Frame);

        Assert.Equal(0, clicks());
        // There is no "down" because the button took the press, yet the drag goes to its parent,
        // one "drag" for each move.
        Assert.Equal(["beginDrag", "drag", "drag", "endDrag"], lookArea.Presses);
    }
}
