/*
 * Holds the list of sound names that the content tests check against the game's sound library.
 * SoundContentTests takes Cases as theory data and looks up each name, so a name added here
 * without a matching group in the library makes a test fail.
 */
namespace Vespers.Tests.Audio;

/// <summary>Every sound group and song name the game's behaviours play, copied from the design's list of names.</summary>
public static class GameSoundNames
{
    /// <summary>
    /// Names are looked up exactly as written, so mixed casing, hyphens and spaces must be kept.
    /// "fallBody2" and "fallbody2" are separate entries that differ only in case, and merging them
    /// would drop one of the checks. The last entry is a song, which the menu playlist tests also
    /// expect by this name.
    /// </summary>
    public static readonly string[] All =
    [
        "02 Introspective Theme Short", "Alarm_Fail", "Alarm_Garage", "ascensor_button", "breath", "broom_hit1",
        "broom_hit3", "bunker_door_open", "button", "caer_objeto_03", "car_horn", "car_leave", "car_motor",
        "chicken_noise", "clock_alarm", "clockhand", "close_drawer_01", "close_faucet", "close_gate",
        "code_button_press", "craft-boots", "craft-doll", "craft-gun", "crawl_floor", "crunch_chicken", "day_sound",
        "dirt_cloth", "doll_music_countdown", "door_old", "dragbigwood", "driver_nun_scream", "elevator_door_open",
        "end_labyrinth", "explosion", "fall_metal_trapdoor_touch", "fall_padlock", "fall_wood", "fallbody1",
        "fallBody2", "fallbody2", "fallbody3", "faucet_loop", "flick_door", "gameplay_stinger", "garage_door",
        "GarageDoorButton", "gears", "gears_working", "generator_on", "grab", "greek_padlock", "grial_sound", "heart",
        "hide", "hit_machine", "hit_nun", "hit_tube", "insert_coin", "jump_land", "jump_scare", "jump_up",
        "ladder_step", "lever_end_movement", "lever_movement_7s", "LockerLocked", "loop_labyrinth", "mask_place_anim",
        "mausoleum_door", "minigame_lose_points", "minigame_motor", "minigame_start", "minigame_win_points",
        "minigame_win_reward", "nun_resurect", "nun_scream", "nun_scream_burn", "nun_snoring", "open_device",
        "open_drawer_01", "open_faucet", "open_gate", "openstrongbox", "PadlockOpen", "pedestal", "persecution_high",
        "persecution_low", "phone_tone", "phone_used", "place_challace", "place_stone", "player_crawl",
        "player_jump_trampoline", "player_step", "player_step_boots", "pray", "puzle_complete", "radio", "radio_taxi",
        "rat_noise", "remove_nail", "rope", "SafeBoxUseKey", "scream", "set_recipe", "sewer_grate_close_1",
        "sewer_grate_open_1", "sewer_water_1", "shovel", "spin_device_loop", "spin_device_stop", "start_extinguisher",
        "start_fire", "start_fire_torch", "start_labyrinth", "stop_extinguisher", "susurrar", "tarareo",
        "target_popup", "taxi_door_close", "taxi_door_close_cinematic", "taxi_door_open", "taxi_door_open_cinematic",
        "taxi_driveby_1", "taxi_driveoff_1", "taxi_driveoff_2", "taxi_idle_1", "taxi_pullup_1", "tension",
        "trampoline_break", "tryexitdoor", "tv_popup", "tv_static", "unhide", "use_extinguisher", "usevhs", "whisper",
        "wood_trapdoor", "music_mainmenu_01"
    ];

    /// <summary>
    /// Spreads the array into one theory row per name, so a missing recipe fails under its own name
    /// and does not hide the others. A new set is built on each read, which leaves the array itself
    /// untouched.
    /// </summary>
    public static TheoryData<string> Cases => [.. All];
}
