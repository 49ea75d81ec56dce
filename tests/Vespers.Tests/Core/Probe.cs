/*
 * Records engine callbacks as "label.Method" in one static list, so calls on several objects keep
 * their relative order; tests clear the list before they rely on it.
 */
using System.Collections;

namespace Vespers.Tests.Core;

/// <summary>A behaviour that writes down every life-cycle call it receives, for order assertions.</summary>
public sealed class Probe : Behaviour
{
    public static readonly List<string> Calls = [];

    public string label = "probe";

    public Action<Probe>? onAwake;

    public int updates;

    protected override void Awake()
    {
        Calls.Add($"{label}.Awake");
        // AddComponent on an active object runs Awake at once, so this callback fires only if it
        // was assigned while Awake was still held back.
        onAwake?.Invoke(this);
    }

    protected override void OnEnable() => Calls.Add($"{label}.OnEnable");

    protected override void Start() => Calls.Add($"{label}.Start");

    protected override void Update()
    {
        updates++;
        // Logs just the first update, so expected sequences don't depend on how many frames ran;
        // the counter covers the rest.
        if (updates == 1)
            Calls.Add($"{label}.Update");
    }

    protected override void OnDisable() => Calls.Add($"{label}.OnDisable");

    protected override void OnDestroy() => Calls.Add($"{label}.OnDestroy");

    public void Ping() => Calls.Add($"{label}.Ping");

    public IEnumerator Routine(List<string> log, params object?[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            log.Add($"{Time.frameCount}@{Time.time:0.00}");
        }
    }
}
