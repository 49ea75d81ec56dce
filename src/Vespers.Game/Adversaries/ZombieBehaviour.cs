using Vespers.Engine.Navigation;

namespace Vespers.Game.Adversaries;

/// <summary>A nun: her brain, her senses and her walk over the school's navigation graph.</summary>
public partial class ZombieBehaviour : AIPathAgent
{
}
