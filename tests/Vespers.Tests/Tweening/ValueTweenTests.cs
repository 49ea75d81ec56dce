/*
 * Runs one and the same check over the kinds of value a tween can drive, from UI and light
 * properties to plain variables. The test passes a channel name to Start, which builds the object
 * or variable, starts the tween and hands back the target and a reader. The test then runs the
 * host to the middle and to the end and needs to know nothing else about the channel.
 */
using Vespers.Engine.Rendering;
using Vespers.Engine.Tweening;
using Vespers.Engine.UI;

namespace Vespers.Tests.Tweening;

[Collection("Host")]
public sealed class ValueTweenTests
{
    /// <summary>
    /// Each name selects a case in Start. "virtual float" is served by the default case, so a name
    /// without a case of its own would silently test that one again.
    /// </summary>
    public static TheoryData<string> Channels =>
    [
        "image fade", "image colour", "canvas group fade", "light intensity", "light colour", "material colour",
        "float value", "vector value", "colour value", "virtual float",
    ];

    [Theory]
    [MemberData(nameof(Channels))]
    public void Each_kind_tweens_its_value_from_where_it_is_and_aims_at_its_object(string channel)
    {
        using var host = TweenHosts.Create();
        var (target, read) = Start(channel);
        host.Run(0.5f);
        // Halfway from 0.2 to 1 is 0.6. A tween that began at 0 would show 0.5, so this also
        // proves that the start value was picked up.
        Assert.Equal(0.6f, read(), 1E-5f);
        // Tweens built from a getter and a setter have no object to aim at. Start returns null for
        // them, and there is nothing to look up.
        if (target != null)
            Assert.True(DOTween.IsTweening(target));
        host.Run(0.5f);
        Assert.Equal(1f, read());
    }

    /// <summary>Starts a one-second linear tween of one channel from 0.2 to 1, and returns what it aims at and how to read it.</summary>
    private static (object? Target, Func<float> Read) Start(string channel)
    {
        switch (channel)
        {
            case "image fade":
            {
                var image = new GameObject("image").AddComponent<Image>();
                image.alpha = 0.2f;
                image.DOFade(1f, 1f).SetEase(Ease.Linear);
                // The start is set through alpha but read from the colour, so the fade must reach
                // the colour's own alpha channel.
                return (image, () => image.color.a);
            }
            case "image colour":
            {
                var image = new GameObject("image").AddComponent<Image>();
                // Only red differs from the target colour. The light and material cases do the
                // same with green and blue, so swapped channels would show up.
                image.color = new Color(0.2f, 0f, 0f);
                image.DOColor(Color.red, 1f).SetEase(Ease.Linear);
                return (image, () => image.color.r);
            }
            case "canvas group fade":
            {
                var group = new GameObject("group").AddComponent<CanvasGroup>();
                group.alpha = 0.2f;
                group.DOFade(1f, 1f).SetEase(Ease.Linear);
                return (group, () => group.alpha);
            }
            case "light intensity":
            {
                var light = new GameObject("lamp").AddComponent<Light>();
                light.intensity = 0.2f;
                light.DOIntensity(1f, 1f).SetEase(Ease.Linear);
                return (light, () => light.intensity);
            }
            case "light colour":
            {
                var light = new GameObject("lamp").AddComponent<Light>();
                light.color = new Color(0f, 0.2f, 0f);
                light.DOColor(Color.green, 1f).SetEase(Ease.Linear);
                return (light, () => light.color.g);
            }
            case "material colour":
            {
                var material = new Material { color = new Color(0f, 0f, 0.2f) };
                material.DOColor(Color.blue, 1f).SetEase(Ease.Linear);
                return (material, () => material.color.b);
            }
            case "float value":
            {
                // The getter, the setter and the returned reader capture the same local variable,
                // which therefore lives on after Start has returned.
                float value = 0.2f;
                DOTween.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear);
                return (null, () => value);
            }
            case "vector value":
            {
                var value = new Vector3(0.2f);
                DOTween.To(() => value, v => value = v, Vector3.One, 1f).SetEase(Ease.Linear);
                return (null, () => value.Y);
            }
            case "colour value":
            {
                // All four channels start at 0.2, and the reader takes alpha, which the other
                // colour cases don't look at.
                var value = new Color(0.2f, 0.2f, 0.2f, 0.2f);
                DOTween.To(() => value, v => value = v, Color.white, 1f).SetEase(Ease.Linear);
                return (null, () => value.a);
            }
            default:
            {
                // This kind gets its start value as an argument and has no getter. The variable
                // begins outside the range, so a callback that is never called can't pass for a
                // result.
                float value = -1f;
                DOVirtual.Float(0.2f, 1f, 1f, v => value = v).SetEase(Ease.Linear);
                return (null, () => value);
            }
        }
    }
}
