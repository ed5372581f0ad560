/*
 * Poses the heroes screen after a series of taps, and the training guide at three stages. After
 * prepares a well-advanced player and lets the world run after each tap, since later paths lie in
 * panels that earlier taps bring up. Guided prepares a player early in the campaign and varies the
 * level of the first skill node.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Dev;

/// <summary>Both tabs of the heroes screen, and the training guide.</summary>
internal sealed class HeroShots : IShotFamily
{
    public IEnumerable<Shot> Shots() =>
    [
        After(XUIRoleCtrl.Key),
        After("ui_role-heroes", "TabGroup/1"),
        After("ui_role-locked", "TabGroup/1", "_Skin/_List/Viewport/Content/2",
            "_Skin/Skills/_SkillNode/_SkillBg/Grip"),
        After("ui_role-stats", "TabGroup/1", "_Skin/_BtnInfo"),
        After(XUISkillTipsCtrl.Key, "TabGroup/1", "_Skin/Skills/_SkillNode/_EquipSkill"),
        Guided("ui_Newbee11", levels: null),
        Guided("ui_Newbee13", levels: 1),
        Guided("ui_Newbee99", levels: 3),
    ];

    private static Shot After(string name, params string[] taps) => new(name, studio =>
    {
        studio.World.StartEmpty();
        var player = PlayerData.Instance;
        (player.stage, player.money, player.exp, player.gearLevel) = (16, 12400, 8, 4);
        player.dicSkillLevel = new() { [11] = 10, [12] = 5, [13] = 3, [14] = 1, [21] = 3 };
        player.UnlockRole(2, checkRed: true);
        studio.World.EnterHome();
        var screen = studio.World.OpenTab(XUIMainBottomCtrl.HeroesTab);
        studio.World.RunSeconds(1.5f);
        foreach (string path in taps)
        {
            // Paths are relative to the opened tab's Main node. Three taps add 3 * 3.2 = 9.6
            // seconds to the 1.5 before.
            studio.World.Tap(screen.At($"Main/{path}"));
            studio.World.RunSeconds(3.2f);
        }
    });

    private static Shot Guided(string name, int? levels) => new(name, studio =>
    {
        studio.World.StartEmpty();
        (PlayerData.Instance.stage, PlayerData.Instance.money) = (4, 420);
        // Null counts as level 0 here and, below, also means that the shot stays on the home and
        // does not open the heroes tab.
        PlayerData.Instance.dicSkillLevel[XUIRoleCtrl.FirstNode] = levels ?? 0;
        DataMgr.Instance.settingData.newbeeTalentEnable = true;
        studio.World.EnterHome();
        if (levels is not null) studio.World.OpenTab(XUIMainBottomCtrl.HeroesTab);
        studio.World.RunSeconds(2);
    });
}
