using System.Globalization;
using Vespers.Desktop.Loop;
using Vespers.Game.Adversaries;

namespace Vespers.Desktop.Startup;

/// <summary>A developer's starting point for the nun: a floor point in world metres she is set on once the day's opening has played.</summary>
public sealed class NunPlacement(Vector3 Point)
{
    private readonly DayOpening opening = new();

    public Vector3 Point { get; } = Point;

    /// <exception cref="UsageException">The text is not three numbers separated by commas.</exception>
    public static NunPlacement Parse(string text)
    {
        var parts = text.Split(',');
        var numbers = new float[parts.Length];
        bool valid = parts.Length == 3;
        for (int i = 0; valid && i < parts.Length; i++)
            valid = float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]) && float.IsFinite(numbers[i]) && MathF.Abs(numbers[i]) < 10_000f;
        if (!valid)
            throw new UsageException($"--nun-at wants X,Y,Z in metres, not '{text}'");
        return new NunPlacement(new Vector3(numbers[0], numbers[1], numbers[2]));
    }

    /// <summary>Sets every nun there (she then walks on from it) once the day's opening is over; true when it was done.</summary>
    public bool TryApply()
    {
        if (!opening.Check() || NunsManager.instance == null)
            return false;
        foreach (var nun in NunsManager.instance.nunList)
            nun.Teleport(Point);
        return true;
    }
}
