using System.Collections;

namespace Vespers.Engine;

/// <summary>
/// A component with a life cycle: the engine calls Awake once when its object first becomes active,
/// OnEnable/OnDisable as it is switched, Start before its first update, then Update, LateUpdate and
/// FixedUpdate every frame or step while it is enabled in an active object.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabledSelf = true;

    internal bool isAwake;
    internal bool isStarted;

    /// <summary>True between the engine's OnEnable and OnDisable calls.</summary>
    internal bool isRunning;

    internal BehaviourTraits traits = null!;

    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value)
                return;
            enabledSelf = value;
            GameHost.Current?.Objects.OnBehaviourEnabledChanged(this);
        }
    }

    public bool isActiveAndEnabled => isRunning;

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationFocus(bool focused)
    {
    }

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    protected internal virtual void OnCollisionEnter(Collision collision)
    {
    }

    protected internal virtual void OnCollisionStay(Collision collision)
    {
    }

    protected internal virtual void OnCollisionExit(Collision collision)
    {
    }

    protected internal virtual void OnControllerColliderHit(ControllerColliderHit hit)
    {
    }

    protected internal virtual void OnParticleCollision(GameObject other)
    {
    }

    /// <summary>Called by the engine when the behaviour starts running, before the game's OnEnable.</summary>
    private protected virtual void OnEngineEnable()
    {
    }

    /// <summary>Called by the engine when the behaviour stops running, after the game's OnDisable.</summary>
    private protected virtual void OnEngineDisable()
    {
    }

    internal void EngineEnable() => OnEngineEnable();

    internal void EngineDisable() => OnEngineDisable();

    /// <summary>Starts a routine; it runs at once up to its first wait. It stops when the object is deactivated or destroyed.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => GameHost.Require().Routines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine != null)
            GameHost.Current?.Routines.Stop(routine);
    }

    public void StopCoroutine(IEnumerator? routine)
    {
        if (routine != null)
            GameHost.Current?.Routines.Stop(this, routine);
    }

    public void StopAllCoroutines() => GameHost.Current?.Routines.StopAll(this);

    /// <summary>Calls the parameterless method of this name after a delay of game time.</summary>
    public void Invoke(string methodName, float time) => GameHost.Require().Invokes.Schedule(this, methodName, time, -1f);

    /// <summary>Calls the method after a delay, then every <paramref name="repeatRate"/> seconds of game time.</summary>
    public void InvokeRepeating(string methodName, float time, float repeatRate) => GameHost.Require().Invokes.Schedule(this, methodName, time, repeatRate);

    public void CancelInvoke() => GameHost.Current?.Invokes.Cancel(this, null);

    public void CancelInvoke(string methodName) => GameHost.Current?.Invokes.Cancel(this, methodName);

    public bool IsInvoking() => GameHost.Current?.Invokes.IsInvoking(this, null) ?? false;

    public bool IsInvoking(string methodName) => GameHost.Current?.Invokes.IsInvoking(this, methodName) ?? false;
}
