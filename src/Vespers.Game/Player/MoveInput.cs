namespace Vespers.Game.Player;

/// <summary>Turns the raw move controls into the -1..1 move axes.</summary>
public static class MoveInput
{
    /// <summary>Knob offsets within this many canvas units of the centre do nothing.</summary>
    public const float JoystickDeadZone = 15f;

    /// <summary>Canvas units beyond the dead zone that give a full deflection.</summary>
    public const float JoystickRange = 25f;

    /// <summary>One axis of the on-screen joystick knob's offset, in canvas units.</summary>
    public static float JoystickAxis(float offset)
    {
        if (offset > JoystickDeadZone)
            return (offset - JoystickDeadZone) / JoystickRange;
        if (offset < -JoystickDeadZone)
            return (offset + JoystickDeadZone) / JoystickRange;
        return 0f;
    }

    public static Vector2 Joystick(Vector2 knob) => new(JoystickAxis(knob.X), JoystickAxis(knob.Y));

    /// <summary>A stick no longer than a full deflection; the device reader has already applied its dead zone.</summary>
    public static Vector2 Stick(Vector2 stick)
    {
        float length = stick.Length();
        return length > 1f ? stick / length : stick;
    }

    /// <summary>The desktop controls: WASD and the arrows, else the gamepad's left stick.</summary>
    public static Vector2 Desktop()
    {
        var keys = new Vector2(KeyAxis(KeyCode.D, KeyCode.RightArrow, KeyCode.A, KeyCode.LeftArrow),
            KeyAxis(KeyCode.W, KeyCode.UpArrow, KeyCode.S, KeyCode.DownArrow));
        return keys != Vector2.Zero ? keys : Stick(Input.leftStick);
    }

    private static float KeyAxis(KeyCode positive, KeyCode positiveAlt, KeyCode negative, KeyCode negativeAlt)
        => (Input.GetKey(positive) || Input.GetKey(positiveAlt) ? 1f : 0f) - (Input.GetKey(negative) || Input.GetKey(negativeAlt) ? 1f : 0f);
}
