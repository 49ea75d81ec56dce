namespace Vespers.Game.Core;

/// <summary>What each cause of death implies for the day cycle.</summary>
public static class DieTypes
{
    /// <summary>Seconds between the death and the reset of the day.</summary>
    public static float DelayBeforeReset(DieType type) => type switch
    {
        DieType.CAR => 4f,
        DieType.TUBE => 3f,
        DieType.NUN => 4f,
        DieType.FIRE => 3f,
        DieType.HEIGHT => 0f,
        DieType.EXPLOSION => 4f,
        _ => 4f,
    };
}
