/*
 * Values that SetAnimation takes as requests and animState records, and from which NormalizeSpeed
 * picks her top speed.
 */
namespace Vespers.Game.Adversaries;

/// <summary>The nun's gait and pose.</summary>
public enum ZombieAnimation
{
    NONE = 0,
    IDLE = 1,
    IDLE_CRAWL = 2,
    RUN = 3,
    WALK = 4,
    ATTACK = 5,
    CRAWL = 6,
    OPENING = 7,
    LOOKING = 8,
    CLIMBING = 9,
    RUN_GUM = 10,
    GUM_FEET = 11,
    WALK_FAST = 12,
    START_PRAY = 13,
    LOOK_FIRE = 14,
}
