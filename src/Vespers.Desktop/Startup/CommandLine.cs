/*
 * Turns the argument list into one immutable DesktopOptions record, or throws UsageException at
 * the first argument it cannot accept. Parse walks the list once: Split separates an inline value
 * from the name, the switch picks the option, and a small helper checks the value before it is
 * copied into a new record. A repeated option therefore overrides its earlier value. Numbers are
 * read with the invariant culture, so a decimal point works under any locale. Rules that span
 * several options are checked after the loop.
 */
using System.Globalization;

namespace Vespers.Desktop.Startup;

/// <summary>Reads the program's options (<c>--name value</c> or <c>--name=value</c>) into <see cref="DesktopOptions"/>.</summary>
public static class CommandLine
{
    /// <summary>Exit status for a bad command line (EX_USAGE).</summary>
    public const int UsageExitCode = 64;

    /// <summary>The name <c>--scene</c> takes for the renderer's benchmark scene.</summary>
    public const string BenchScene = "bench";

    /// <exception cref="UsageException">An option is unknown, lacks its value or has a bad one.</exception>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        // Needed because ScreenshotAfter has a default of 1, so the record alone cannot show
        // whether the option was given.
        bool afterGiven = false;
        for (int i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            // Prefers the inline value; otherwise it takes the next argument and advances the
            // loop's own index, so that argument is not read again as an option. Call it once per
            // option at most. The next argument is taken whatever it starts with, which lets
            // "--seed -5" work.
            string Value() => inlineValue ?? (i + 1 < args.Count ? args[++i] : throw new UsageException($"option {name} needs a value"));
            options = name switch
            {
                "--help" or "-h" => options with { ShowHelp = true },
                "--windowed" => options with { Windowed = true },
                "--overlay" => options with { Overlay = true },
                "--size" => WithSize(options, Value()),
                "--scene" => WithScene(options, Value()),
                "--screenshot" => options with { ScreenshotPath = PngPath(Value()) },
                "--after" => options with { ScreenshotAfter = ParseSeconds(name, Value()) },
                "--bench" => options with { BenchSeconds = ParseSeconds(name, Value()) },
                "--data-dir" => options with { DataDirectory = NotEmpty(name, Value()) },
                "--lang" => options with { Language = ParseLanguage(Value()) },
                "--seed" => options with { Seed = ParseInt(name, Value(), int.MinValue) },
                "--sandbox" => options with { Sandbox = NotEmpty(name, Value()) },
                "--viewer" => options with { Viewer = NotEmpty(name, Value()) },
                "--clip" => options with { ViewerClip = NotEmpty(name, Value()) },
                "--at" => options with { At = ChildPlacement.Parse(Value()) },
                "--nun-at" => options with { NunAt = NunPlacement.Parse(Value()) },
                "--quality" => options with { Quality = ParseQuality(Value()) },
                "--die" => options with { Die = ParseDeath(Value()) },
                "--after-die" => options with { DieAfter = ParseSeconds(name, Value()) },
                "--die-on-day" => options with { DieOnDay = ParseInt(name, Value(), 1) },
                "--resolution-scale" => options with { ResolutionScale = ParseScale(Value()) },
                _ => throw new UsageException($"unknown option '{args[i]}' (try --help)"),
            };
            afterGiven |= name == "--after";
            // The or-patterns all belong to the name test, so the null check applies to the whole
            // list: "--windowed=1" is refused and "--windowed" passes.
            if (inlineValue != null && name is "--help" or "-h" or "--windowed" or "--overlay")
                throw new UsageException($"option {name} takes no value");
        }
        // Waits until all arguments are read, so --after may come before --screenshot.
        if (afterGiven && options.ScreenshotPath == null)
            throw new UsageException("--after needs --screenshot PATH");
        return options;
    }

    /// <summary>
    /// Cuts at the first equals sign only, so a value may contain more of them. "--lang=" yields an
    /// empty value rather than null, which stops the caller from taking the next argument instead.
    /// </summary>
    private static (string name, string? value) Split(string arg)
    {
        if (!arg.StartsWith("--", StringComparison.Ordinal))
            return (arg, null);
        int equals = arg.IndexOf('=', StringComparison.Ordinal);
        return equals < 0 ? (arg, null) : (arg[..equals], arg[(equals + 1)..]);
    }

    /// <summary>
    /// "1280x720" splits into two parts and gives 1280 and 720; "1280x" fails on its empty second
    /// part. NumberStyles.None refuses signs and spaces.
    /// </summary>
    private static DesktopOptions WithSize(DesktopOptions options, string value)
    {
        var parts = value.Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            || w < 320 || h < 200 || w > 16384 || h > 16384)
            throw new UsageException($"--size wants WIDTHxHEIGHT between 320x200 and 16384x16384, not '{value}'");
        return options with { Width = w, Height = h };
    }

    /// <summary>A build index, or "bench" for the benchmark sandbox.</summary>
    private static DesktopOptions WithScene(DesktopOptions options, string value) =>
        value == BenchScene ? options with { Sandbox = BenchScene, Scene = 0 } : options with { Scene = ParseInt("--scene", value, 0) };

    /// <summary>
    /// Only the upper bound needs a test, as a minus sign already fails to parse.
    /// </summary>
    private static int ParseQuality(string value)
    {
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int level) || level > 2)
            throw new UsageException($"--quality wants 0 (low), 1 (medium) or 2 (high), not '{value}'");
        return level;
    }

    /// <summary>
    /// The finite test is what stops NaN, since both range comparisons are false for it.
    /// </summary>
    private static float ParseScale(string value)
    {
        if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float scale) || !float.IsFinite(scale) || scale < 0.25f || scale > 1f)
            throw new UsageException($"--resolution-scale wants a share of the window from 0.25 to 1, not '{value}'");
        return scale;
    }

    /// <summary>
    /// Numbers too large for an int fail to parse and get the same error. Passing int.MinValue as
    /// the minimum admits every int.
    /// </summary>
    private static int ParseInt(string name, string value, int min)
    {
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) || n < min)
            throw new UsageException($"{name} wants {(min == 0 ? "a whole number from 0" : "a whole number")}, not '{value}'");
        return n;
    }

    private static float ParseSeconds(string name, string value)
    {
        if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float s) || !float.IsFinite(s) || s <= 0f)
            throw new UsageException($"{name} wants a number of seconds above 0, not '{value}'");
        return s;
    }

    /// <summary>
    /// Returns lower case, so "pt-BR" becomes "pt-br".
    /// </summary>
    private static string ParseLanguage(string value)
    {
        if (value.Length is < 2 or > 8 || !value.All(c => char.IsAsciiLetter(c) || c == '-'))
            throw new UsageException($"--lang wants a language code such as en or ru, not '{value}'");
        return value.ToLowerInvariant();
    }

    /// <summary>
    /// The length test refuses a bare ".png" with no name before it.
    /// </summary>
    private static string PngPath(string value) =>
        value.EndsWith(".png", StringComparison.OrdinalIgnoreCase) && value.Length > 4
            ? value
            : throw new UsageException($"--screenshot wants a path ending in .png, not '{value}'");

    private static string NotEmpty(string name, string value) =>
        value.Length > 0 ? value : throw new UsageException($"option {name} needs a value");

    /// <summary>
    /// Enum.TryParse also accepts digits, even ones matching no member, so IsDefined is needed to
    /// reject those. ToString then returns the member's declared spelling whatever case was typed.
    /// </summary>
    private static string ParseDeath(string value)
        => Enum.TryParse<Vespers.Game.Core.DieType>(value, ignoreCase: true, out var cause) && Enum.IsDefined(cause)
            ? cause.ToString()
            : throw new UsageException($"--die wants one of {string.Join(", ", Enum.GetNames<Vespers.Game.Core.DieType>())}, not '{value}'");
}
