namespace Vespers.Game.Adversaries;

public partial class ZombieBehaviour
{
    /// <summary>The kind of a random walk: where its place is chosen.</summary>
    public enum randomPlaceType
    {
        NONE = 0,
        NEAR_PLAYER = 1,
        ROOM_NEAR_NUN = 2,
        COMUN_ZONES = 3,
        NEAR_NOISE = 4,
        COMUN_ZONE_TO_NUN = 5,
    }
}
