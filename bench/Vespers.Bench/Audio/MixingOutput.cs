using Vespers.Engine.Audio;

namespace Vespers.Bench.Audio;

/// <summary>An output that mixes every frame into a scratch buffer and drops it, as a sound card's stream would cost.</summary>
public sealed class MixingOutput : IAudioOutput
{
    private readonly float[] scratch = new float[SoftwareMixer.MaxBlock * 2 * 4];

    public void Present(SoftwareMixer mixer, int elapsedFrames)
    {
        for (int done = 0; done < elapsedFrames;)
        {
            int n = Math.Min(elapsedFrames - done, scratch.Length / 2);
            mixer.Mix(scratch.AsSpan(0, n * 2));
            done += n;
        }
    }
}
