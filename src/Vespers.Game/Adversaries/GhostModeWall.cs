using Vespers.Engine.Navigation;
using Vespers.Game.Core;

namespace Vespers.Game.Adversaries;

/// <summary>A navigation cut that closes a path to the nun in ghost mode only.</summary>
public sealed class GhostModeWall : Behaviour
{
    /// <summary>Its navigation cut.</summary>
    public NavCut? nmc;

    protected override void Start()
    {
        nmc ??= GetComponent<NavCut>();
        if (nmc == null || VariablesGlobales.difficultyMode == (int)Difficulty.GHOST)
            return;
        nmc.size = Vector2.Zero;
        nmc.ForceUpdate();
    }
}
