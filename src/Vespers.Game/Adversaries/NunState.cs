/*
 * Tells what a nun is doing; HeadLookDravel never turns her head to the camera in NONE, and does
 * in LOOKING_DOLL unless she is climbing.
 */
namespace Vespers.Game.Adversaries;

/// <summary>The nun's main state.</summary>
public enum NunState
{
    NONE = 0,
    IDLE = 1,
    LOOKING_AROUND = 2,
    SEEN_PLAYER = 3,
    FOLLOWING_PLAYER = 4,
    GO_TO_HIDE = 5,
    GO_TO_PRAY = 6,
    PRAYING = 7,
    FOLLOWING_LAST_SEEN_POSITION = 8,
    FOLLOWING_LAST_HEARD_POSITION = 9,
    RANDOM_WAY = 10,
    ATTACK = 11,
    HEAR_NOISE = 12,
    DEAD = 13,
    LOOKING_DOLL = 14,
    ON_DIZZY = 15,
    ON_GUM_FEET = 16,
    OPEN_GARAGE = 17,
    START = 18,
    START_BURN = 19,
    BURNING = 20,
}
