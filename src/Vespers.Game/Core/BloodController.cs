namespace Vespers.Game.Core;

/// <summary>The level's blood decals: from the start of the scene, shown only while blood is switched on.</summary>
public sealed class BloodController : Behaviour
{
    public List<GameObject> bloodDecals = [];

    protected override void Start()
    {
        foreach (var decal in bloodDecals)
            decal?.SetActive(VariablesGlobales.bloodEnabled);
    }
}
