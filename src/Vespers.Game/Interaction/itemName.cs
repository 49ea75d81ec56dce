namespace Vespers.Game.Interaction;

/// <summary>The kinds of item the shuffle places into the school's containers at the start of a game.</summary>
public enum itemName
{
    CABLE = 1,
    LOCKER_CODE = 2,
    GOAT_HEAD = 3,
    MANTA = 4,
    CROWBAR = 5,
    SCISSORS = 6,
    BIBLE = 7,
    DOLL = 8,
    CRANK = 9,
    OIL_BOTTLE = 10,
    GUN = 11,
    GUMS_BOTTLE = 12,
    COIN = 13,
    CORN_SACK = 14,
    BROOM = 15,
    CUP = 16,
    YELLOW_KEY = 17,
    PHONE_CODE = 18,
    BOOTS = 19,
    TENNIS_BALLS = 20,
    SHOVEL = 21,
}
