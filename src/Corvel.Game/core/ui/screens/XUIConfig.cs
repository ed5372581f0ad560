/*
 * Maps each screen name to the layer it opens on and to whether it hides the others. The presets
 * below the table build a new XProperty on every read, so entries with the same preset hold equal
 * values but share no object. Being computed when read, they can be used by the table although
 * they stand after it.
 */
namespace corvel;

/// <summary>Every screen that can be opened. A screen's name is also the address key of its template.</summary>
public static class XUIConfig
{
    /// <summary>
    /// Lookup is exact and case-sensitive: for a name that is not listed the indexer throws, while
    /// TryGetValue returns false. A name listed twice raises no error, because this initializer
    /// syntax keeps the later entry. The read-only type covers the table itself, but the fields of
    /// an XProperty can still be set, and such a change affects that one screen.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, XProperty> dicUIProperty = new Dictionary<string, XProperty>
    {
        ["ui_main_bottom"] = WindowProperty,
        ["ui_main_top"] = WindowProperty,
        ["ui_main_mid"] = BottomProperty,
        ["ui_combat"] = BottomProperty,
        ["ui_combat_result"] = FullWindowProperty,
        ["ui_result_weapon"] = FullWindowProperty,
        ["ui_combat_pause"] = WindowProperty,
        ["ui_combat_revive"] = WindowProperty,
        ["ui_select_buff"] = WindowProperty,
        ["ui_garage"] = BottomProperty,
        ["ui_weapon_list"] = BottomProperty,
        ["ui_weapon_skin"] = BottomProperty,
        ["ui_weapon_promote"] = WindowProperty,
        ["ui_weapon_promote_reward"] = FullWindowPropertyNoHide,
        ["ui_equip_new"] = FloatProperty,
        ["ui_weapon_trial"] = WindowProperty,
        ["ui_weapon_recommned"] = WindowProperty,
        ["ui_power_tips"] = WindowProperty,
        ["ui_role"] = BottomProperty,
        ["ui_role_info"] = WindowProperty,
        ["ui_daily_task"] = WindowProperty,
        ["ui_login_bonus"] = WindowProperty,
        ["ui_reward_show"] = WindowProperty,
        ["ui_waiting"] = FloatProperty,
        ["ui_waiting_condition"] = FloatProperty,
        ["ui_loading"] = TopProperty,
        ["ui_open"] = FloatProperty,
        ["ui_newbee_movie"] = WindowProperty,
        ["ui_common_tips"] = FloatProperty,
        ["ui_task_tips"] = FloatProperty,
        ["ui_collection_new"] = WindowProperty,
        ["ui_skill_tips"] = FloatProperty,
        ["ui_more_energy"] = WindowProperty,
        ["ui_more_money"] = WindowProperty,
        ["ui_activity"] = WindowProperty,
        ["ui_activity_mode"] = WindowProperty,
        ["ui_gun_change"] = WindowProperty,
        ["ui_dialogue"] = WindowProperty,
        ["ui_activity_reset"] = WindowProperty,
        ["ui_confirm_exit"] = TopProperty,
        ["ui_collection_room"] = BottomProperty,
        ["ui_settings"] = WindowProperty,
        ["ui_buy_batman"] = WindowProperty,
        ["ui_buy_gun"] = WindowProperty,
        ["ui_shop"] = FullWindowProperty,
        ["ui_shop_confirm"] = WindowProperty,
        ["ui_discount_pack"] = WindowProperty,
        ["ui_collection_fast_reward"] = WindowProperty,
        ["ui_collection_confirm"] = WindowProperty,
        ["ui_collection_offline"] = WindowProperty,
        ["ui_battlepass"] = WindowProperty,
        ["ui_buy_battlepass"] = WindowProperty,
        ["ui_model_tips"] = WindowProperty,
        ["ui_comment"] = WindowProperty,
        ["ui_debug_level"] = WindowProperty,
        ["ui_common_confirm"] = WindowProperty,
        ["ui_batman_virtual"] = FullWindowProperty,
    };

    public static XProperty BottomProperty => new() { layer = XProperty.Bottom, hideOtherWhenOpen = true };
    /// <summary>
    /// Hiding is left at the field's default, false, so ui_loading gets layer 1 and hides nothing
    /// by this flag.
    /// </summary>
    public static XProperty TopProperty => new() { layer = XProperty.Top };
    public static XProperty FloatProperty => new() { layer = XProperty.Float };
    /// <summary>
    /// Gives the same values as a plain new XProperty, whose layer is already Window (3).
    /// </summary>
    public static XProperty WindowProperty => new() { layer = XProperty.Window };
    public static XProperty FullWindowProperty => new() { layer = XProperty.Window, hideOtherWhenOpen = true };
    /// <summary>
    /// Reads WindowProperty, so ui_weapon_promote_reward gets layer 3 without hiding, and a change
    /// to that preset reaches it too.
    /// </summary>
    public static XProperty FullWindowPropertyNoHide => WindowProperty;
}
