namespace Vespers.Engine;

/// <summary>Whether a load replaces the loaded scenes or is added beside them.</summary>
public enum LoadSceneMode
{
    Single,
    Additive,
}
