namespace Vespers.Engine;

/// <summary>The program around the game: version, quit, focus, frame rate, links.</summary>
public static class Application
{
    public static string version => GameHost.Require().Options.Version;

    public static bool isFocused => GameHost.Require().IsFocused;

    public static bool isPaused => GameHost.Require().IsPaused;

    public static int targetFrameRate
    {
        get => GameHost.Require().Screen.targetFrameRate;
        set => GameHost.Require().Screen.targetFrameRate = value;
    }

    /// <summary>Where the game's own files live (settings, scores).</summary>
    public static string persistentDataPath => GameHost.Require().DataDirectory;

    /// <summary>Asks the program to close after this frame.</summary>
    public static void Quit() => GameHost.Require().RequestQuit();

    /// <summary>Opens a web address in the desktop's browser; anything but http(s) is refused.</summary>
    public static void OpenURL(string url)
    {
        var host = GameHost.Require();
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp)
        {
            host.Log.Write(LogLevel.Warning, $"Refused to open \"{url}\": only web addresses are opened.");
            return;
        }
        host.Options.UrlOpener?.Open(uri);
    }
}
