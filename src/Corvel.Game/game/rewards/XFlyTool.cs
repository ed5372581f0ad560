/*
 * Each Create call places a root node of its own on the counter and starts Burst without waiting
 * for it. Burst loads the effects, then clones an icon per entry, scatters it and runs Fly, which
 * sends it to the root's origin after a random delay. The root outlives the longest flight, and
 * its destruction releases the loads listed in loadedKeys.
 */
namespace corvel;

/// <summary>One burst of icons that spring from a screen point, scatter, and fly one by one into a counter.</summary>
public sealed class XFlyTool : Component
{
    private const int ArrivalSound = 2207;
    private const int MostIconsOfAnItem = 10;
    private const int FirstItemWithoutIcon = 20;
    private const float ArrivalEffectSeconds = 1;

    private readonly List<string> loadedKeys = [];
    private XFlyData flyData = null!;
    private Template? arrival;

    /// <summary>Icons that all look like the template.</summary>
    public static void Create(XFlyData data, int count, Vector2 srcScreenPos, Vector2 targetScreenPos) =>
        _ = Place(data, targetScreenPos).Burst(new int?[Math.Max(count, 0)], srcScreenPos,
            data.refEffTrail, Ease.Linear);

    /// <summary>Some icons for each item.</summary>
    public static void Create(
        XFlyData data, IReadOnlyDictionary<int, int> dropItems, Vector2 srcScreenPos, Vector2 targetScreenPos)
    {
        // 3 of an item give 3 icons and 250 give 10; a negative count gives none, where Repeat
        // would throw.
        var items = dropItems.SelectMany(drop =>
            Enumerable.Repeat<int?>(drop.Key, Math.Clamp(drop.Value, 0, MostIconsOfAnItem)));
        _ = Place(data, targetScreenPos).Burst([.. items], srcScreenPos, trailRef: null, Ease.OutQuad);
    }

    protected override void OnDestroyed() => loadedKeys.ForEach(World.Current.Assets.Release);

    private static XFlyTool Place(XFlyData data, Vector2 targetScreenPos)
    {
        var hud = GameMain.Instance.canvasHud;
        var root = Node.Spawn("Fly", hud.Node);
        // Makes the counter the root's origin, which is why Fly can aim at Vector2.Zero.
        root.Rect.Position = hud.ScreenToLocal(targetScreenPos);
        return root.Add(new XFlyTool { flyData = data });
    }

    private async Job Burst(int?[] items, Vector2 srcScreenPos, AssetRef? trailRef, Ease scatter)
    {
        var trail = await Load(trailRef);
        // Set before any icon runs, since Fly reads it at each arrival.
        arrival = await Load(flyData.refEffDrop);

        var source = Node.Rect.ScreenToLocal(srcScreenPos);
        foreach (int? item in items)
        {
            var icon = MakeIcon(item, source);
            trail?.Instantiate(icon.Node);
            float seconds = Dice.Looks.Range(flyData.SpreadTime / 2, flyData.SpreadTime);
            icon.TweenPosition(source + Dice.Looks.InCircle() * flyData.Area, seconds).Eased(scatter);
            Run(Fly(icon, Dice.Looks.Range(0, flyData.SpreadDelay)));
        }
        // With the defaults the last icon lands by 2 seconds and the root goes at 2.8; SpreadTime
        // leaves the room for ArriveWait.
        Node.DestroyAfter(flyData.SpreadTime + flyData.SpreadDelay + flyData.FlyTime);
    }

    /// <summary>Each burst holds its own load, so overlapping bursts never release one another's.</summary>
    private async Job<Template?> Load(AssetRef? reference)
    {
        if (reference is not { IsValid: true }) return null;
        var template = await World.Current.Assets.Load<Template>(reference.Key);
        // A key loaded twice is listed twice, so that releases match loads.
        if (template is not null) loadedKeys.Add(reference.Key);
        return template;
    }

    private UiRect MakeIcon(int? item, Vector2 at)
    {
        var icon = flyData.IconTemplate.Clone(Node);
        icon.Active = true;
        icon.Rect.Pin(Align.Centre, at.X, at.Y);
        // False for null too, so such an icon keeps the template's look, as does item 20; item 19
        // takes currency_19.
        if (item < FirstItemWithoutIcon)
            XAtlasMgr.SetAtlasImage(icon.At<Image>(), "atlas_common", $"currency_{item}", true);
        return icon.Rect;
    }

    private IEnumerator<Wait> Fly(UiRect icon, float delay)
    {
        yield return Wait.Seconds(delay);
        icon.TweenPosition(Vector2.Zero, flyData.FlyTime).Eased(Ease.InQuad);
        yield return Wait.Seconds(flyData.FlyTime);
        // A child of the root, because the icon goes after ArriveWait and would take the effect
        // with it.
        arrival?.Instantiate(Node).DestroyAfter(ArrivalEffectSeconds);
        Utils.PlaySfx(ArrivalSound);
        icon.Node.DestroyAfter(flyData.ArriveWait);
    }
}
