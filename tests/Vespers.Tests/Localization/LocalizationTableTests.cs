/*
 * Checks that one bad table or term does not cost LoadFolder the rest. Each test writes its JSON
 * files into a temporary folder of its own, which Dispose deletes, and collects the table's
 * reports through the callback passed to its constructor.
 */
using Vespers.Engine.Localization;

namespace Vespers.Tests.Localization;

public sealed class LocalizationTableTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vespers-localization-").FullName;
    private readonly List<string> warnings = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Cut-off JSON, a number in place of a text, an array, an empty file and a bare null. Each one
    /// keeps "xx" out of Languages and gives a single warning that names the file.
    /// </summary>
    [Theory]
    [InlineData("{\"menu.play\": ")]
    [InlineData("{\"menu.play\": 3}")]
    [InlineData("[\"menu.play\"]")]
    [InlineData("")]
    [InlineData("null")]
    public void LoadFolder_keeps_the_good_tables_and_reports_a_broken_one(string broken)
    {
        File.WriteAllText(Path.Combine(folder, "en.json"), "{\"menu.play\": \"Play\", \"menu.quit\": \"Quit — «now»\"}");
        File.WriteAllText(Path.Combine(folder, "xx.json"), broken);
        var table = new LocalizationTable(warnings.Add);

        table.LoadFolder(folder);

        Assert.Equal(["en"], table.Languages);
        Assert.Equal("Quit — «now»", table.Translate("menu.quit"));
        Assert.Contains("xx.json", Assert.Single(warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void A_term_without_text_is_reported_and_left_out_while_the_rest_of_its_table_loads()
    {
        File.WriteAllText(Path.Combine(folder, "en.json"), "{\"menu.play\": \"Play\", \"menu.quit\": null}");
        var table = new LocalizationTable(warnings.Add);

        table.LoadFolder(folder);

        Assert.Equal("Play", table.Translate("menu.play"));
        Assert.False(table.HasTerm("menu.quit", "en"));
        Assert.Contains("menu.quit", warnings[0], StringComparison.Ordinal);
    }
}
