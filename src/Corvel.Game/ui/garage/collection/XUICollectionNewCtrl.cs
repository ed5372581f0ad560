namespace corvel;

/// <summary>Presents a piece that the player has just been given: out of the home's chest, or at once.</summary>
public sealed class XUICollectionNewCtrl : XUIBase
{
    public const string Key = "ui_collection_new";

    private const float SecondsBeforePanel = 0.1f;

    private readonly ModelSlot goCollection = new();
    private CollectionCfg collectionCfg;
    private Node card = null!;
    private Node transParent = null!;

    /// <summary>The next stage of the chest to show.</summary>
    private int chestState = 2;
    private bool hasChest = true;

    /// <summary>For a piece that came with other rewards: the home has no chest then, and must be left alone.</summary>
    public void ShowAtOnce()
    {
        hasChest = false;
        At<Animator>().Trigger("direct");
    }

    protected override void BindUIElement()
    {
        (card, transParent) = (At("Main/Card"), At("ui_scene/Parent"));
        OnClick("_TransBg", OpenChestFurther);
        card.At("_BtnFix").OnClick(() => AdMgr.PlayRewardAdThen("collect_new", Repair));
        card.At("_BtnClaim").OnClick(Close);
        card.At("_BtnSkip").OnClick(Close);
        ModelDrag.Bind(At("Main/_RawImgCollection"), transParent);
    }

    protected override void PreInit()
    {
        collectionCfg = ConfigMgr.Require<CollectionCfg>(DataMgr.Instance.newCollectionId);
        card.At("_TransReceived").Active = false;
        XUtil.SetRenderTexture(At<Camera>("ui_scene/Camera"), At<TextureImage>("Main/_RawImgCollection"),
            useBig: false);
        Show(isBroken: collectionCfg.IsBroken == 1);
    }

    protected override void DoDestroy()
    {
        XUtil.ReleaseRenderTexture(useBig: false);

        // However the screen goes, the home behind it must come back.
        if (hasChest && !World.Current.IsEnding) XEventMgr.SendEvent(ET.Main_OpenChest, MainSceneCtrl.ChestDone);
    }

    private static void Close() => XUIMgr.Instance.RemoveUI(Key);

    private void Show(bool isBroken)
    {
        PieceCard.Fill(card, collectionCfg, isBroken);
        (card.At("_BtnSkip").Active, card.At("_BtnClaim").Active) = (isBroken, !isBroken);
        At<Animator>().Set("broken", isBroken);
        goCollection.Load(PieceCard.KeyOf(PieceCard.GetModelName(collectionCfg, isBroken)), transParent,
            PieceCard.Reveal);
    }

    private void Repair()
    {
        Show(isBroken: false);
        XCollectionData.Instance.FixCollection(collectionCfg.Id);
    }

    private void OpenChestFurther()
    {
        if (!hasChest || chestState <= 0) return;
        XEventMgr.SendEvent(ET.Main_OpenChest, chestState);
        if (chestState++ < MainSceneCtrl.ChestStages) return;
        chestState = MainSceneCtrl.ChestDone;
        Run(DelayCall(SecondsBeforePanel, () => At<Animator>().Trigger("in")));
    }
}
