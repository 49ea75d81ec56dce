/*
 * Holds the localisation terms that TermCoverageTests adds to those it gathers from running
 * scenes, so that each of them is looked up in the English, Spanish and Russian tables. A scene
 * run for two seconds does not reach every message, so a term that only code passes on could
 * otherwise go unchecked. Comparing the tables with each other does not help there, since a term
 * absent from all three leaves them equal.
 */
namespace Vespers.Tests.Localization;

/// <summary>The terms the message line, the tip selector and the tutorial show, passed as strings by code all over the game.</summary>
internal static class GuidanceTerms
{
    /// <summary>
    /// GatherTerms copies the array into a set with ordinal comparison: the order has no effect, a
    /// repeated entry does no harm, and a difference in case makes another term. An entry without a
    /// text fails the coverage test and is listed with its language, as in "es: blocked". A term
    /// left out is checked only if a scene brings it up as a bound text, an element's label or
    /// action, or a missing-term line in the log. The numbering has gaps and inserts, such as
    /// tips_skeleton_4, 4.1 and then 6, so the names cannot be generated from a range.
    /// </summary>
    public static readonly string[] All =
    [
        "black_key_used_message", "blocked", "bunker_need_close_message", "bunker_need_item_message", "cant_play_minigame",
        "cant_remove", "canthide_message", "clock_door_closed_message", "clock_success_message", "clothes_aredirty_message",
        "clothes_dirt_message", "clothes_trunk_try_message", "complete_p_mask_saved_message", "cookies_box_opened_message",
        "cookies_box_try_message", "correct_code", "devs_working", "drop_item_no_space_message", "elevator_broken",
        "elevator_fix_oil", "elevator_fix_weight", "elevator_items_amount", "elevator_on_use", "elevator_on_using",
        "elevator_works", "end_coming_soon", "enter_safe_key", "entrance_button_description", "in_use_message",
        "incomplete_code", "incorrect_code", "initial_message", "item_recipe_message", "key_closed", "labyrinth_congrats_message",
        "labyrinth_start_message", "laundry_car_called_message", "lever_description", "lever_success", "lever_try",
        "mannequin", "mannequin_drop", "mask_completed_congrats", "mask_completed_message", "mask_look_message",
        "mausoleum_door_closed_message", "minigame_chicken_message_busy", "minigame_chicken_message_ok", "minigame_machine_look",
        "muneca_explosiva_broken", "must_be_hidden", "need_chapter_message", "need_close_set_mask", "need_code_door",
        "need_fit_space", "need_hammer", "need_item_hole_message", "need_master_key", "need_other_chapter_message",
        "need_safe_key", "need_shovel_message", "new_chapter_tip_message", "nun_exploded", "nun_start_pray", "phone_need_number_message",
        "radio_dont_work", "recipe_set_message", "room_button_blocked", "search_grial_message", "secretary_roof_try_message",
        "skeleton_completed", "skeleton_description", "skeleton_set_object", "skeleton_set_object_fail", "special_stone_success_message",
        "take_minigamegun_incomplete", "take_minigamegun_instructions", "tip_close_bunker", "trampoline_spring_message",
        "trampoline_tip_message", "trampoline_tutorial_message", "try_use_machine_message", "try_wrong_hole_message",
        "use_locker_code", "use_machine_message", "use_pink_key", "water_not_working", "water_working", "window_tip",
        "tutorial_0", "tutorial_1", "tutorial_2", "tutorial_3", "tutorial_4", "tutorial_5", "tutorial_6", "tutorial_7",
        "tutorial_8", "tips_bunker_1", "tips_cemetery_0", "tips_cemetery_1", "tips_cemetery_2", "tips_cemetery_3",
        "tips_cemetery_4", "tips_cemetery_5", "tips_cemetery_6", "tips_cemetery_7", "tips_cemetery_8", "tips_doll_1",
        "tips_doll_2", "tips_doll_3", "tips_doll_4", "tips_doll_5", "tips_doll_6", "tips_doll_7", "tips_doll_8",
        "tips_firststeps_1", "tips_firststeps_2", "tips_firststeps_3", "tips_firststeps_4", "tips_firststeps_5",
        "tips_firststeps_6", "tips_firststeps_7", "tips_firststeps_8", "tips_firststeps_9", "tips_firststeps_10",
        "tips_firststeps_11", "tips_gumsgun_1", "tips_gumsgun_2", "tips_gumsgun_3", "tips_gumsgun_3.1", "tips_gumsgun_4",
        "tips_gumsgun_5", "tips_gumsgun_6", "tips_labyrinth_0", "tips_labyrinth_1", "tips_labyrinth_2", "tips_labyrinth_3",
        "tips_labyrinth_4", "tips_labyrinth_5", "tips_minigame_2", "tips_minigame_3", "tips_minigame_4", "tips_minigame_5",
        "tips_minigame_6", "tips_skeleton_1", "tips_skeleton_2", "tips_skeleton_3", "tips_skeleton_4", "tips_skeleton_4.1",
        "tips_skeleton_6", "tips_skeleton_7", "tips_skeleton_8", "tutorial_look_hint", "tutorial_move_hint", "tutorial_crouch_hint",
        "tutorial_action_hint", "tutorial_hands",
    ];
}
