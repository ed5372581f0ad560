/*
 * Builds the list of heroes and keeps the chosen one in step with the preview, the skills and the
 * buttons. BindRoles finds the nodes; InitRoleList, run once when the heroes tab first opens,
 * sorts the heroes, makes a row for each and loads the preview scene. A click on a row only asks
 * for it to be centred; the choice itself arrives through the scroll list's callback,
 * OnSelectItem. listRole and listTransItem share their indices, and curActiveItemIndex points into
 * both.
 */
namespace corvel;

// The list of heroes, and the one that the preview shows.
public sealed partial class XUIRoleCtrl
{
    /// <summary>The time that the preview scene is given to load.</summary>
    private const float FirstModelDelay = 1;

    private readonly List<Node> listTransItem = [];
    private List<RoleGroupCfg> listRole = [];
    private bool _hasInitList;
    /// <summary>
    /// Stays -1 until the list first reports a row, which is how OnSelectItem knows the first
    /// report from later ones.
    /// </summary>
    private int curActiveItemIndex = -1;
    /// <summary>
    /// The delayed showing of the first model, kept so that it can be stopped once another model is
    /// chosen.
    /// </summary>
    private Later? firstModel;
    private Node skin = null!;
    private XScrollRectCenter srList = null!;
    private Node templateItem = null!;

    /// <summary>The list starts on its first hero, some time before it reports him.</summary>
    private RoleGroupCfg SelectedRole => listRole[Math.Max(curActiveItemIndex, 0)];

    private bool IsOwned(RoleGroupCfg role) => _playerData.listUnlockedRole.Contains(role.Id);

    private bool IsEquipped(RoleGroupCfg role) => _playerData.currRoleId == role.Id;

    private void BindRoles()
    {
        skin = At("Main/_Skin");
        srList = skin.At<XScrollRectCenter>("_List");
        templateItem = skin.At("_List/Viewport/Content/Template");
        (btnEquip, equippedSkin) = (skin.At("_BtnEquip"), skin.At("_Equipped"));
        (btnUnlockByCurrency, btnLocked) = (skin.At("_BtnUnlock"), skin.At("_BtnLocked"));
        skillNode = skin.At("Skills/_SkillNode");
        (activeSkill, equipSkill) = (skillNode.At("_ActiveSkill"), skillNode.At("_EquipSkill"));
    }

    private void InitRoleList()
    {
        _hasInitList = true;
        skin.At("_BtnInfo").OnClick(ToggleInfo);
        btnUnlockByCurrency.OnClick(UnlockRole);
        btnEquip.OnClick(EquipRole);
        skillNode.At("_SkillBg").OnClick(FoldSkills);
        activeSkill.OnClick(() => ShowSkillTip(XUISkillTipsCtrl.UnlockSkill, IsOwned(SelectedRole)));
        equipSkill.OnClick(() => ShowSkillTip(XUISkillTipsCtrl.EquipSkill, IsInUse(SelectedRole)));
        srList.SetItemSelectedCallback(OnSelectItem);

        // The equipped hero comes first, then the owned, then the rest; the sort is stable, so
        // equals keep their configured order. It is done only here: a later purchase moves no row,
        // and indices stay valid.
        listRole = [.. ConfigMgr.GetConfigs<RoleGroupCfg>().OrderByDescending(IsEquipped).ThenByDescending(IsOwned)];
        templateItem.Active = true;
        for (int i = 0; i < listRole.Count; i++) listTransItem.Add(templateItem.ListRow(i));
        foreach (var item in listTransItem) item.OnClick(() => Centre(item));
        RefreshRoles();
        XSceneMgr.instance.LoadScene(PreviewScene, GameMain.Instance.roleSceneCfg.Package, callback: OnPreviewLoaded);
    }

    private void OnPreviewLoaded(Node? root, object? param)
    {
        // The scene may arrive after the screen is destroyed, or not at all, and then there is
        // nothing to bind.
        if (!IsDestroyed && root is not null) ModelDrag.Bind(At("Bg"), root.At("RoleRoot"));
        // DoDisable may have run during the load, so a scene that arrives for a hidden screen is
        // switched off here.
        if (!Node.IsLive) XSceneMgr.instance.SetSceneActive(PreviewScene, false);
    }

    private void Centre(Node item)
    {
        // The row's distance from the list's origin is taken off the parent's position: a row at
        // 150 with its parent at -300 sends -450.
        float offset = srList.Node.ToLocal(item.Position).X;
        XEventMgr.SendEvent(ET.ClickItemWithCenterOnChild, new Vector3(item.Parent!.Rect.X - offset, 0, 0));
    }

    private void RefreshRoles()
    {
        for (int i = 0; i < listRole.Count; i++) SetListItem(i);
        UpdateActiveItemState(SelectedRole);
    }

    private void SetListItem(int index)
    {
        var (role, item) = (listRole[index], listTransItem[index]);
        item.At<Label>("NameBg/Name").Text = Language.GetLang(role.RoleName);
        XAtlasMgr.SetAtlasImage(item.At<Image>("Icon"), "atlas_role_icon", $"{role.Icon:D2}");
        XAtlasMgr.SetAtlasImage(item.At<Image>("Bg"), "atlas_role", $"role_skin_quality_big_{role.Quality}");
        (item.At("Equipped").Active, item.At("Mask").Active) = (IsEquipped(role), !IsOwned(role));
        // A hero with no entry counts as seen and gets no red dot.
        item.At("RedPoint").Active =
            _playerData.dicUnlockedRoleViewState.GetValueOrDefault(role.Id, PlayerData.Seen) == PlayerData.Unseen;
    }

    private void OnSelectItem(int index)
    {
        if (index == curActiveItemIndex) return;
        var role = listRole[index];
        // The hero is passed in, since SelectedRole still gives the former one at this point.
        UpdateActiveItemState(role);
        if (curActiveItemIndex < 0)
        {
            firstModel = Later.Call(FirstModelDelay, ShowModel, owner: Node);
        }
        else if (SelectedRole.Model != role.Model)
        {
            // Without this the delayed call could bring the first hero back over the new one.
            firstModel?.Stop();
            ShowModel();
        }

        // Moved on only now, because the comparison above needs SelectedRole to be the former
        // hero; heroes that share a model cause no reload.
        curActiveItemIndex = index;
        _playerData.RefreshUnlockedRoleViewState(role.Id);
        // Redrawn after the view state is refreshed, as the red dot is read from it.
        SetListItem(index);

        void ShowModel() => XEventMgr.SendEvent(ET.Role_ChangeModel, role);
    }
}
