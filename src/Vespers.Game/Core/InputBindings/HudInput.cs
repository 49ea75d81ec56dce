using Vespers.Engine.Storage;
using Vespers.Engine.UI;
using Vespers.Game.Player;

namespace Vespers.Game.Core.InputBindings;

/// <summary>
/// The desktop player's hands on the HUD: each bound key, click or gamepad button presses the HUD button of its
/// action, and only while that button shows, so the buttons' rules hold for every device. It follows the device
/// used last for the buttons' prompts, and switches between the desktop layout (mouse look, keys) and the touch
/// layout (on-screen joystick and look area).
/// </summary>
public sealed class HudInput : Behaviour
{
    public const string TouchControlsKey = "touchControls";

    /// <summary>A stick pushed this far counts as using the gamepad.</summary>
    public const float StickUse = 0.5f;

    public GameUIController hud = null!;
    public PauseController? pause;

    /// <summary>The on-screen joystick and the look area are used instead of the keys and the captured mouse.</summary>
    public bool touchControls;

    private readonly List<(HudAction action, Button button, Text? prompt)> bound = [];
    private bool promptsShown;

    public InputDevice device { get; private set; } = InputDevice.KeyboardMouse;

    /// <summary>
    /// Puts a HUD button under an action, with the text that shows its prompt (inside a badge that hides with it).
    /// An action may have several buttons that never show together, such as the doll's start and burst.
    /// </summary>
    public void Bind(HudAction action, Button button, Text? prompt) => bound.Add((action, button, prompt));

    protected override void Awake() => touchControls = PlayerPrefs.GetInt(TouchControlsKey, 0) == 1;

    protected override void Start()
    {
        var child = PlayersManager.instance?.playerController;
        if (child != null)
            child.readsCrouchKeys = false;
        ApplyLayout();
        ShowPrompts();
    }

    /// <summary>The touch layout on or off, remembered for the next games.</summary>
    public void SetTouchControls(bool on)
    {
        touchControls = on;
        PlayerPrefs.SetInt(TouchControlsKey, on ? 1 : 0);
        device = on ? InputDevice.Touch : InputDevice.KeyboardMouse;
        ApplyLayout();
        ShowPrompts();
    }

    protected override void Update()
    {
        if (FollowDevice() || !promptsShown)
            ShowPrompts();
        var all = ActionBindings.All;
        for (int i = 0; i < all.Count; i++)
        {
            if (Pressed(all[i]))
                Do(all[i].action);
        }
        FollowCrouchHold();
    }

    /// <summary>Does what the action's button does, when the button shows and may be pressed; the pause key opens and closes the pause window.</summary>
    public void Do(HudAction action)
    {
        if (action == HudAction.Pause)
        {
            TogglePause();
            return;
        }
        if (pause?.paused == true)
            return;
        foreach (var (bindingAction, button, _) in bound)
        {
            if (bindingAction == action && button.isActiveAndEnabled && button.IsInteractable())
            {
                button.onClick.Invoke();
                return;
            }
        }
    }

    private void TogglePause()
    {
        if (pause == null)
            return;
        if (pause.paused)
            pause.OnContinue();
        else if (pause.CanPause())
            pause.OnPaused();
    }

    private bool Pressed(ActionBinding binding)
    {
        foreach (var key in binding.keys)
        {
            if (Input.GetKeyDown(key))
                return true;
        }
        if (binding.pad is GamepadButton pad && Input.GetButtonDown(pad))
            return true;
        return binding.leftClick && Cursor.lockState == CursorLockMode.Locked && Input.GetMouseButtonDown(0)
            && !EventSystem.Of(GameHost.Current!).IsPointerOverUI;
    }

    /// <summary>Crouching only while held: the stand-up button is pressed whenever the pose differs from the control.</summary>
    private void FollowCrouchHold()
    {
        var child = PlayersManager.instance?.GetCurrentController() as PlayerController;
        if (child == null || !child.crouchHold || pause?.paused == true)
            return;
        var binding = ActionBindings.For(HudAction.StandUp);
        bool held = binding.pad is GamepadButton pad && Input.GetButton(pad);
        foreach (var key in binding.keys)
            held |= Input.GetKey(key);
        if (held == child.standup)
            Do(HudAction.StandUp);
    }

    /// <summary>Notes the device used this frame; true when it changed.</summary>
    private bool FollowDevice()
    {
        var used = DeviceUsed();
        if (used is not InputDevice now || now == device)
            return false;
        device = now;
        return true;
    }

    private InputDevice? DeviceUsed()
    {
        for (int b = 0; b < InputSnapshot.GamepadButtonCount; b++)
        {
            if (Input.GetButtonDown((GamepadButton)b))
                return InputDevice.Gamepad;
        }
        if (Input.leftStick.Length() > StickUse || Input.rightStick.Length() > StickUse)
            return InputDevice.Gamepad;
        bool mouseDown = Input.GetMouseButtonDown(0) || Input.GetMouseButtonDown(1);
        if (touchControls && mouseDown && Cursor.lockState == CursorLockMode.None)
            return InputDevice.Touch;
        if (Input.anyKeyDown || Cursor.lockState == CursorLockMode.Locked && Input.mouseDelta != Vector2.Zero)
            return InputDevice.KeyboardMouse;
        return null;
    }

    private void ShowPrompts()
    {
        promptsShown = true;
        foreach (var (action, _, prompt) in bound)
        {
            if (prompt == null)
                continue;
            string text = ActionBindings.Prompt(action, device);
            prompt.text = text;
            prompt.transform.parent!.gameObject.SetActive(text.Length > 0);
        }
    }

    private void ApplyLayout()
    {
        hud.touchLayout = touchControls;
        var movement = PlayersManager.instance?.playerController?.movement;
        if (movement != null)
        {
            movement.pc = !touchControls;
            movement.joystick = hud.j?.knob?.transform;
        }
        var look = SimpleSmoothMouseLook.instance;
        if (look != null)
            look.mouseLook = !touchControls;
        if (touchControls)
            Cursor.lockState = CursorLockMode.None;
        hud.UpdateControls();
    }
}
