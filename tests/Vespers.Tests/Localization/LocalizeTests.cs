/*
 * Checks that Localize writes the translation of its term into the Text on the same object and
 * keeps it current. StartWithTables comes first, as it starts the host and fills the English and
 * Spanish tables; NewLabel then builds a bound label under the fixture's canvas. The tests change
 * the language, the term or its arguments and read the text back, with warnings taken from the log
 * sink given to the host.
 */
using Vespers.Engine.Localization;
using Vespers.Engine.UI;
using Vespers.Tests.UI;

namespace Vespers.Tests.Localization;

[Collection("Host")]
public sealed class LocalizeTests
{
    private readonly VirtualInput input = new();
    private readonly MemoryLogSink log = new();

    [Fact]
    public void A_bound_text_shows_the_translation_and_follows_the_language_even_while_hidden()
    {
        using var host = StartWithTables();
        var (text, localize) = NewLabel("menu.play");
        Assert.Equal("Play", text.text);

        LocalizationManager.CurrentLanguage = "es";
        Assert.Equal("Jugar", text.text);

        localize.gameObject.SetActive(false);
        // The language changes while the label is inactive, so the text would still read "Jugar"
        // if showing the label did not bring it up to date.
        LocalizationManager.CurrentLanguage = "en";
        localize.gameObject.SetActive(true);
        Assert.Equal("Play", text.text);
    }

    [Fact]
    public void Placeholders_are_filled_and_stay_filled_after_a_language_switch()
    {
        using var host = StartWithTables();
        var (text, localize) = NewLabel("hud.day");

        localize.SetTerm("hud.day", 3, "Sunday");
        // 3 fills {0} and "Sunday" fills {1}; {2} has no argument and stays as written instead of
        // failing.
        Assert.Equal("Day 3 of 5 — Sunday {2}", text.text);

        LocalizationManager.CurrentLanguage = "es";
        // The arguments given to SetTerm are kept and applied to the Spanish text, which uses {0}
        // twice.
        Assert.Equal("Día 3 — Sunday, día 3", text.text);
    }

    [Theory]
    [InlineData("menu.quit", "Quit")]
    [InlineData("menu.ghost", "#menu.ghost#")]
    public void A_missing_term_falls_back_to_English_then_to_the_term_itself_with_one_warning(string term, string shown)
    {
        using var host = StartWithTables();
        LocalizationManager.CurrentLanguage = "es";
        var (text, localize) = NewLabel(term);

        // Refreshing, running frames and setting the same term again all give the label a chance
        // to look the term up once more, yet only one warning may be logged.
        localize.Refresh();
        host.RunFor(0.1f);
        localize.term = term;

        Assert.Equal(shown, text.text);
        var warnings = log.Lines.Where(l => l.Level == LogLevel.Warning && l.Line.Contains(term, StringComparison.Ordinal));
        Assert.Single(warnings);
    }

    private GameHost StartWithTables()
    {
        var host = UIHost.Start(input, sinks: log);
        host.Localization.Add("en", new Dictionary<string, string>
        {
            ["menu.play"] = "Play",
            ["menu.quit"] = "Quit",
            ["hud.day"] = "Day {0} of 5 — {1} {2}",
        });
        // There is no menu.quit here, which the fallback test relies on to get the English text.
        host.Localization.Add("es", new Dictionary<string, string>
        {
            ["menu.play"] = "Jugar",
            ["hud.day"] = "Día {0} — {1}, día {0}",
        });
        return host;
    }

    private static (Text Text, Localize Localize) NewLabel(string term)
    {
        var label = new GameObject("label", UIFixture.Canvas().transform);
        var text = label.AddComponent<Text>();
        var localize = label.AddComponent<Localize>();
        localize.term = term;
        return (text, localize);
    }
}
