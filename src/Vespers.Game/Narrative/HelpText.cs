using Vespers.Engine.UI;

namespace Vespers.Game.Narrative;

/// <summary>The orbit camera's developer view: four fixed help lines, never translated.</summary>
public sealed class HelpText : Behaviour
{
    public static readonly string[] Lines =
    [
        "Move mouse to move look-at point",
        "Use up and down arrows to change height",
        "Left-drag to orbit camera",
        "Right-drag to zoom camera",
    ];

    /// <summary>The text the lines are written into.</summary>
    public Text? label;

    protected override void Start()
    {
        if (label != null)
            label.text = string.Join('\n', Lines);
    }
}
