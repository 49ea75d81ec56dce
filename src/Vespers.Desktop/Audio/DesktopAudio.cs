using Raylib_cs;
using Vespers.Engine.Audio;
using Vespers.Game.Content.Sounds;

namespace Vespers.Desktop.Audio;

/// <summary>
/// The game's sound on the sound card: the engine mixer feeding a raylib stream (32-bit float, stereo,
/// 44.1 kHz) in 1024-frame buffers, topped up at the end of every host frame and by <see cref="Update"/>. Without
/// a device the host keeps its headless output, so voices still move on and end on time, silently.
/// </summary>
/// <remarks>
/// Setting <c>VESPERS_AUDIO_PROBE</c> to a sound group plays it once at start, so a capture of the sound card
/// (tools/audio-capture.sh) has something known to find.
/// </remarks>
public sealed class DesktopAudio : IAudioOutput, IDisposable
{
    /// <summary>Frames per stream buffer: about 23 ms; the stream holds two, the device about 30 ms more.</summary>
    public const int BufferFrames = 1024;

    /// <summary>
    /// raylib 5.5 mixes every stream through its pan law, which at the centre leaves 0.6875 on each channel; the
    /// stream's volume undoes that so the mix reaches the card at the level it was made.
    /// </summary>
    public const float CentrePanCompensation = 1f / 0.6875f;

    private const string ProbeVariable = "VESPERS_AUDIO_PROBE";

    private readonly Action<string> info;
    private readonly float[] buffer = new float[BufferFrames * 2];
    private AudioDevice? device;
    private AudioStream stream;
    private SoftwareMixer? mixer;

    public DesktopAudio(Action<string> info) => this.info = info;

    /// <summary>A stream is playing on a sound card.</summary>
    public bool IsAudible { get; private set; }

    /// <summary>Gives the host the game's sounds and, when a sound card opens, makes the stream its output.</summary>
    public void Start(GameHost host)
    {
        GameSounds.Install(host);
        var audio = AudioService.Of(host);
        device = AudioDevice.Open(info);
        if (device.IsReady)
        {
            Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
            stream = Raylib.LoadAudioStream(SoftwareMixer.SampleRate, 32, 2);
            if (Raylib.IsAudioStreamValid(stream))
            {
                Raylib.SetAudioStreamVolume(stream, CentrePanCompensation);
                Raylib.PlayAudioStream(stream);
                IsAudible = true;
                mixer = audio.mixer;
                audio.output = this;
                info($"audio: streaming {SoftwareMixer.SampleRate} Hz stereo in {BufferFrames}-frame buffers");
            }
            else
            {
                info("audio: the stream did not open; running silent");
            }
        }
        if (Environment.GetEnvironmentVariable(ProbeVariable) is { Length: > 0 } probe)
            SoundManager.PlaySound(probe);
    }

    /// <summary>The host's end of frame: the mix moves on as the card takes it, not by the frame's time.</summary>
    public void Present(SoftwareMixer hostMixer, int elapsedFrames) => Feed(hostMixer);

    /// <summary>
    /// Fills whichever stream buffers the card has finished with. The host's frame does this too; calling it from
    /// the main loop as well keeps the card fed across a long frame and costs nothing otherwise.
    /// </summary>
    public void Update()
    {
        if (mixer != null)
            Feed(mixer);
    }

    public void Dispose()
    {
        if (IsAudible)
        {
            Raylib.StopAudioStream(stream);
            Raylib.UnloadAudioStream(stream);
            IsAudible = false;
        }
        device?.Dispose();
        device = null;
        mixer = null;
    }

    /// <summary>At most the stream's two buffers a call: a card that takes audio faster than real time (a file sink) cannot spin the loop.</summary>
    private unsafe void Feed(SoftwareMixer source)
    {
        for (int i = 0; i < 2 && IsAudible && Raylib.IsAudioStreamProcessed(stream); i++)
        {
            source.Mix(buffer);
            fixed (float* samples = buffer)
                Raylib.UpdateAudioStream(stream, samples, BufferFrames);
        }
    }
}
