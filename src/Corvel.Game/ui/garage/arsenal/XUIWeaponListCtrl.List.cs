/*
 * Keeps the grid of owned weapons in step with the current tag. DoClickTag stores the tag, and
 * UpdateList filters the owned weapons into shown and redraws the items. These are pooled in
 * listItem: the item at position i stands for shown[i], and the surplus is hidden. Redrawing
 * clears the borders, so Select has to run afterwards to draw one again.
 */
namespace corvel;

public sealed partial class XUIWeaponListCtrl
{
    public const int Columns = 4;
    public const float CellSide = 180;

    private const int AllTypes = 0;

    private static readonly Vector2 SelectedTagSize = new(130, 83);
    private static readonly Vector2 TagSize = new(130, 69);

    private readonly List<Node> listItem = [];

    /// <summary>The weapons under the current tag, in the order in which they were gained.</summary>
    private List<WeaponGroup> shown = [];

    private int curActiveTagIndex;
    private Node tags = null!;
    private Node content = null!;
    private Node placeholder = null!;

    private void WeaponResetHandler()
    {
        // With all types on show, the weapon in hand is found whatever tag was open. The player
        // must own at least one weapon, as shown[0] is the fallback.
        DoClickTag(AllTypes);
        Select(shown.Find(IsEquipped) ?? shown[0]);
    }

    /// <summary>The weapon stays selected even if the tag has filtered it out since.</summary>
    private void UpdateData()
    {
        UpdateList();
        Select(_curWeaponGroup);
    }

    private void DoClickTag(int index)
    {
        curActiveTagIndex = index;
        foreach (var (i, tag) in tags.Children.Index())
        {
            string sprite = i == index ? "tag_select" : "tag_unselect";
            XAtlasMgr.SetAtlasImage(tag.At<Image>("Bg"), WeaponLooks.WeaponAtlas, sprite);
            tag.Rect.Size = i == index ? SelectedTagSize : TagSize;
        }

        UpdateList();
    }

    private void UpdateList()
    {
        var owned = _playerData.listWeaponData;
        while (listItem.Count < owned.Count) AddItem(listItem.Count);
        shown = owned.FindAll(weapon => curActiveTagIndex == AllTypes || weapon.groupCfg.Type == curActiveTagIndex);
        foreach (var (index, item) in listItem.Index())
        {
            item.Active = index < shown.Count;
            if (item.Active) UpdateItem(item, shown[index]);
        }

        // The height follows the pool, not the filter, with one row to spare: 9 items in 4 columns
        // take 3 rows, plus 1, which at 180 each make 720.
        float rows = MathF.Ceiling((float)listItem.Count / Columns) + 1;
        content.Rect.Size = new Vector2(Columns, rows) * CellSide;
        placeholder.Active = shown.Count == 0;
    }

    private void AddItem(int index)
    {
        var item = content.Children[0].ListRow(index);
        item.LocalScale = Vector3.One;
        // The click looks into shown when it happens, because the item at this index may stand for
        // another weapon after a change of tag.
        listItem.Add(item.SetClick(() => Select(shown[index])));
    }

    private void UpdateItem(Node item, WeaponGroup weapon)
    {
        var row = weapon.groupCfg;
        XAtlasMgr.SetAtlasImage(item.At<Image>(), WeaponLooks.CommonAtlas, $"weaponquality_{row.Quality}");
        XAtlasMgr.SetAtlasImage(item.At<Image>("Type/Icon"), WeaponLooks.IconAtlas, $"Small_{row.Type:D2}");
        XAtlasMgr.SetAtlasImage(item.At<Image>("Icon"), WeaponLooks.IconAtlas, weapon.LookIn(WeaponLooks.FirstSkin));
        item.At<Label>("Name").Text = weapon.Title();
        item.At("Border").Active = false;
        item.At("Equiped").Active = IsEquipped(weapon);
        // A weapon with no entry counts as seen, so it gets no dot.
        item.At("RedItem").Active =
            _playerData.dicUnlockedWeaponViewState.GetValueOrDefault(row.Id, PlayerData.Seen) == PlayerData.Unseen;
    }

    private bool IsEquipped(WeaponGroup weapon) => weapon.groupId == _playerData.currWeaponGroupId;
}
