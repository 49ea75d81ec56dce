namespace Vespers.Tests.Audio;

/// <summary>
/// What the real program sent to the sound card, captured by ALSA's file device as raw interleaved 32-bit float
/// stereo at the device's 48 kHz. The program was started with a sound group to play at once.
/// </summary>
public sealed class AudioCaptureTests
{
    private const int DeviceRate = 48000;
    private const int WindowFrames = DeviceRate / 100;

    [AudioCaptureFact]
    public void The_sound_card_received_the_played_sound_at_a_sane_level()
    {
        string path = Environment.GetEnvironmentVariable(AudioCaptureFactAttribute.Variable)!;
        int loudWindows = 0;
        float peak = 0f;
        bool bothChannels = false;
        var window = new byte[WindowFrames * 2 * sizeof(float)];
        using var file = File.OpenRead(path);
        while (file.ReadAtLeast(window, window.Length, throwOnEndOfStream: false) == window.Length)
        {
            var samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(window);
            double left = 0d, right = 0d;
            for (int i = 0; i < WindowFrames; i++)
            {
                left += samples[2 * i] * samples[2 * i];
                right += samples[2 * i + 1] * samples[2 * i + 1];
                peak = MathF.Max(peak, MathF.Max(MathF.Abs(samples[2 * i]), MathF.Abs(samples[2 * i + 1])));
            }
            if (Math.Sqrt((left + right) / (2 * WindowFrames)) > 0.01)
            {
                loudWindows++;
                bothChannels |= left > 0d && right > 0d;
            }
        }

        Assert.True(loudWindows >= 20, $"only {loudWindows} windows of 10 ms carried sound");
        Assert.True(bothChannels, "the sound reached one channel only");
        Assert.InRange(peak, 0.05f, 1f);
    }
}
