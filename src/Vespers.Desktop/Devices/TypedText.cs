using System.Text;
using Raylib_cs;

namespace Vespers.Desktop.Devices;

/// <summary>Drains the characters typed since the last frame; allocates only on frames where something was typed.</summary>
public sealed class TypedText
{
    private readonly StringBuilder buffer = new();

    public string Drain()
    {
        buffer.Clear();
        Span<char> utf16 = stackalloc char[2];
        for (int codepoint = Raylib.GetCharPressed(); codepoint != 0; codepoint = Raylib.GetCharPressed())
        {
            if (!Rune.TryCreate(codepoint, out var rune) || Rune.IsControl(rune))
                continue;
            int length = rune.EncodeToUtf16(utf16);
            buffer.Append(utf16[..length]);
        }
        return buffer.Length == 0 ? string.Empty : buffer.ToString();
    }
}
