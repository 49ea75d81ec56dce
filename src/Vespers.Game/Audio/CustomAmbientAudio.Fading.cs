using Vespers.Engine.Audio;
using Vespers.Game.Core;

namespace Vespers.Game.Audio;

/// <summary>The fades: in towards the group's volume under the sound slider, out to silence and a stop.</summary>
public sealed partial class CustomAmbientAudio
{
    /// <summary>
    /// Fades in while anyone is counted inside and out once no one is. A fade-in under way is left alone, and so is
    /// a fade-out under way when the count is back at 0 (nobody to play it for).
    /// </summary>
    public void ResolveFading()
    {
        if (zoneCount != 0 && _state == AmbientSoundState.FADE_IN)
            return;
        if (zoneCount == 0)
        {
            if (_state != AmbientSoundState.FADE_OUT)
                FadeOut();
            return;
        }
        StartAmbient();
    }

    /// <summary>Starts the loop silent when it is not playing yet, then fades it in.</summary>
    public void StartAmbient()
    {
        if (!SoundManager.IsSoundGroupPlaying(ambient_sound_name))
        {
            currentSound = SoundManager.PlaySound(ambient_sound_name);
            if (currentSound.ActingVariation.isPlaying)
                currentSound.ActingVariation.FadeToVolume(0f, 0f);
        }
        FadeIn();
    }

    public void FadeIn()
    {
        _state = AmbientSoundState.FADE_IN;
        var variation = currentSound.ActingVariation;
        if (variation.isPlaying)
            variation.FadeToVolume(SoundManager.GetGroupBaseVolume(ambient_sound_name) * Math.Clamp(VariablesGlobales.soundVolume, 0f, 1f), fadeInTime);
        CancelInvoke(nameof(OnFadeInFinished));
        Invoke(nameof(OnFadeInFinished), fadeInTime);
    }

    public void FadeOut()
    {
        _state = AmbientSoundState.FADE_OUT;
        var variation = currentSound.ActingVariation;
        if (variation.isPlaying)
            variation.FadeToVolume(0f, fadeOutTime);
        CancelInvoke(nameof(OnFadeOutFinished));
        Invoke(nameof(OnFadeOutFinished), fadeOutTime);
    }

    private void OnFadeInFinished()
    {
        if (_state == AmbientSoundState.FADE_IN)
            _state = AmbientSoundState.PLAYING;
    }

    private void OnFadeOutFinished()
    {
        if (_state != AmbientSoundState.FADE_OUT)
            return;
        _state = AmbientSoundState.NONE;
        currentSound.ActingVariation.Stop();
    }
}
