/*
 * Copies stored preferences into VariablesGlobales, then passes the volumes and quality level on
 * to the audio and rendering engine. Awake sets defaults for language and music before it calls
 * LoadSettings. Most options are overwritten only if their key is stored, so a missing key leaves
 * the earlier value in place; the volumes go through LoadVolume instead.
 */
using Vespers.Engine.Audio;
using Vespers.Engine.Rendering;
using Vespers.Engine.Storage;
using Vespers.Game.Core;

namespace Vespers.Game.Menus;

/// <summary>Reads the stored options into the global record when the start menu starts.</summary>
public sealed class SettingsController : Behaviour
{
    public static SettingsController? instance;

    protected override void Awake()
    {
        instance = this;
        Screen.sleepTimeout = -1;
        // Must come before LoadSettings, which would otherwise have its stored language and music
        // choice overwritten here.
        VariablesGlobales.currentLanguage = string.Empty;
        VariablesGlobales.musicEnabled = true;
        LoadSettings();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void LoadSettings()
    {
        if (PlayerPrefs.HasKey("lang"))
            VariablesGlobales.currentLanguage = PlayerPrefs.GetString("lang");
        // Flags are stored as integers and only 1 counts as on: a stored 0 or 2 turns music off.
        if (PlayerPrefs.HasKey("music"))
            VariablesGlobales.musicEnabled = PlayerPrefs.GetInt("music") == 1;
        VariablesGlobales.musicVolume = LoadVolume("music_volume");
        if (PlayerPrefs.HasKey("sound"))
            VariablesGlobales.soundEnabled = PlayerPrefs.GetInt("sound") == 1;
        VariablesGlobales.soundVolume = LoadVolume("sound_volume");
        if (PlayerPrefs.HasKey("diff"))
            VariablesGlobales.difficultyMode = PlayerPrefs.GetInt("diff");
        if (PlayerPrefs.HasKey("quality"))
            VariablesGlobales.qualityMode = PlayerPrefs.GetInt("quality");
        if (PlayerPrefs.HasKey("tutorial"))
            VariablesGlobales.tutorialEnabled = PlayerPrefs.GetInt("tutorial", 1) == 1;
        if (PlayerPrefs.HasKey("blood"))
            VariablesGlobales.bloodEnabled = PlayerPrefs.GetInt("blood") == 1;
        if (PlayerPrefs.HasKey("ownname"))
            VariablesGlobales.ownName = PlayerPrefs.GetInt("ownname") == 1;
        if (PlayerPrefs.HasKey("skipintro"))
            VariablesGlobales.skipIntro = PlayerPrefs.GetInt("skipintro") == 1;
        VariablesGlobales.plays = PlayerPrefs.GetInt("plays");

        // Runs after the reads because it takes its values from the record; without a "quality"
        // key, the level already there is applied.
        PlaylistController.PlaylistMasterVolume = VariablesGlobales.musicVolume;
        SoundManager.MasterVolumeLevel = VariablesGlobales.soundVolume;
        QualitySettings.SetQualityLevel(VariablesGlobales.qualityMode);
    }

    private static float LoadVolume(string key)
    {
        // A missing key is written as 0.5, so later loads find it stored.
        if (!PlayerPrefs.HasKey(key))
            PlayerPrefs.SetFloat(key, 0.5f);
        return PlayerPrefs.GetFloat(key, 0.5f);
    }
}
