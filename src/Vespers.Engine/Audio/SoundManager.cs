namespace Vespers.Engine.Audio;

/// <summary>Plays sounds by group name, in 2D or at a point in the world.</summary>
public static class SoundManager
{
    public static void PlaySound(string group, float volume = 1f, float delay = 0f) => Record(group, null, volume, delay);

    public static void PlaySound3DAtVector(string group, Vector3 position, float volume = 1f, float delay = 0f)
        => Record(group, position, volume, delay);

    private static void Record(string group, Vector3? position, float volume, float delay)
    {
        var host = GameHost.Current;
        if (host == null || string.IsNullOrEmpty(group))
            return;
        SoundLog.Of(host).Add(new PlayedSound(group, position, volume, delay, Time.timeAsDouble));
    }
}
