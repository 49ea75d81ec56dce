namespace Vespers.Engine.Audio;

/// <summary>
/// Where the mix goes. The host calls <see cref="Present"/> once a frame, after the voices' gains are set; the
/// output must move the mixer on, by mixing what it needs (<see cref="SoftwareMixer.Mix"/>) or by advancing it
/// (<see cref="SoftwareMixer.Advance"/>). A sound card's stream mixes as its buffers free up; headless, the
/// frame's real time is advanced.
/// </summary>
public interface IAudioOutput
{
    /// <param name="mixer">The host's mixer.</param>
    /// <param name="elapsedFrames">Sample frames of real time the frame took.</param>
    void Present(SoftwareMixer mixer, int elapsedFrames);
}
