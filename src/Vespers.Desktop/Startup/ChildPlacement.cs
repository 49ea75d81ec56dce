using System.Globalization;
using Vespers.Desktop.Loop;
using Vespers.Game.Player;

namespace Vespers.Desktop.Startup;

/// <summary>A developer's starting point for the child: a floor point in world metres and a heading in degrees from north.</summary>
public sealed class ChildPlacement(Vector3 Point, float Yaw)
{
    /// <summary>Height over the floor point the child's body is set at; it settles onto the floor.</summary>
    public const float StandHeight = 0.8f;

    private readonly DayOpening opening = new();

    public Vector3 Point { get; } = Point;

    public float Yaw { get; } = Yaw;

    /// <exception cref="UsageException">The text is not three or four numbers separated by commas.</exception>
    public static ChildPlacement Parse(string text)
    {
        var parts = text.Split(',');
        var numbers = new float[parts.Length];
        bool valid = parts.Length is 3 or 4;
        for (int i = 0; valid && i < parts.Length; i++)
            valid = float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]) && float.IsFinite(numbers[i]) && MathF.Abs(numbers[i]) < 10_000f;
        if (!valid)
            throw new UsageException($"--at wants X,Y,Z or X,Y,Z,YAW in metres and degrees, not '{text}'");
        return new ChildPlacement(new Vector3(numbers[0], numbers[1], numbers[2]), parts.Length == 4 ? numbers[3] : 0f);
    }

    /// <summary>
    /// Sets the child there once the day's opening has played and the child is the player's to move (the opening
    /// puts the child back in bed); true when it was done.
    /// </summary>
    public bool TryApply()
    {
        if (!opening.Check())
            return false;
        PlayerMovement.instance!.transform.position = Point + Vector3.UnitY * StandHeight;
        SimpleSmoothMouseLook.instance!.LookAlong(Yaw);
        return true;
    }
}
