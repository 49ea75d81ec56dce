/*
 * Holds one term table per language and looks texts up in the current one, then in English.
 * LoadFolder parses files and hands their terms to Add; Translate does the lookup, and Format
 * builds on it. Problems with files, languages and missing terms go to the warn callback instead
 * of being thrown to the caller.
 */
using System.Text.Json;

namespace Vespers.Engine.Localization;

/// <summary>
/// Terms and their translations, one JSON object of term → text per language (Localization/en.json, …).
/// A term missing from the current language falls back to English, then to a visible "#term#".
/// </summary>
public sealed class LocalizationTable
{
    public const string FallbackLanguage = "en";

    private readonly Dictionary<string, Dictionary<string, string>> languages = [];
    /// <summary>
    /// Holds "language:term" keys already warned about, so a text translated every frame logs its
    /// gap once per language.
    /// </summary>
    private readonly HashSet<string> reportedMissing = [];
    private readonly Action<string> warn;
    private string current = FallbackLanguage;

    public LocalizationTable(Action<string> warn) => this.warn = warn;

    /// <summary>Raised after the current language changes, so bound texts can refresh.</summary>
    public event Action? LanguageChanged;

    public IReadOnlyCollection<string> Languages => languages.Keys;

    public string CurrentLanguage
    {
        get => current;
        set
        {
            // A blank code means English, which must itself have a table to be accepted.
            string code = string.IsNullOrWhiteSpace(value) ? FallbackLanguage : value;
            if (!languages.ContainsKey(code))
            {
                warn($"Language \"{code}\" has no table; keeping \"{current}\".");
                return;
            }
            if (code == current)
                return;
            // Assigned before the event, so handlers that translate again already get the new
            // language.
            current = code;
            LanguageChanged?.Invoke();
        }
    }

    /// <summary>Loads every language file of a folder; a broken file is reported and skipped.</summary>
    public void LoadFolder(string folder)
    {
        if (!Directory.Exists(folder))
        {
            warn($"No localisation folder at {folder}.");
            return;
        }
        // Ordinal order makes the load and its warnings run in the same sequence on every machine.
        foreach (var path in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            try
            {
                var terms = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path))
                    ?? throw new JsonException("the file holds null instead of an object of terms");
                // Terms are gathered here first, so a file that fails to parse adds nothing. A
                // null text is dropped, which lets that term fall back to English.
                var usable = new Dictionary<string, string>();
                foreach (var (term, text) in terms)
                {
                    if (text == null)
                        warn($"Localisation file {path}: term \"{term}\" has no text; left out.");
                    else
                        usable[term] = text;
                }
                // The file name is the language code: "de.json" fills "de".
                Add(Path.GetFileNameWithoutExtension(path), usable);
            }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
            {
                warn($"Localisation file {path} could not be read ({e.Message}); its language is left out.");
            }
        }
    }

    /// <summary>
    /// Merges into an existing table, where a later text replaces an earlier one for the same term.
    /// LanguageChanged is not raised.
    /// </summary>
    public void Add(string language, IReadOnlyDictionary<string, string> terms)
    {
        if (!languages.TryGetValue(language, out var table))
            languages[language] = table = [];
        foreach (var (term, text) in terms)
            table[term] = text;
    }

    /// <summary>
    /// Looks in one language without the English fallback, so it can be false for a term that
    /// Translate still finds.
    /// </summary>
    public bool HasTerm(string term, string? language = null)
        => languages.TryGetValue(language ?? current, out var table) && table.ContainsKey(term);

    public IReadOnlyCollection<string> TermsOf(string language)
        => languages.TryGetValue(language, out var table) ? table.Keys : [];

    public string Translate(string term)
    {
        if (languages.TryGetValue(current, out var table) && table.TryGetValue(term, out var text))
            return text;
        // HashSet.Add returns false for a key already present, which silences repeats. The warning
        // comes even when English then supplies the text.
        if (reportedMissing.Add($"{current}:{term}"))
            warn($"Missing term \"{term}\" in \"{current}\".");
        if (languages.TryGetValue(FallbackLanguage, out var fallback) && fallback.TryGetValue(term, out text))
            return text;
        return $"#{term}#";
    }

    /// <summary>The translation with "{0}", "{1}"… replaced by the arguments; other braces are left as written.</summary>
    public string Format(string term, params object[] arguments)
    {
        var text = Translate(term);
        // Invariant culture keeps numbers alike in every language: "{0} s" with 1.5 gives "1.5 s".
        // A null argument becomes empty text, and a placeholder without an argument stays visible.
        for (int i = 0; i < arguments.Length; i++)
            text = text.Replace("{" + i + "}", Convert.ToString(arguments[i], System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        return text;
    }
}
