using Vespers.Game.Interaction;

namespace Vespers.Game.Adversaries;

/// <summary>The registry of the nuns and the noises they hear.</summary>
public sealed class NunsManager : Behaviour
{
    public static NunsManager? instance;

    public GameObject? mainNun;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Puts the nuns back at their start when a day begins.</summary>
    public void ResetNuns()
    {
    }

    /// <summary>Every nun hears a noise of this loudness at the point.</summary>
    public void AddNoise(Vector3 position, float amount)
    {
    }

    /// <summary>A noise made by an object: a nun standing on it does not hear her own bump.</summary>
    public void OnDidNoiseWithObject(Vector3 position, float amount)
    {
    }

    public void OnDoorUsedByPlayer(OpenCloseBehaviour door)
    {
    }

    public void OnPlayerUsedLocker(OpenCloseBehaviour locker)
    {
    }

    /// <summary>The player hid in a doorless place: the nuns that saw it go to search it.</summary>
    public void UpdateNunsSawPlayerHiding()
    {
    }

    public void SetSawPlayerHidingToFalse()
    {
    }

    public void SetCantAttackAll(bool set)
    {
    }

    public bool IsAnyNunInState(NunState state) => false;

    public bool IsAllNunInState(NunState state) => true;

    public bool AnyNunCanSeePlayer() => false;

    public void BlockAllNuns()
    {
    }
}
