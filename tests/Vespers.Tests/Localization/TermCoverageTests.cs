using System.Text.RegularExpressions;
using Vespers.Engine.UI;
using Vespers.Game.Interaction;
using Vespers.Game.Scenes;
using Vespers.Tests.Game;

namespace Vespers.Tests.Localization;

/// <summary>
/// Every term the game shows exists in English, Spanish and Russian. The terms are gathered by one rule: build
/// and run every scene and take the terms bound to its texts (hidden ones too), the names and actions of its
/// touchable elements and every term the localiser reported missing while it ran; add the message, tip and
/// tutorial terms that code passes to the message line and the tip panel.
/// </summary>
[Collection("Host")]
public sealed partial class TermCoverageTests
{
    private static readonly string[] Languages = ["en", "es", "ru"];

    [Fact]
    public void Every_term_the_game_shows_has_a_text_in_every_language()
    {
        var (terms, table) = GatherTerms();

        var missing = Languages
            .SelectMany(language => terms.Where(term => !table.HasTerm(term, language)).Select(term => $"{language}: {term}"))
            .ToList();

        Assert.True(missing.Count == 0, "Terms without a text:\n" + string.Join('\n', missing));
    }

    [Theory]
    [InlineData("es")]
    [InlineData("ru")]
    public void A_translation_has_the_english_terms_and_the_same_placeholders(string language)
    {
        using var world = new GameWorld();
        var table = world.Host.Localization;
        var english = table.TermsOf("en");

        Assert.Empty(english.Except(table.TermsOf(language)));
        Assert.Empty(table.TermsOf(language).Except(english));
        var mismatched = english.Where(term => Placeholders(Text(table, "en", term)) != Placeholders(Text(table, language, term))).ToList();
        Assert.Empty(mismatched);
    }

    [Fact]
    public void Every_text_is_written_in_letters_the_game_fonts_carry()
    {
        using var world = new GameWorld();
        var table = world.Host.Localization;

        var unprintable = Languages
            .SelectMany(language => table.TermsOf(language).Select(term => (language, term, text: Text(table, language, term))))
            .Where(entry => entry.text.Any(c => !Printable(c)))
            .Select(entry => $"{entry.language}: {entry.term}")
            .ToList();

        Assert.Empty(unprintable);
    }

    private static (HashSet<string> Terms, Vespers.Engine.Localization.LocalizationTable Table) GatherTerms()
    {
        var terms = new HashSet<string>(GuidanceTerms.All, StringComparer.Ordinal);
        Vespers.Engine.Localization.LocalizationTable? table = null;
        for (int scene = 0; scene < GameScenes.All.Count; scene++)
        {
            using var world = new GameWorld();
            world.Open(scene);
            world.RunFor(2f);
            foreach (var text in Object.FindObjectsOfType<Localize>(includeInactive: true))
                terms.Add(text.term);
            foreach (var element in Object.FindObjectsOfType<TouchableElement>(includeInactive: true))
            {
                terms.Add(element.labelName);
                terms.Add(element.actionName);
            }
            foreach (var (_, line) in world.Log.Lines)
            {
                var match = MissingTerm().Match(line);
                if (match.Success)
                    terms.Add(match.Groups[1].Value);
            }
            table = world.Host.Localization;
        }
        terms.Remove(string.Empty);
        return (terms, table!);
    }

    private static string Text(Vespers.Engine.Localization.LocalizationTable table, string language, string term)
    {
        string previous = table.CurrentLanguage;
        table.CurrentLanguage = language;
        string text = table.Translate(term);
        table.CurrentLanguage = previous;
        return text;
    }

    private static string Placeholders(string text) => string.Join(',', Placeholder().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal));

    /// <summary>The ranges the desktop's font atlases are built with.</summary>
    private static bool Printable(char c)
        => c is >= ' ' and <= '~' or >= '\u00A0' and <= '\u017F' or >= '\u0400' and <= '\u045F'
            or '\u2013' or '\u2014' or '\u2018' or '\u2019' or '\u201C' or '\u201D' or '\u2026' or '\u20AC';

    [GeneratedRegex("Missing term \"([^\"]+)\"")]
    private static partial Regex MissingTerm();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
