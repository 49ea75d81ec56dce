using Vespers.Engine.Storage;
using Vespers.Game.Narrative;

namespace Vespers.Game.Player;

/// <summary>
/// Desktop look: the captured mouse and the gamepad's right stick (the window's input reader already drops the
/// first delta after a capture and applies the stick dead zone), and the cursor capture itself.
/// </summary>
public sealed partial class SimpleSmoothMouseLook
{
    /// <summary>Settings key of the invert-Y switch (1 inverts).</summary>
    public const string InvertYKey = "invertY";

    /// <summary>Degrees per mouse count for each unit of sensitivity (0.055° at the default 10).</summary>
    public const float MouseDegreesPerCount = 0.0055f;

    /// <summary>Right-stick turn rate at full deflection and default sensitivity, in degrees per second.</summary>
    public const float StickDegreesPerSecond = 150f;

    /// <summary>Look with the captured mouse and the right stick (the desktop); off where a drag zone turns the view.</summary>
    public bool mouseLook = true;

    public void SetInvertY(bool on)
    {
        invertY = on;
        PlayerPrefs.SetInt(InvertYKey, on ? 1 : 0);
    }

    protected override void Update()
    {
        if (!mouseLook)
            return;
        bool inControl = Time.timeScale > 0f && !IsBlocked();
        Cursor.lockState = inControl ? CursorLockMode.Locked : CursorLockMode.None;
        if (!inControl || !canLook)
            return;
        float scale = sensivityValue / DefaultSensitivity;
        var look = new Vector2(Input.mouseDelta.X, -Input.mouseDelta.Y) * MouseDegreesPerCount * sensivityValue;
        var stick = Input.rightStick;
        if (stick.LengthSquared() > 1f)
            stick = Vector2.Normalize(stick);
        float deflection = stick.Length();
        if (deflection > 0f)
            look += stick * MathF.Sqrt(deflection) * StickDegreesPerSecond * scale * Time.deltaTime;
        if (look == Vector2.Zero)
            return;
        Turn(look);
        TutorialController.instance?.OnCameraControlFinished();
    }

    private static bool IsBlocked()
        => CinematicsManager.instance?.isShowingCinematic == true || PlayersManager.instance?.GetCurrentController()?.blocked != false;
}
