using Vespers.Engine.Navigation;
using Vespers.Game.Core;

namespace Vespers.Game.Adversaries;

/// <summary>A blocking object that also cuts the nun's navigation; an automatic one stays only on easy.</summary>
public sealed class EasyModeColliderBehaviour : Behaviour
{
    /// <summary>The difficulty decides at scene start whether it stays.</summary>
    public bool automatic;

    /// <summary>The cut's designed size, remembered on set-up.</summary>
    public Vector2 rect;

    private BoxCollider? box;
    private NavCut? cut;

    protected override void Awake()
    {
        box = GetComponent<BoxCollider>();
        cut = GetComponent<NavCut>();
        if (cut != null)
            rect = cut.size;
    }

    protected override void Start()
    {
        if (automatic && VariablesGlobales.difficultyMode != (int)Difficulty.EASY)
            DoDisable();
    }

    /// <summary>Lets everything through: no collider, no cut.</summary>
    public void DoDisable()
    {
        if (box != null)
            box.enabled = false;
        if (cut == null)
            return;
        cut.size = Vector2.Zero;
        cut.ForceUpdate();
    }

    /// <summary>Blocks again, with the cut at its designed size.</summary>
    public void DoEnable()
    {
        if (box != null)
            box.enabled = true;
        if (cut == null)
            return;
        cut.size = rect;
        cut.ForceUpdate();
    }
}
