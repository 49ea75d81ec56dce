namespace Vespers.Engine.Audio;

/// <summary>Bus volumes, fades, stops and pauses, and which clock each bus keeps.</summary>
public static partial class SoundManager
{
    public static float GetBusVolume(string bus) => Service is { } s && s.FindBus(bus) is { } b ? s.BusVolume(b) : 1f;

    public static void SetBusVolume(string bus, float volume) => FadeBusToVolume(bus, volume, 0f);

    /// <summary>Moves the bus's volume over <paramref name="seconds"/> of its clock.</summary>
    public static void FadeBusToVolume(string bus, float volume, float seconds)
    {
        if (Service is { } s)
            s.FadeBus(s.Bus(bus), volume, seconds);
    }

    /// <summary>Fades each sound playing on the bus now (not the bus itself) to <paramref name="volume"/>.</summary>
    public static void FadeAllOfBusToVolume(string bus, float volume, float seconds) => Service?.FadeBusVoices(bus, volume, seconds, stop: false);

    /// <summary>Fades each sound playing on the bus now to silence, then stops it.</summary>
    public static void FadeOutAllOfBus(string bus, float seconds) => Service?.FadeBusVoices(bus, 0f, seconds, stop: true);

    public static void StopBus(string bus) => Service?.StopBus(bus);

    /// <summary>Adds a handle on each sound playing on the bus to <paramref name="into"/>.</summary>
    public static void GetAllPlayingVariationsInBus(string bus, List<SoundVariation> into) => Service?.PlayingInBus(bus, into);

    /// <summary>Holds the bus's sounds where they are (they stay playing); game-time pauses do not do this by themselves.</summary>
    public static void PauseBus(string bus)
    {
        if (Service is { } s)
            s.Bus(bus).isPaused = true;
    }

    public static void UnpauseBus(string bus)
    {
        if (Service is { } s)
            s.Bus(bus).isPaused = false;
    }

    public static bool IsBusPaused(string bus) => Service?.FindBus(bus)?.isPaused ?? false;

    public static void PauseAll() => Service?.PauseBuses(true);

    public static void UnpauseAll() => Service?.PauseBuses(false);

    /// <summary>Whether the bus's fades and delays run on real time (music and UI by default) or on game time.</summary>
    public static bool BusUsesRealTime(string bus) => Service?.FindBus(bus)?.useRealTime ?? AudioBuses.RunsOnRealTimeByDefault(bus);

    public static void SetBusUsesRealTime(string bus, bool realTime)
    {
        if (Service is { } s)
            s.Bus(bus).useRealTime = realTime;
    }
}
