/*
 * Tests a slider's value through its setter and through pointer input. Build makes the track, fill
 * and handle once a test has started its host, and the test then sets values or moves the virtual
 * pointer and reads the value back. The track runs from canvas x 560 to 1360, and the expected
 * pointer values follow from that.
 */
using Vespers.Engine.UI;

namespace Vespers.Tests.UI;

[Collection("Host")]
public sealed class SliderTests
{
    private readonly VirtualInput input = new();

    /// <summary>A slider 800 units wide centred at (960, 540), with a fill and a handle.</summary>
    private static Slider Build(float min = 0f, float max = 1f, bool wholeNumbers = false)
    {
        var track = UIFixture.Box(UIFixture.Canvas().transform, "volume", new Vector2(960f, 540f), new Vector2(800f, 40f));
        var slider = track.gameObject.AddComponent<Slider>();
        slider.minValue = min;
        slider.maxValue = max;
        slider.wholeNumbers = wholeNumbers;
        slider.fillImage = UIFixture.FullScreen(track.transform, "fill");
        slider.fillImage.type = ImageType.Filled;
        // The fill covers the whole track, so it is kept out of raycasts.
        slider.fillImage.raycastTarget = false;
        slider.handleRect = UIFixture.Box(track.transform, "handle", Vector2.Zero, new Vector2(30f, 60f)).rectTransform;
        return slider;
    }

    [Theory]
    [InlineData(0f, 10f, false, 4.3f, 4.3f)]
    [InlineData(0f, 10f, false, -3f, 0f)]
    [InlineData(0f, 10f, false, 12f, 10f)]
    [InlineData(0f, 10f, true, 4.6f, 5f)]
    [InlineData(0f, 10f, true, 4.4f, 4f)]
    [InlineData(-1f, 1f, false, 0.25f, 0.25f)]
    [InlineData(1f, 5f, true, 0f, 1f)]
    public void The_value_is_clamped_to_the_range_and_rounded_when_whole(float min, float max, bool whole, float set, float expected)
    {
        using var host = UIHost.Start(input);
        var slider = Build(min, max, whole);
        slider.value = set;
        Assert.Equal(expected, slider.value, 4);
        // The fill shows the share of the range: 0.25 between -1 and 1 gives 1.25 / 2 = 0.625.
        Assert.Equal((expected - min) / (max - min), slider.fillImage!.fillAmount, 4);
        Assert.Equal(slider.normalizedValue, slider.handleRect!.anchorMin.X, 4);
    }

    [Fact]
    public void Listeners_hear_changes_only_and_not_silent_sets()
    {
        using var host = UIHost.Start(input);
        var slider = Build(0f, 10f);
        var heard = new List<float>();
        slider.onValueChanged.AddListener(heard.Add);
        slider.value = 3f;
        slider.value = 3f;
        slider.SetValueWithoutNotify(7f);
        slider.value = 12f;
        // The repeated 3 and the silent 7 are not heard, and 12 is reported as the clamped 10.
        Assert.Equal([3f, 10f], heard);
    }

    [Theory]
    [InlineData(1920, 1080, false, 0.275f)]
    [InlineData(1280, 720, false, 0.275f)]
    [InlineData(1280, 720, true, 3f)]
    public void Pressing_and_dragging_set_the_value_under_the_pointer_at_any_window_size(int width, int height, bool whole, float expected)
    {
        using var host = UIHost.Start(input, width, height);
        var slider = Build(0f, whole ? 10f : 1f, whole);
        // The window sizes used here are 16:9, so the height alone gives the scale: at 720 it is
        // 2/3, and canvas x 780 is pixel 520.
        float scale = height / 1080f;
        Vector2 At(float canvasX) => new(canvasX * scale, 540f * scale);

        UIHost.MoveTo(host, input, At(960f));
        input.PointerDown();
        host.Step(UIHost.Frame);
        Assert.Equal(whole ? 5f : 0.5f, slider.value, 3);

        UIHost.MoveTo(host, input, At(700f));
        UIHost.MoveTo(host, input, At(780f));
        input.PointerUp();
        host.Step(UIHost.Frame);
        // (780 - 560) / 800 = 0.275; with whole numbers from 0 to 10 that is 2.75, rounded to 3.
        Assert.Equal(expected, slider.value, 3);

        // This point is past the track's right end, so a drag that outlived the release would show
        // up as the maximum.
        UIHost.MoveTo(host, input, At(1500f));
        Assert.Equal(expected, slider.value, 3);
    }

    [Fact]
    public void A_drag_past_the_ends_stops_at_them_and_a_disabled_slider_ignores_the_pointer()
    {
        using var host = UIHost.Start(input);
        var slider = Build();
        UIHost.MoveTo(host, input, new Vector2(900f, 540f));
        input.PointerDown();
        host.Step(UIHost.Frame);
        UIHost.MoveTo(host, input, new Vector2(1900f, 540f));
        Assert.Equal(1f, slider.value);
        input.PointerUp();
        host.Step(UIHost.Frame);

        slider.interactable = false;
        // An enabled slider would go to (600 - 560) / 800 = 0.05 here, so a value still at 1 shows
        // the click was ignored.
        UIHost.Click(host, input, new Vector2(600f, 540f));
        Assert.Equal(1f, slider.value);
    }
}
