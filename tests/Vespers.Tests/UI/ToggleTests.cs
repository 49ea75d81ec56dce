/*
 * Tests a toggle by clicking it and by setting it from code. Build makes a 60 by 60 box centred at
 * (400, 300), the point most clicks aim at, on a canvas of its own unless a parent is given. The
 * tests then compare the toggle's state, its checkmark and what listeners heard.
 */
using Vespers.Engine.UI;

namespace Vespers.Tests.UI;

[Collection("Host")]
public sealed class ToggleTests
{
    private readonly VirtualInput input = new();

    private static Toggle Build(Transform? parent = null)
    {
        var box = UIFixture.Box(parent ?? UIFixture.Canvas().transform, "subtitles", new Vector2(400f, 300f), new Vector2(60f, 60f));
        var toggle = box.gameObject.AddComponent<Toggle>();
        var check = UIFixture.Box(box.transform, "check", new Vector2(30f, 30f), new Vector2(40f, 40f));
        // Kept out of raycasts so that clicks land on the box itself.
        check.raycastTarget = false;
        toggle.graphic = check;
        return toggle;
    }

    [Fact]
    public void A_click_flips_it_shows_the_checkmark_while_on_and_tells_the_listeners()
    {
        using var host = UIHost.Start(input);
        var toggle = Build();
        var heard = new List<bool>();
        toggle.onValueChanged.AddListener(heard.Add);
        host.Step(UIHost.Frame);
        Assert.False(toggle.graphic!.enabled);

        UIHost.Click(host, input, new Vector2(400f, 300f));
        Assert.True(toggle.isOn);
        Assert.True(toggle.graphic.enabled);
        UIHost.Click(host, input, new Vector2(400f, 300f));
        Assert.False(toggle.isOn);
        Assert.False(toggle.graphic.enabled);
        // The box ends at x 430, so this click misses it and the list of heard values stays at
        // two.
        UIHost.Click(host, input, new Vector2(800f, 300f));
        Assert.Equal([true, false], heard);
    }

    /// <summary>
    /// Each row switches off one of the two flags, the toggle's own or its canvas group's, and
    /// either one is enough to block the click.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_toggle_that_may_not_be_used_ignores_clicks(bool interactable, bool groupInteractable)
    {
        using var host = UIHost.Start(input);
        var canvas = UIFixture.Canvas();
        canvas.gameObject.AddComponent<CanvasGroup>().interactable = groupInteractable;
        var toggle = Build(canvas.transform);
        toggle.interactable = interactable;
        UIHost.Click(host, input, new Vector2(400f, 300f));
        Assert.False(toggle.isOn);
    }

    [Fact]
    public void Setting_it_silently_changes_the_checkmark_without_telling_anyone()
    {
        using var host = UIHost.Start(input);
        var toggle = Build();
        int heard = 0;
        toggle.onValueChanged.AddListener(_ => heard++);
        toggle.SetIsOnWithoutNotify(true);
        Assert.True(toggle.graphic!.enabled);
        // The toggle is already on, so this set is no change and must stay unheard.
        toggle.isOn = true;
        Assert.Equal(0, heard);
    }
}
