using Vespers.Engine.Storage;

namespace Vespers.Game.World;

/// <summary>
/// The bunker museum: its lights count the escapes that opened it. So far it only keeps that count and the
/// fast countdown of the first escape, which lights the first light.
/// </summary>
public sealed class MuseumBehaviour : Behaviour
{
    public static MuseumBehaviour? instance;

    public int turnedOnLights;

    protected override void Awake()
    {
        instance = this;
        turnedOnLights = PlayerPrefs.GetInt("museum_lights");
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>The first escape's countdown: the first light comes on.</summary>
    public void StartFastCountdown()
    {
        if (turnedOnLights > 0)
            return;
        turnedOnLights = 1;
        PlayerPrefs.SetInt("museum_lights", turnedOnLights);
    }
}
