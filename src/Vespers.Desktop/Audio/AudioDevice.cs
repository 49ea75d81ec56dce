using Raylib_cs;

namespace Vespers.Desktop.Audio;

/// <summary>
/// Opens the sound card when one is likely to be there, and closes it at the end. Without one the game runs
/// silent: raylib's audio calls are then harmless no-ops.
/// </summary>
public sealed class AudioDevice : IDisposable
{
    private AudioDevice(bool ready) => IsReady = ready;

    public bool IsReady { get; }

    public static AudioDevice Open(Action<string> info)
    {
        if (!DeviceLikely())
        {
            info("audio: no sound device or sound server found; running silent");
            return new AudioDevice(false);
        }
        Raylib.InitAudioDevice();
        bool ready = Raylib.IsAudioDeviceReady();
        if (!ready)
            info("audio: the sound device did not open; running silent");
        return new AudioDevice(ready);
    }

    public void Dispose()
    {
        if (IsReady)
            Raylib.CloseAudioDevice();
    }

    /// <summary>A sound server socket, an ALSA playback device, or the user's own ALSA configuration (which may define a device, such as a file sink) exists.</summary>
    private static bool DeviceLikely()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER")))
            return true;
        string? home = Environment.GetEnvironmentVariable("HOME");
        if (!string.IsNullOrEmpty(home) && File.Exists(Path.Combine(home, ".asoundrc")))
            return true;
        string? runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime)
            && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))))
            return true;
        return Directory.Exists("/dev/snd")
            && Directory.EnumerateFiles("/dev/snd", "pcmC*p").Any();
    }
}
