namespace corvel;

/// <summary>What the activity screens ask about the activity that is open.</summary>
internal static class OpenActivity
{
    public const int MostModes = 4;

    private const int FirstModeText = 2001;

    public static EventCombatCfg Row => ConfigMgr.Require<EventCombatCfg>(XActivityData.Instance.activitCfgId);

    public static int HeldWeaponType => ConfigMgr.Require<WeaponGroupCfg>(PlayerData.Instance.currWeaponGroupId).Type;

    extension(EventCombatCfg activity)
    {
        public bool RequiresType => activity.LevelEffectType == 1;
        public bool FavoursType => activity.LevelEffectType == 2;

        public string RateText(int mode) => Language.GetCustomLang("ActivityMode_Rate", activity.BonusRate(mode));

        /// <summary>Shows the panel, "_Required" or "_Optional", that states the activity's weapon type.</summary>
        public void ShowCondition(Node parent)
        {
            parent.At("_Required").Active = activity.RequiresType;
            parent.At("_Optional").Active = activity.FavoursType;
            if (activity.LevelEffectType == 0) return;
            ShowWeaponType(parent.At<Image>("_Required/_ImgTypeRequired"), activity.PassiveSkillIcon);
            ShowWeaponType(parent.At<Image>("_Optional/_ImgTypeOptional"), activity.PassiveSkillIcon);
            parent.At<Label>("_Optional/_TmptTypeOptional").Text = Language.GetLang(activity.PassiveSkillDesc);
        }

        /// <summary>The entries "0" to "3" of a picker. Those that the activity has no mode for are hidden.</summary>
        public IEnumerable<(int Mode, Node Entry)> ModeEntries(Node picker)
        {
            for (int mode = 0; mode < MostModes; mode++)
            {
                var entry = picker.At($"{mode}");
                entry.Active = mode < activity.BonusRateLength;
                if (entry.Active) yield return (mode, entry);
            }
        }
    }

    public static string ModeName(int mode) => Language.GetCfgLang(FirstModeText + mode);

    public static void ShowWeaponType(Image image, int type) =>
        XAtlasMgr.SetAtlasImage(image, "atlas_weapon_icon", $"Small_0{type}");

    /// <summary>A mode that is still locked is refused with a toast.</summary>
    public static bool TryChooseMode(int mode)
    {
        if (!XActivityData.Instance.IsDifficultyModeUnlock(mode))
        {
            Utils.ShowCommonTips(Language.GetCustomLang("Activity_Tips"));
            return false;
        }
        XActivityData.Instance.difficultMode = mode;
        XEventMgr.SendEvent(ET.UI_ChangeActivityMode);
        XUIMgr.Instance.RemoveUI(XUIActivityModeCtrl.Key);
        return true;
    }
}
