/*
 * Shows a collection chest in place of the usual home sets. ShowChest hides them and starts the
 * load, CreateChest puts up the first stage, and ChangeChestState shows the stage it is given
 * until ChestDone brings the home back.
 */
namespace corvel;

public sealed partial class MainSceneCtrl
{
    public const string ChestKey = "OpenChest";
    public const int ChestStages = 4;

    /// <summary>The state that ends the chest's showing.</summary>
    public const int ChestDone = -1;

    private Node? transChest;

    private void ShowChest()
    {
        DataMgr.Instance.hasNewCollection = false;
        SendFinishNotification();
        (transTimeline.Active, transNormal.Active) = (false, false);
        _ = CreateChest();
    }

    private async Job CreateChest()
    {
        transChest = await AddressableManager.InstantiateAsync(ChestKey, Node);
        // The scene can be destroyed during the load, and must not be touched after that.
        if (IsDestroyed) return;
        if (transChest is null)
        {
            // Both sets are hidden by now, so a failed load has to bring the home back.
            ShowMainScene();
            return;
        }

        (transChest.Name, transChest.Active) = ("Chest", true);
        transChest.LocalNormalize();
        ChangeChestState(1);
        _ = XUIMgr.Instance.CreateUI(XUIMainTopCtrl.Key);
        _ = XUIMgr.Instance.CreateUI("ui_collection_new");
    }

    private void ChangeChestState(int state)
    {
        if (state == ChestDone)
        {
            transChest?.Active = false;
            ShowMainScene();
            return;
        }

        for (int stage = 1; stage <= ChestStages; stage++) transChest?.At($"{stage}").Active = stage == state;
    }
}
