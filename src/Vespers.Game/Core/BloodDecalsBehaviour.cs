namespace Vespers.Game.Core;

/// <summary>A group of blood decals that never lies the same way twice: each child turns to a random angle when the group shows.</summary>
public sealed class BloodDecalsBehaviour : Behaviour
{
    protected override void OnEnable()
    {
        for (int i = 0; i < transform.childCount; i++)
        {
            var decal = transform.GetChild(i);
            var angles = decal.localEulerAngles;
            decal.localEulerAngles = new Vector3(angles.X, angles.Y, Random.Range(0, 360));
        }
    }
}
