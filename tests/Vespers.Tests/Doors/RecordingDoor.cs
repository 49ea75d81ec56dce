using Vespers.Game.Interaction;

namespace Vespers.Tests.Doors;

/// <summary>A door that writes down what it tells the nuns and the message line, so tests can read it.</summary>
public sealed class RecordingDoor : OpenCloseBehaviour
{
    public readonly List<string> told = [];

    protected override void ShowMessage(string term, string? replace = null) => told.Add(replace == null ? $"message {term}" : $"message {term} {replace}");

    protected override void MakeNoise(Vector3 at, float amount) => told.Add($"noise {amount}");

    protected override void ReportLockerUsed() => told.Add("locker used");

    protected override void ReportDoorUsed() => told.Add("door used");

    public int Count(string line) => told.Count(t => t == line);
}
