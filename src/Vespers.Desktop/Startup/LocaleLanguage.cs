/*
 * Reduces the first non-empty locale variable to a lower-case language code, with "en" when none
 * is set.
 */
namespace Vespers.Desktop.Startup;

/// <summary>The player's language from the locale variables (LC_ALL, then LC_MESSAGES, then LANG).</summary>
public static class LocaleLanguage
{
    public static string Detect()
    {
        foreach (var name in (ReadOnlySpan<string>)["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            string? value = Environment.GetEnvironmentVariable(name);
            if (string.IsNullOrEmpty(value))
                continue;
            // "es_ES.UTF-8" gives "es"; "C.UTF-8" gives "c", which becomes "en" without trying the
            // next variable.
            int end = value.IndexOfAny(['_', '.', '@']);
            string code = (end < 0 ? value : value[..end]).ToLowerInvariant();
            return code is "c" or "posix" || code.Length < 2 ? "en" : code;
        }
        return "en";
    }
}
