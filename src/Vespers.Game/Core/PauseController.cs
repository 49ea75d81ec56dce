using Vespers.Engine.Audio;
using Vespers.Engine.Localization;
using Vespers.Engine.Storage;
using Vespers.Engine.UI;
using Vespers.Game.Audio;
using Vespers.Game.Narrative;

namespace Vespers.Game.Core;

/// <summary>
/// The pause window: game time stops and the music and sounds duck while it is open; its sliders set the
/// volumes and the size of the joystick, and it leads back to the menu after a question.
/// </summary>
public sealed class PauseController : Behaviour
{
    public const int GameScene = 4;
    public const string MusicVolumeKey = "music_volume";
    public const string SoundVolumeKey = "sound_volume";
    public const string JoystickSizeKey = "joystickSize";

    public static PauseController? instance;

    public bool paused;

    public GameObject panel = null!;
    public Slider? musicSlider;
    public Slider? soundSlider;
    public Slider? joystickSlider;
    public GameObject closeQuestionWindow = null!;
    public Text tipText = null!;
    public GameObject tipParent = null!;

    private readonly List<(Toggle toggle, Func<bool> current)> switches = [];
    private bool firstEnable = true;

    protected override void Awake() => instance = this;

    protected override void OnEnable()
    {
        if (!firstEnable)
            return;
        firstEnable = false;
        Load(musicSlider, MusicVolumeKey, 0.5f);
        Load(soundSlider, SoundVolumeKey, 0.5f);
        Load(joystickSlider, JoystickSizeKey, 1f);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>The platform hid the game: it pauses, unless a scene is loading or the run is over.</summary>
    protected override void OnApplicationPause(bool pausedByPlatform)
    {
        if (pausedByPlatform && CanPause())
            OnPaused();
    }

    /// <summary>True in the running game scene, with no transition loading and neither end panel due.</summary>
    public bool CanPause()
    {
        if (paused || SceneManager.GetActiveScene().buildIndex != GameScene)
            return false;
        if (TransitionManager.instance?.loading == true)
            return false;
        var hud = GameUIController.instance;
        return hud == null || !(hud.gameOver || hud.completed);
    }

    /// <summary>A switch of the window that shows the setting's current state each time the window opens.</summary>
    public void ShowSetting(Toggle toggle, Func<bool> current) => switches.Add((toggle, current));

    public void OnPaused()
    {
        SoundManager.PlaySound("button");
        paused = true;
        panel.SetActive(true);
        closeQuestionWindow.SetActive(false);
        MusicManager.instance?.OnPaused();
        string? tip = TipsManager.instance?.GetTipKey();
        tipParent.SetActive(!string.IsNullOrEmpty(tip));
        tipText.text = string.IsNullOrEmpty(tip) ? string.Empty : LocalizationManager.GetTranslation(tip);
        foreach (var (toggle, current) in switches)
            toggle.SetIsOnWithoutNotify(current());
        GameUIController.instance?.HideAllControls();
        Time.timeScale = 0f;
    }

    public void OnContinue()
    {
        SoundManager.PlaySound("button");
        var hud = GameUIController.instance;
        hud?.j?.Reset();
        paused = false;
        panel.SetActive(false);
        closeQuestionWindow.SetActive(false);
        MusicManager.instance?.OnContinue();
        Time.timeScale = 1f;
        if (hud?.opacitySlider != null)
            PlayerPrefs.SetFloat(GameUIController.OpacityKey, hud.opacitySlider.value);
        Store(musicSlider, MusicVolumeKey);
        Store(soundSlider, SoundVolumeKey);
        Store(joystickSlider, JoystickSizeKey);
        hud?.UpdateControls();
    }

    public void BackToMenu() => closeQuestionWindow.SetActive(true);

    public void AcceptBackToMenu()
    {
        SoundManager.PlaySound("button");
        Time.timeScale = 1f;
        paused = false;
        GameUIController.instance?.OnClickMenu();
    }

    public void DeclineBackToMenu()
    {
        SoundManager.PlaySound("button");
        closeQuestionWindow.SetActive(false);
    }

    /// <summary>Music volume, from its slider.</summary>
    public void OnMusicVolumeChanged(float value)
    {
        VariablesGlobales.musicVolume = value;
        PlaylistController.PlaylistMasterVolume = value;
    }

    /// <summary>Sound volume, from its slider.</summary>
    public void OnSoundVolumeChanged(float value)
    {
        VariablesGlobales.soundVolume = value;
        SoundManager.MasterVolumeLevel = value;
    }

    private static void Load(Slider? slider, string key, float fallback)
    {
        if (slider != null)
            slider.value = PlayerPrefs.GetFloat(key, fallback);
    }

    private static void Store(Slider? slider, string key)
    {
        if (slider != null)
            PlayerPrefs.SetFloat(key, slider.value);
    }
}
