/*
 * Turns one block of n stereo frames from voices into finished output. MixBlock has RenderVoice
 * add each sounding voice to its bus buffer; LowPass then filters that buffer in place, SumInto
 * adds it to the output, and FinishMaster applies the master gain and limiter last. Gains and the
 * filter coefficient move linearly from where the previous block left them to their targets, so n
 * must be at least 1.
 */
namespace Vespers.Engine.Audio;

/// <summary>The inner loops: resampling a voice into its bus, the bus filter, the bus sum and the master stage.</summary>
public sealed partial class SoftwareMixer
{
    /// <summary>Above this the limiter bends the signal smoothly towards full scale instead of clipping it.</summary>
    private const float LimiterKnee = 0.8f;

    private static void RenderVoice(Voice v, float[] bus, int n, bool release)
    {
        float left = v.currentLeft, right = v.currentRight;
        // A released voice ramps to silence over this one block; MixBlock frees it straight after.
        float toLeft = release ? 0f : v.targetLeft, toRight = release ? 0f : v.targetRight;
        float stepLeft = (toLeft - left) / n, stepRight = (toRight - right) / n;
        float[] data = v.clip.Data;
        int frames = v.clip.frames;
        double position = v.position, step = v.step;
        bool ended = false;
        int i = 0;
        if (v.clip.channels == 1)
        {
            for (; i < n; i++)
            {
                if (position >= frames)
                {
                    if (!v.loop || frames == 0)
                    {
                        ended = true;
                        break;
                    }
                    // Subtracting rather than resetting to 0 keeps the fraction, so a loop stays
                    // in time: with 100 frames, 100.5 becomes 0.5.
                    position -= frames;
                }
                int index = (int)position;
                float frac = (float)(position - index);
                float a = data[index];
                // On the last frame index + 1 equals frames, so the clip's data must hold one
                // extra frame past its end.
                float s = a + (data[index + 1] - a) * frac;
                left += stepLeft;
                right += stepRight;
                bus[2 * i] += s * left;
                bus[2 * i + 1] += s * right;
                position += step;
            }
        }
        else
        {
            for (; i < n; i++)
            {
                if (position >= frames)
                {
                    if (!v.loop || frames == 0)
                    {
                        ended = true;
                        break;
                    }
                    position -= frames;
                }
                int index = (int)position;
                float frac = (float)(position - index);
                // Samples are interleaved: frame 3 has left at 6 and right at 7, blended with
                // frame 4 at 8 and 9.
                int at = index * 2;
                float l = data[at] + (data[at + 2] - data[at]) * frac;
                float r = data[at + 1] + (data[at + 3] - data[at + 1]) * frac;
                left += stepLeft;
                right += stepRight;
                bus[2 * i] += l * left;
                bus[2 * i + 1] += r * right;
                position += step;
            }
        }
        v.position = position;
        // Stores the exact targets, not the summed steps, so rounding does not build up across
        // blocks.
        v.currentLeft = toLeft;
        v.currentRight = toRight;
        if (ended)
            v.Free();
    }

    /// <summary>A one-pole low-pass on the bus, its coefficient moved across the block so a cut-off change does not click.</summary>
    private static void LowPass(AudioBus bus, int n)
    {
        // A coefficient of 1 passes the signal unchanged; a cut-off of 1000 Hz gives about 0.133.
        float target = bus.lowPassHz >= BusSnapshot.Open ? 1f : 1f - MathF.Exp(-2f * MathF.PI * bus.lowPassHz / SampleRate);
        float a = bus.filterCoefficient;
        float[] b = bus.buffer;
        if (a >= 1f && target >= 1f)
        {
            // An open filter leaves the buffer alone but remembers its last frame, so a later
            // cut-off starts from the current signal.
            bus.filterLeft = b[2 * n - 2];
            bus.filterRight = b[2 * n - 1];
            return;
        }
        float step = (target - a) / n;
        float yl = bus.filterLeft, yr = bus.filterRight;
        for (int i = 0; i < n; i++)
        {
            a += step;
            yl += a * (b[2 * i] - yl);
            yr += a * (b[2 * i + 1] - yr);
            b[2 * i] = yl;
            b[2 * i + 1] = yr;
        }
        bus.filterLeft = yl;
        bus.filterRight = yr;
        bus.filterCoefficient = target;
    }

    private static void SumInto(Span<float> output, float[] bus, int n, float from, float to)
    {
        float gain = from, step = (to - from) / n;
        for (int i = 0; i < n; i++)
        {
            gain += step;
            output[2 * i] += bus[2 * i] * gain;
            output[2 * i + 1] += bus[2 * i + 1] * gain;
        }
    }

    private void FinishMaster(Span<float> output, int n)
    {
        float gain = masterCurrent, step = (masterTarget - masterCurrent) / n;
        for (int i = 0; i < n; i++)
        {
            gain += step;
            output[2 * i] = Limit(output[2 * i] * gain);
            output[2 * i + 1] = Limit(output[2 * i + 1] * gain);
        }
        masterCurrent = masterTarget;
    }

    /// <summary>
    /// Tanh has slope 1 at zero, so the curve leaves the knee without a corner: 1.0 becomes about
    /// 0.952, and -1.0 about -0.952.
    /// </summary>
    private static float Limit(float x)
    {
        float m = MathF.Abs(x);
        if (m <= LimiterKnee)
            return x;
        float bent = LimiterKnee + (1f - LimiterKnee) * MathF.Tanh((m - LimiterKnee) / (1f - LimiterKnee));
        return MathF.CopySign(bent, x);
    }
}
