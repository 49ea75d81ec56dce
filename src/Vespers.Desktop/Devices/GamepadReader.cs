/*
 * Polls a raylib gamepad and writes its state into an InputSnapshot owned by the caller. Read
 * overwrites the connection flag, both sticks and the mapped buttons on each call, so nothing
 * carries over from the previous one. Sticks pass through Stick and ApplyDeadZone; buttons go
 * through a table, built once, that is indexed by the engine's button value. The alias keeps
 * raylib's GamepadButton apart from the engine's enum of the same name.
 */
using Raylib_cs;
using RaylibButton = Raylib_cs.GamepadButton;

namespace Vespers.Desktop.Devices;

/// <summary>Reads one gamepad's sticks (with a radial dead zone) and buttons into the snapshot.</summary>
public sealed class GamepadReader(int gamepad = 0, float deadZone = 0.15f)
{
    /// <summary>
    /// The position is the engine button's numeric value and the entry is the raylib button to ask
    /// for. Shared by all readers, as it doesn't depend on the gamepad number.
    /// </summary>
    private static readonly RaylibButton[] ButtonMap = BuildButtonMap();

    public void Read(InputSnapshot snapshot)
    {
        snapshot.gamepadConnected = Raylib.IsGamepadAvailable(gamepad);
        if (!snapshot.gamepadConnected)
        {
            // Cleared so that a pad unplugged with a stick pushed or a button down doesn't leave
            // that input held.
            snapshot.leftStick = Vector2.Zero;
            snapshot.rightStick = Vector2.Zero;
            Array.Clear(snapshot.gamepadButtons);
            return;
        }
        snapshot.leftStick = Stick(GamepadAxis.LeftX, GamepadAxis.LeftY);
        snapshot.rightStick = Stick(GamepadAxis.RightX, GamepadAxis.RightY);
        // The snapshot array uses the same index as the map, so it needs at least as many
        // elements.
        for (int i = 0; i < ButtonMap.Length; i++)
            snapshot.gamepadButtons[i] = Raylib.IsGamepadButtonDown(gamepad, ButtonMap[i]);
    }

    /// <summary>The stick with y up, zero inside the dead zone and rescaled so it starts from 0 at its edge.</summary>
    public static Vector2 ApplyDeadZone(Vector2 raw, float deadZone)
    {
        float length = raw.Length();
        // With a dead zone of zero or more this also catches a stick at rest, which would
        // otherwise divide by zero below.
        if (length <= deadZone)
            return Vector2.Zero;
        // With a dead zone of 0.15, a length of 0.575 gives (0.575 - 0.15) / 0.85 = 0.5. Without
        // the rescaling the output would jump from 0 to 0.15 at the edge. Capping the length at 1
        // keeps diagonals, whose raw length can exceed 1, from giving more than full deflection.
        // The dead zone must be below 1 for the divisor to stay positive.
        float scaled = (MathF.Min(length, 1f) - deadZone) / (1f - deadZone);
        // Dividing by the uncapped length leaves just the direction, which then takes the scaled
        // length.
        return raw / length * scaled;
    }

    private Vector2 Stick(GamepadAxis x, GamepadAxis y)
    {
        // raylib reports a stick pushed up as negative y, so the sign is flipped to make up
        // positive.
        var raw = new Vector2(Raylib.GetGamepadAxisMovement(gamepad, x), -Raylib.GetGamepadAxisMovement(gamepad, y));
        return ApplyDeadZone(raw, deadZone);
    }

    /// <summary>
    /// Walks the engine's enum, so a button added there without an arm below throws while the type
    /// initializes instead of silently never reacting.
    /// </summary>
    private static RaylibButton[] BuildButtonMap()
    {
        // GamepadButtonCount has to be greater than the highest button value, or the assignment
        // below runs past the end.
        var map = new RaylibButton[InputSnapshot.GamepadButtonCount];
        foreach (var button in Enum.GetValues<Vespers.Engine.GamepadButton>())
        {
            // Pairs buttons by position on the pad. raylib calls both rows on the back triggers:
            // Trigger1 is the shoulder button and Trigger2 the trigger, read here as pressed or
            // not.
            map[(int)button] = button switch
            {
                Vespers.Engine.GamepadButton.South => RaylibButton.RightFaceDown,
                Vespers.Engine.GamepadButton.East => RaylibButton.RightFaceRight,
                Vespers.Engine.GamepadButton.West => RaylibButton.RightFaceLeft,
                Vespers.Engine.GamepadButton.North => RaylibButton.RightFaceUp,
                Vespers.Engine.GamepadButton.LeftShoulder => RaylibButton.LeftTrigger1,
                Vespers.Engine.GamepadButton.RightShoulder => RaylibButton.RightTrigger1,
                Vespers.Engine.GamepadButton.LeftTrigger => RaylibButton.LeftTrigger2,
                Vespers.Engine.GamepadButton.RightTrigger => RaylibButton.RightTrigger2,
                Vespers.Engine.GamepadButton.Back => RaylibButton.MiddleLeft,
                Vespers.Engine.GamepadButton.Start => RaylibButton.MiddleRight,
                Vespers.Engine.GamepadButton.LeftStick => RaylibButton.LeftThumb,
                Vespers.Engine.GamepadButton.RightStick => RaylibButton.RightThumb,
                Vespers.Engine.GamepadButton.DpadUp => RaylibButton.LeftFaceUp,
                Vespers.Engine.GamepadButton.DpadDown => RaylibButton.LeftFaceDown,
                Vespers.Engine.GamepadButton.DpadLeft => RaylibButton.LeftFaceLeft,
                Vespers.Engine.GamepadButton.DpadRight => RaylibButton.LeftFaceRight,
                _ => throw new InvalidOperationException($"Gamepad button {button} has no raylib button."),
            };
        }
        return map;
    }
}
