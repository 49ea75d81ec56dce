/*
 * Checks which object counts as hovered and when the pointer counts as over the UI. One test moves
 * across two buttons and an icon and compares the recorded calls after each move, and the other
 * probes single pixels. The window is 1920×1080, so canvas units equal pixels here.
 */
using Vespers.Engine.UI;

namespace Vespers.Tests.UI;

[Collection("Host")]
public sealed class PointerHoverTests
{
    private static readonly Vector2 Left = new(600f, 540f);
    private static readonly Vector2 Right = new(1300f, 540f);

    private readonly VirtualInput input = new();

    [Fact]
    public void Enter_and_exit_follow_the_hovered_object_and_a_child_graphic_counts_as_its_button()
    {
        using var host = UIHost.Start(input);
        var events = EventSystem.Of(host);
        var canvas = UIFixture.Canvas();
        var left = UIFixture.Button(canvas.transform, "left", Left, new Vector2(300f, 100f));
        var leftRecorder = left.gameObject.AddComponent<PointerRecorder>();
        // The button's top-left corner is at (450, 490), so the icon's centre lands on (500, 540),
        // the point overIcon aims at.
        UIFixture.Box(left.transform, "icon", new Vector2(50f, 50f), new Vector2(40f, 40f));
        var right = UIFixture.Button(canvas.transform, "right", Right).gameObject.AddComponent<PointerRecorder>();

        UIHost.MoveTo(host, input, Left);
        Assert.Same(left.gameObject, events.hovered);
        Assert.True(left.isHovered);

        var overIcon = Left - new Vector2(100f, 0f);
        UIHost.MoveTo(host, input, overIcon);
        Assert.Equal("icon", events.RaycastAt(overIcon)?.name);
        // The raycast hits the icon, but the button gets neither an exit nor a second enter,
        // because the icon is its child.
        Assert.Equal(["enter"], leftRecorder.calls);

        UIHost.MoveTo(host, input, Right);
        Assert.Equal(["enter", "exit"], leftRecorder.calls);
        Assert.Equal(["enter"], right.calls);
        Assert.False(left.isHovered);

        UIHost.MoveTo(host, input, new Vector2(10f, 10f));
        Assert.Equal(["enter", "exit"], right.calls);
        Assert.Null(events.hovered);
    }

    [Theory]
    [InlineData(600f, 540f, true)]
    [InlineData(1300f, 540f, true)]
    [InlineData(960f, 100f, false)]
    [InlineData(10f, 10f, false)]
    public void The_pointer_is_over_the_UI_only_over_a_graphic_that_catches_it(float x, float y, bool expected)
    {
        using var host = UIHost.Start(input);
        var canvas = UIFixture.Canvas();
        UIFixture.Button(canvas.transform, "button", Left);
        UIFixture.Box(canvas.transform, "backdrop", Right, new Vector2(200f, 200f));
        var caption = new GameObject("caption", canvas.transform);
        // Anchored at the top centre, the caption covers x 560 to 1360 and y 0 to 200, so (960,
        // 100) lies on text that does not catch the pointer.
        caption.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0f), new Vector2(800f, 200f), Vector2.Zero);
        caption.AddComponent<Text>().text = "Vespers";

        UIHost.MoveTo(host, input, new Vector2(x, y));

        Assert.Equal(expected, EventSystem.Of(host).IsPointerOverUI);
    }
}
