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

    /// <summary>The desktop controls: WASD and the arrows, else the gamepad's left stick (its dead zone applied by the window's reader).</summary>
    public static Vector2 Desktop() => new(Input.GetAxis("Horizontal"), Input.GetAxis("Vertical"));
}
