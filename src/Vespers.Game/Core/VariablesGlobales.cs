namespace Vespers.Game.Core;

/// <summary>
/// What lives from start-up to exit, across every scene: the player's choices (filled from the settings
/// store when the start menu first starts) and the results of the last run.
/// </summary>
public static class VariablesGlobales
{
    public static bool musicEnabled;
    public static float musicVolume = 0.5f;
    public static bool soundEnabled;
    public static float soundVolume = 0.5f;
    public static string currentLanguage = string.Empty;
    public static int plays;
    public static string? randomName;
    public static bool tutorialEnabled = true;
    public static bool randomYoutubeName;
    public static bool ownName;
    public static bool recordMode;
    public static bool skipIntro;
    public static string? playerOwnName;
    public static int difficultyMode = (int)Difficulty.NORMAL;
    public static int qualityMode = 1;

    /// <summary>Length of the interaction ray, in metres.</summary>
    public static float distanceToInteract = 1.5f;

    public static bool bloodEnabled = true;
    public static string? youtuberName;
    public static bool recordSent;

    /// <summary>How the last run ended (<see cref="EscapeOption"/>), -1 before any escape.</summary>
    public static int escapeType = -1;

    public static int lastDifficulty;

    /// <summary>Puts every field back to its start-up value, as a fresh program start would.</summary>
    public static void Reset()
    {
        musicEnabled = false;
        musicVolume = 0.5f;
        soundEnabled = false;
        soundVolume = 0.5f;
        currentLanguage = string.Empty;
        plays = 0;
        randomName = null;
        tutorialEnabled = true;
        randomYoutubeName = false;
        ownName = false;
        recordMode = false;
        skipIntro = false;
        playerOwnName = null;
        difficultyMode = (int)Difficulty.NORMAL;
        qualityMode = 1;
        distanceToInteract = 1.5f;
        bloodEnabled = true;
        youtuberName = null;
        recordSent = false;
        escapeType = -1;
        lastDifficulty = 0;
    }
}
