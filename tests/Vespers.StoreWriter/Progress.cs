using System.Globalization;
using System.Text;

namespace Vespers.StoreWriter;

/// <summary>The values the writer saves for step <c>i</c>, shared with the test that checks them.</summary>
public static class Progress
{
    public const string CounterKey = "counter";
    public const string BlobKey = "blob";
    public const string RatioKey = "ratio";

    /// <summary>About 4 KB of text that differs for every step, so a save takes a little while.</summary>
    public static string Blob(int i)
    {
        var text = new StringBuilder(4200);
        for (var line = 0; text.Length < 4096; line++)
        {
            text.Append(CultureInfo.InvariantCulture, $"step {i} line {line} check {(i * 31) ^ line}\n");
        }
        return text.ToString();
    }

    public static float Ratio(int i) => i / 7f;
}
