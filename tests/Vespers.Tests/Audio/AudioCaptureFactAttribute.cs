namespace Vespers.Tests.Audio;

/// <summary>A fact that runs only when <c>VESPERS_AUDIO_CAPTURE</c> names a capture of the sound card (tools/audio-capture.sh makes one).</summary>
public sealed class AudioCaptureFactAttribute : FactAttribute
{
    public const string Variable = "VESPERS_AUDIO_CAPTURE";

    public AudioCaptureFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable)))
            Skip = $"needs a capture of the real program's sound: run tools/audio-capture.sh (it sets {Variable})";
    }
}
