using Vespers.Engine.Localization;

namespace Vespers.Tests.Localization;

public sealed class LocalizationTableTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vespers-localization-").FullName;
    private readonly List<string> warnings = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("{\"menu.play\": ")]
    [InlineData("{\"menu.play\": 3}")]
    [InlineData("[\"menu.play\"]")]
    [InlineData("")]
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
}
