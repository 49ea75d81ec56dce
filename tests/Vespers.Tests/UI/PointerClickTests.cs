/*
 * Checks which object gets a pointer press and when a press counts as a click. Each test starts a
 * UI host on the virtual input, builds canvases and buttons with UIFixture and then moves or
 * clicks the pointer through UIHost. Results are read from click counters, from the button's own
 * state or from PointerRecorder components that note the events reaching an object. The pointer
 * acts on the UI only through host frames, so a test that presses and releases by hand must step
 * the host after each change.
 */
using Vespers.Engine.UI;

namespace Vespers.Tests.UI;

[Collection("Host")]
public sealed class PointerClickTests
{
    /// <summary>
    /// Used both to place buttons and to aim the pointer, so UI positions and pointer positions
    /// have to share one coordinate system.
    /// </summary>
    private static readonly Vector2 Centre = new(960f, 540f);

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no pointer state carries
    /// over from one to the next.
    /// </summary>
    private readonly VirtualInput input = new();

    [Fact]
    public void A_click_on_a_button_invokes_onClick_once()
    {
        using var host = UIHost.Start(input);
        var button = UIFixture.Button(UIFixture.Canvas().transform, "play", Centre);
        var clicks = UIFixture.CountClicks(button);

        UIHost.Click(host, input, Centre);
        host.RunFor(0.5f);
        // This point lies beside the button, so the count must stay at 1.
        UIHost.Click(host, input, Centre + new Vector2(150f, 0f));

        Assert.Equal(1, clicks());
        Assert.False(button.isPressed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_topmost_of_two_overlapping_buttons_takes_the_click(bool onSeparateCanvases)
    {
        using var host = UIHost.Start(input);
        // The upper canvas is created first on purpose: only its sorting order can put it on top.
        // In the shared-canvas case, the upper button wins because it is added later.
        var upperCanvas = onSeparateCanvases ? UIFixture.Canvas("upper", sortingOrder: 1) : null;
        var lowerCanvas = UIFixture.Canvas("lower");
        var lower = UIFixture.Button(lowerCanvas.transform, "lower", Centre);
        var upper = UIFixture.Button((upperCanvas ?? lowerCanvas).transform, "upper", Centre + new Vector2(100f, 0f));
        var lowerClicks = UIFixture.CountClicks(lower);
        var upperClicks = UIFixture.CountClicks(upper);

        // The buttons are centred 100 units apart, so the point midway lies on both and only the
        // upper one may react. The second click, 50 to the left of the centre, is 150 away from
        // the upper button and hits only the lower one.
        UIHost.Click(host, input, Centre + new Vector2(50f, 0f));
        Assert.Equal((0, 1), (lowerClicks(), upperClicks()));

        UIHost.Click(host, input, Centre - new Vector2(50f, 0f));
        Assert.Equal((1, 1), (lowerClicks(), upperClicks()));
    }

    /// <summary>
    /// The overlay is added after the door button and so lies in front of it. It stops the click
    /// only if its group blocks raycasts and its image is a raycast target; turning either off lets
    /// the click through.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 1)]
    public void A_full_screen_overlay_blocks_the_click_unless_its_group_or_image_lets_it_through(bool groupBlocks, bool imageIsTarget, int expectedClicks)
    {
        using var host = UIHost.Start(input);
        var canvas = UIFixture.Canvas();
        var clicks = UIFixture.CountClicks(UIFixture.Button(canvas.transform, "door", Centre));
        var overlay = new GameObject("overlay", canvas.transform);
        overlay.AddComponent<RectTransform>().Fill();
        overlay.AddComponent<CanvasGroup>().blocksRaycasts = groupBlocks;
        UIFixture.FullScreen(overlay.transform, "fade").raycastTarget = imageIsTarget;

        UIHost.Click(host, input, Centre);

        Assert.Equal(expectedClicks, clicks());
    }

    /// <summary>
    /// A group that isn't interactable switches off the buttons below it, even through the panel in
    /// between. The second row shows the exception: a nearer group that ignores its parents cuts
    /// off their influence, so the button works again.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 1)]
    public void A_button_reacts_only_when_its_canvas_groups_are_interactable(bool outerInteractable, bool innerIgnoresParents, int expectedClicks)
    {
        using var host = UIHost.Start(input);
        var canvas = UIFixture.Canvas();
        canvas.gameObject.AddComponent<CanvasGroup>().interactable = outerInteractable;
        var panel = UIFixture.FullScreen(canvas.transform, "panel");
        panel.gameObject.AddComponent<CanvasGroup>().ignoreParentGroups = innerIgnoresParents;
        var clicks = UIFixture.CountClicks(UIFixture.Button(panel.transform, "continue", Centre));

        UIHost.Click(host, input, Centre);

        Assert.Equal(expectedClicks, clicks());
    }

    [Fact]
    public void A_press_released_elsewhere_is_let_go_without_a_click()
    {
        using var host = UIHost.Start(input);
        var canvas = UIFixture.Canvas();
        var pressed = UIFixture.Button(canvas.transform, "pressed", Centre);
        // Placed on the button's own object, so it sees the same events as the button does.
        var pressedRecorder = pressed.gameObject.AddComponent<PointerRecorder>();
        var other = UIFixture.Box(canvas.transform, "other", Centre + new Vector2(400f, 0f), new Vector2(200f, 80f)).gameObject.AddComponent<PointerRecorder>();
        var clicks = UIFixture.CountClicks(pressed);

        UIHost.MoveTo(host, input, Centre);
        input.PointerDown();
        host.Step(UIHost.Frame);
        // Checked before the pointer moves away, because otherwise the final check that isPressed
        // is false would also pass if the press had never arrived.
        Assert.True(pressed.isPressed);
        UIHost.MoveTo(host, input, Centre + new Vector2(400f, 0f));
        input.PointerUp();
        host.Step(UIHost.Frame);

        // The release goes to the object that was pressed, although the pointer is now over the
        // other box. The box gets nothing, not even the release, and no click is made because
        // press and release were on different objects.
        Assert.Contains("up", pressedRecorder.Presses);
        Assert.DoesNotContain("click", pressedRecorder.Presses);
        Assert.Empty(other.Presses);
        Assert.False(pressed.isPressed);
        Assert.Equal(0, clicks());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disabled_or_inactive_button_gets_nothing_and_the_panel_behind_it_takes_the_press(bool deactivate)
    {
        using var host = UIHost.Start(input);
        // The recorder sits on the button's parent, so it shows where a press goes when the button
        // doesn't take it.
        var panel = UIFixture.FullScreen(UIFixture.Canvas().transform, "panel").gameObject.AddComponent<PointerRecorder>();
        var button = UIFixture.Button(panel.transform, "locked", Centre);
        var clicks = UIFixture.CountClicks(button);
        if (deactivate)
            button.gameObject.SetActive(false);
        else
            button.enabled = false;

        UIHost.Click(host, input, Centre);

        Assert.Equal(0, clicks());
        Assert.False(button.isHovered);
        // The panel must receive the full sequence in this order, ending in a click of its own,
        // and not merely a stray press.
        Assert.Equal(["down", "up", "click"], panel.Presses);
    }
}
