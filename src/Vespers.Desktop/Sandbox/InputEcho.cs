/*
 * Each frame Update adds the wheel movement and typed text to running totals, then hashes the
 * input state into a signature. Only when the signature differs from the last one shown does
 * Describe build a new string for the target text. Without a target nothing is gathered.
 */
using System.Text;
using Vespers.Engine.UI;

namespace Vespers.Desktop.Sandbox;

/// <summary>Shows what the input back end delivers (held keys, pointer, buttons, wheel, typed text) in a text, rebuilt only when it changes.</summary>
public sealed class InputEcho : Behaviour
{
    /// <summary>
    /// Enum values come sorted by their unsigned value, and the range drops the lowest.
    /// </summary>
    private static readonly KeyCode[] Keys = Enum.GetValues<KeyCode>()[1..];

    private readonly StringBuilder typed = new();
    private readonly StringBuilder line = new();
    private float wheel;
    private int shownSignature = -1;

    public Text? target;

    protected override void Update()
    {
        if (target == null)
            return;
        wheel += Input.mouseScroll;
        if (Input.inputString.Length > 0)
            typed.Append(Input.inputString);
        // Keeps the newest 24 characters: at 26, the first two go.
        if (typed.Length > 24)
            typed.Remove(0, typed.Length - 24);

        var hash = new HashCode();
        foreach (var key in Keys)
            hash.Add(Input.GetKey(key));
        var pointer = Input.mousePosition;
        // Whole pixels are hashed, as they are shown, so movement within a pixel causes no
        // rebuild.
        hash.Add((int)pointer.X);
        hash.Add((int)pointer.Y);
        hash.Add((Input.GetMouseButton(0), Input.GetMouseButton(1), Input.GetMouseButton(2)));
        hash.Add(wheel);
        hash.Add(typed.Length);
        hash.Add(Input.leftStick);
        int signature = hash.ToHashCode();
        if (signature == shownSignature)
            return;
        shownSignature = signature;
        target.text = Describe(pointer);
    }

    private string Describe(Vector2 pointer)
    {
        // The builder is reused, so it must be cleared before each line.
        line.Clear().Append("keys:");
        foreach (var key in Keys)
        {
            if (Input.GetKey(key))
                line.Append(' ').Append(key);
        }
        line.Append($"  pointer: {(int)pointer.X},{(int)pointer.Y}");
        for (int b = 0; b < 3; b++)
        {
            if (Input.GetMouseButton(b))
                line.Append(" [").Append(b).Append(']');
        }
        line.Append($"  wheel: {wheel:0}  typed: {typed}");
        if (Input.gamepadConnected)
            line.Append($"  pad: {Input.leftStick.X:0.00},{Input.leftStick.Y:0.00}");
        return line.ToString();
    }
}
