/*
 * Follows guides and trains the cheapest affordable node. The bot tries TryFollowGuide before its
 * other moves, while Train runs lazily as a leg of the round, one tap or drag per step.
 */
namespace Corvel.Harness;

// Training, and the guides.
internal sealed partial class Errands
{
    private const string Tree = "Main/_Train/ScrollRect";

    /// <summary>Taps what a guide points at. False without one, and while a window lies over it.</summary>
    public bool TryFollowGuide()
    {
        if (GameMain.Instance.Guide is not { } guide) return false;
        // With no screen on top, the comparison with null is false and the guide is followed.
        if (CampaignBot.Top?.SortingOrder > Canvas.OrderAt(guide)) return false;
        // The tap may change the screen under a half-done round, so the next round starts afresh.
        Forget();
        world.Tap(guide.At("Opening").Rect.ScreenArea.Centre);
        return true;
    }

    /// <summary>The affordable node whose next level costs least. A node that the tables lack has no price.</summary>
    private static int? NextNode() => Player.dicSkillLevel
        .Select(node => (Id: node.Key, Price: ConfigMgr.GetConfigById<TrainCfg>(node.Key)?.Upgrade(node.Value)))
        .Where(node => node.Price is { } price && Player.GetCurrency((CurrencyType)price.Val1) >= price.Val2)
        .OrderBy(node => node.Price?.Val2)
        .Select(node => (int?)node.Id)
        .FirstOrDefault();

    private IEnumerable<bool> Train()
    {
        if (NextNode() is null || Player.stage < Misc.Int("unlock_0")) yield break;
        foreach (bool step in Visit(XUIMainBottomCtrl.HeroesTab)) yield return step;
        // Picked again after each upgrade, which can change both the balance and the cheapest
        // node.
        while (NextNode() is { } id && Screens.Shown(XUIRoleCtrl.Key) is { } screen)
        {
            string path = $"{Tree}/ViewPoint/Content/{id}";
            int level = Player.dicSkillLevel[id];
            for (int tries = 0; tries < Tries && !world.TryTap(screen.At(path)); tries++)
            {
                // Each try drags half the remaining gap: a node 400 units from the list's position
                // is dragged 200, converted to pixels.
                var towardsMiddle = new Vector2(0, screen.At(Tree).Position.Y - screen.At(path).Position.Y);
                var from = screen.At(Tree).Rect.ScreenArea.Centre;
                world.Drag(from, from + towardsMiddle / 2 * UiSpace.PixelsPerUnit, restFrames: 5);
                yield return false;
            }

            foreach (bool step in Tap(XUIRoleCtrl.Key, "Main/_Train/Panel/_Upgrade/_Normal")) yield return step;
            // An unchanged level means the upgrade did not go through, and NextNode would keep
            // choosing the same node.
            if (Player.dicSkillLevel[id] == level) yield break;
        }
    }
}
