/*
 * Pins down the everyday behaviour of SettingsStore: typed values, defaults, deletion, the dirty
 * flag, the stable file form and the reading of edited files. Several tests save and then open a
 * second store on the same folder, which plays the part of a restart, because its values can only
 * come from disk. Warnings go to one list per test, and the tests that look at it expect it to
 * stay empty.
 */
using Vespers.Engine.Storage;

namespace Vespers.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    readonly TempDirectory folder = new();
    readonly List<string> warnings = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_of_every_kind_survive_a_restart_in_a_folder_created_for_them()
    {
        // Neither of these two folder levels exists yet, so the save has to create the whole path.
        var directory = Path.Combine(folder.FullName, "config", "vespers");
        var store = new SettingsStore(directory, warnings.Add);
        store.SetInt("deaths", -42);
        store.SetFloat("volume", 0.8f);
        // Quotes, a line break, a tab, a backslash and characters outside ASCII put both the
        // escaping and the encoding to the test.
        store.SetString("Name", "Ælfrida \"the Quiet\"\n\t🕯 \\ </script>");
        store.Save();

        var reopened = new SettingsStore(directory, warnings.Add);

        Assert.Equal(Path.Combine(directory, "settings.json"), reopened.FilePath);
        Assert.Equal(-42, reopened.GetInt("deaths"));
        Assert.Equal(0.8f, reopened.GetFloat("volume"));
        Assert.Equal("Ælfrida \"the Quiet\"\n\t🕯 \\ </script>", reopened.GetString("Name"));
        // Keys come back in ordinal order, where capitals precede small letters, so the key set
        // last is first.
        Assert.Equal(["Name", "deaths", "volume"], reopened.Keys);
        Assert.False(reopened.IsDirty);
        Assert.Empty(warnings);
    }

    /// <summary>
    /// Covers fractions with no exact binary form, the smallest and largest values, and NaN and the
    /// infinities, which JSON numbers cannot express.
    /// </summary>
    [Theory]
    [InlineData(1f / 3f)]
    [InlineData(0.1f)]
    [InlineData(-123456.79f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(-0f)]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.PositiveInfinity)]
    public void Floats_survive_a_restart_bit_for_bit(float value)
    {
        var store = Open();
        store.SetFloat("gamma", value);
        store.Save();

        var loaded = Open().GetFloat("gamma");

        // Bits are compared because 0 and -0 are equal as floats, so a lost sign would otherwise
        // go unseen.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(loaded));
    }

    [Fact]
    public void Missing_keys_and_keys_of_another_kind_read_as_the_default()
    {
        var store = Open();
        store.SetInt("slot", 3);
        // A key holds one value of one kind: the string replaces the int, so GetInt below gives
        // its default of -1 and not 3.
        store.SetString("slot", "chapel");
        store.Save();
        var reopened = Open();

        Assert.Equal("chapel", reopened.GetString("slot"));
        Assert.Equal(-1, reopened.GetInt("slot", -1));
        Assert.Equal(-1f, reopened.GetFloat("slot", -1f));
        Assert.Equal(["slot"], reopened.Keys);
        Assert.False(reopened.HasKey("missing"));
        Assert.Equal(0, reopened.GetInt("missing"));
        Assert.Equal(7, reopened.GetInt("missing", 7));
        Assert.Equal(0f, reopened.GetFloat("missing"));
        Assert.Equal(2.5f, reopened.GetFloat("missing", 2.5f));
        Assert.Equal("", reopened.GetString("missing"));
        Assert.Equal("none", reopened.GetString("missing", "none"));
    }

    [Fact]
    public void Deleting_a_key_or_everything_lasts_after_the_next_save()
    {
        var store = Open();
        store.SetInt("a", 1);
        store.SetFloat("b", 2f);
        store.SetString("c", "3");
        store.Save();

        store.DeleteKey("b");
        store.Save();
        Assert.Equal(["a", "c"], Open().Keys);

        store.DeleteAll();
        store.Save();
        Assert.Empty(Open().Keys);
    }

    [Fact]
    public void Changes_stay_in_memory_until_saved_and_only_real_changes_need_a_save()
    {
        var store = Open();
        store.SetInt("level", 1);
        Assert.True(store.IsDirty);
        // A second store sees only what is on disk, and nothing has been saved yet.
        Assert.False(Open().HasKey("level"));

        store.Save();
        Assert.False(store.IsDirty);

        // Setting the value a key already has, or deleting an absent key, changes nothing and
        // leaves the store clean.
        store.SetInt("level", 1);
        store.DeleteKey("missing");
        Assert.False(store.IsDirty);

        // A save that wrote anything would bring the file back, so its absence proves that saving
        // a clean store does nothing.
        File.Delete(store.FilePath);
        store.Save();
        Assert.False(File.Exists(store.FilePath));
    }

    [Fact]
    public void The_file_is_the_same_whatever_order_the_keys_were_set_in()
    {
        // Separate folders keep the second store from loading what the first one saved.
        var first = new SettingsStore(folder.PathOf("first"), warnings.Add);
        first.SetInt("b", 2);
        first.SetString("a", "x");
        first.SetFloat("C", 3f);
        first.Save();
        var second = new SettingsStore(folder.PathOf("second"), warnings.Add);
        second.SetFloat("C", 3f);
        second.SetInt("b", 2);
        second.SetString("a", "x");
        second.Save();

        Assert.Equal(File.ReadAllBytes(first.FilePath), File.ReadAllBytes(second.FilePath));
    }

    /// <summary>
    /// The cases are unknown extra fields, a higher version number, a comment with trailing commas,
    /// and a leading byte order mark.
    /// </summary>
    [Theory]
    [InlineData("""{ "version": 1, "savedBy": "0.3", "values": { "gamma": { "float": 1.5, "note": "tuned" } } }""")]
    [InlineData("""{ "version": 2, "values": { "gamma": { "float": 1.5 } } }""")]
    [InlineData("{ \"version\": 1, // edited by hand\n \"values\": { \"gamma\": { \"float\": 1.5 }, }, }")]
    [InlineData("\uFEFF{ \"version\": 1, \"values\": { \"gamma\": { \"float\": 1.5 } } }")]
    public void Hand_edited_and_newer_files_are_read(string json)
    {
        Directory.CreateDirectory(folder.FullName);
        // WriteAllText adds no byte order mark of its own, so only the case that spells one out
        // has it.
        File.WriteAllText(folder.PathOf("settings.json"), json);

        var store = Open();

        Assert.Equal(1.5f, store.GetFloat("gamma"));
        Assert.Empty(warnings);
    }

    SettingsStore Open() => new(folder.FullName, warnings.Add);
}
