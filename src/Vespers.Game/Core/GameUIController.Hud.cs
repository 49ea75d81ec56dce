using Vespers.Engine.Storage;
using Vespers.Engine.Tweening;
using Vespers.Engine.UI;
using Vespers.Game.Player;

namespace Vespers.Game.Core;

/// <summary>The HUD half of the screen: the joystick, the look area, the marker and the buttons that show when they apply.</summary>
public sealed partial class GameUIController
{
    public const string SensitivityKey = "sensivityFactor";
    public const string OpacityKey = "opacityFactor";
    public const float DefaultOpacity = 0.5f;
    public const float MinOpacity = 0.001f;

    /// <summary>How often the buttons are chosen again from the ray and the hand, in seconds.</summary>
    public const float ControlsTick = 0.3f;

    public Joystick? j;

    /// <summary>The joystick's holder; the joystick-size slider scales it.</summary>
    public RectTransform? joystickUI;

    public bool useJoystick;

    /// <summary>The holder's designed scale, stored at set-up.</summary>
    public Vector3 joystickSize = Vector3.One;

    private bool joystickSizeStored;

    /// <summary>The touch layout is in use: the joystick and the look area show.</summary>
    public bool touchLayout;

    /// <summary>The full-screen area whose drags turn the view.</summary>
    public GameObject? lookArea;

    /// <summary>Look sensitivity.</summary>
    public Slider? slider;

    /// <summary>Opacity of the on-screen controls.</summary>
    public Slider? opacitySlider;

    /// <summary>The group of every on-screen control; its alpha is the chosen opacity.</summary>
    public CanvasGroup? UIgroup;

    public Button actionButton = null!;
    public Button releaseButton = null!;
    public Button standupButton = null!;
    public Image standupImage = null!;
    public Localize standupCaption = null!;
    public string standupSprite = "ui/stand";
    public string crawlSprite = "ui/crawl";
    public Button pauseButton = null!;
    public Image centerPoint = null!;

    /// <summary>The ring round the centre point while something can be used.</summary>
    public Image interactionEnabledSprite = null!;

    /// <summary>The name of the element in front.</summary>
    public Text labelText = null!;

    /// <summary>The action offered by the element in front, written on the action button.</summary>
    public Text actionText = null!;

    /// <summary>The hide button; the hiding places show and hide it.</summary>
    public Button fastHideButton = null!;
    public Text fastHideText = null!;

    /// <summary>What the hide button does; set by the hiding places.</summary>
    public Action? fastHideHandler;

    /// <summary>What the release button does (the free-space test and the drop); set by the carried objects.</summary>
    public Action? releaseHandler;

    public Button rewardedVideoButton = null!;
    public Button adForTipButton = null!;
    public Button adForDynamiteButton = null!;
    public Button rechargeFoodButton = null!;
    public Button rechargeGunButton = null!;

    /// <summary>The answer of the video service, kept while an offer shows.</summary>
    public bool videoAvailable;

    public Button startDollButton = null!;
    public Button explodeButton = null!;

    /// <summary>Seconds the doll may run before it gives up.</summary>
    public float dollCountDown = 60f;

    public Button shootButton = null!;
    public Button useExtintorButton = null!;
    public Button startBootsButton = null!;
    public GameObject boots_countdown = null!;

    public Button leaveLookingHoleButton = null!;

    public Button trampolineButton = null!;
    public GameObject trampolineGame = null!;

    /// <summary>The blood on the camera.</summary>
    public CanvasGroup bloodDecals = null!;

    public Button secretButton = null!;
    public Text fpsText = null!;

    /// <summary>Fly mode is on.</summary>
    public bool god;

    public Image blackScreen = null!;

    protected override void Start()
    {
        StoreJoystickSize();
        useJoystick = true;
        float sensitivity = PlayerPrefs.GetFloat(SensitivityKey, SimpleSmoothMouseLook.DefaultSensitivity);
        slider?.SetValueWithoutNotify(sensitivity);
        SimpleSmoothMouseLook.instance?.ChangeCameraSensivity(sensitivity);
        float opacity = Math.Clamp(PlayerPrefs.GetFloat(OpacityKey, DefaultOpacity), MinOpacity, 1f);
        if (opacitySlider != null)
        {
            opacitySlider.minValue = MinOpacity;
            opacitySlider.maxValue = 1f;
            opacitySlider.SetValueWithoutNotify(opacity);
        }
        if (UIgroup != null)
            UIgroup.alpha = opacity;
        HideAllControls();
        InvokeRepeating(nameof(UpdateControls), ControlsTick, ControlsTick);
    }

    public void OnSensivityChanged(float value) => SimpleSmoothMouseLook.instance?.ChangeCameraSensivity(value);

    public void OnUIOpacityChanged(float value)
    {
        if (UIgroup != null)
            UIgroup.alpha = value;
    }

    /// <summary>The joystick-size slider: the holder takes its designed scale times the value.</summary>
    public void OnJoystickSizeChanged(float value)
    {
        StoreJoystickSize();
        if (joystickUI != null)
            joystickUI.transform.localScale = joystickSize * value;
    }

    /// <summary>Keeps the holder's designed scale the first time it is needed, before any slider changes it.</summary>
    private void StoreJoystickSize()
    {
        if (joystickSizeStored || joystickUI == null)
            return;
        joystickSizeStored = true;
        joystickSize = joystickUI.transform.localScale;
    }

    public void HideBlackScreen() => blackScreen.gameObject.SetActive(false);

    /// <summary>Shows or hides the blood on the camera, fading it in; nothing when blood is switched off.</summary>
    public void SetBloodInCamera(bool s)
    {
        if (!VariablesGlobales.bloodEnabled)
            return;
        bloodDecals.gameObject.SetActive(s);
        bloodDecals.alpha = 0f;
        bloodDecals.DOFade(1f, 0.3f);
    }
}
