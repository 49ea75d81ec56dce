using Vespers.Engine.Rendering;
using Vespers.Game.Core;

namespace Vespers.Game.Adversaries;

/// <summary>Sets the school up for the chosen difficulty: how far the player sees, how far the nun sees, how near he acts.</summary>
public sealed class DifficultyManager : Behaviour
{
    public const float FarClip = 40f;
    public const float ExtremeFarClip = 8f;
    public const float ExtremeFogStart = 2.5f;
    public const float ExtremeFogEnd = 8f;
    public const float InteractDistance = 1.6f;

    /// <summary>The player's camera.</summary>
    public Camera? mainCamera;

    protected override void Start() => Apply((Difficulty)VariablesGlobales.difficultyMode);

    /// <summary>The far clip, the fog, the nun's sight cap and the interaction distance of a mode.</summary>
    public void Apply(Difficulty mode)
    {
        var camera = mainCamera ?? Camera.main;
        bool extreme = mode == Difficulty.EXTREME;
        if (camera != null)
            camera.farClipPlane = extreme ? ExtremeFarClip : FarClip;
        if (extreme)
        {
            RenderSettings.fogStartDistance = ExtremeFogStart;
            RenderSettings.fogEndDistance = ExtremeFogEnd;
        }
        VariablesGlobales.distanceToInteract = InteractDistance;
        NunsManager.instance?.SetDistanceToSeePlayer(SightOf(mode));
    }

    /// <summary>The nun's sight value of a mode.</summary>
    public static float SightOf(Difficulty mode) => mode is Difficulty.HARD or Difficulty.EXTREME ? 5f : 15f;
}
