/*
 * Forwards to the localisation table of the current host, looked up anew on each call, so no
 * language or term is held here and a call without a running host throws.
 */
namespace Vespers.Engine.Localization;

/// <summary>The running host's localisation table, as behaviours use it.</summary>
public static class LocalizationManager
{
    private static LocalizationTable Table => GameHost.Require().Localization;

    public static string CurrentLanguage
    {
        get => Table.CurrentLanguage;
        set => Table.CurrentLanguage = value;
    }

    public static string GetTranslation(string term) => Table.Translate(term);

    public static string Format(string term, params object[] arguments) => Table.Format(term, arguments);

    public static bool HasTerm(string term) => Table.HasTerm(term);
}
