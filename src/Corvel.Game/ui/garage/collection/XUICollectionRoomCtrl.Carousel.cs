/*
 * Runs the carousel of owned pieces. PostInit loads the scene, SetUpScene collects its slots, and
 * UpdateCollectionModel fills them and the card around centerIndex. Slide moves the common root,
 * then takes the slot left behind to the other end and refills, so three slots serve any number of
 * pieces. The order of listTransItem must always match the slots' order on screen, because the
 * index decides which piece a slot loads.
 */
namespace corvel;

// The show view: three slots of the room's scene, which slide by and are refilled, around one owned piece.
public sealed partial class XUICollectionRoomCtrl
{
    public const string SceneName = "scene_CollectionRoom";

    /// <summary>The distance between two slots.</summary>
    public const float offset = 3;

    private const float SecondsBeforeFirstPiece = 1.5f;
    private const float SlideSeconds = 0.5f;
    private const int Centre = 1;

    /// <summary>Left, centre and right.</summary>
    private readonly List<(Node Place, ModelSlot Model)> listTransItem = [];
    /// <summary>
    /// Null until the scene has loaded; Slide does nothing before that.
    /// </summary>
    private Node? transMoveRoot;
    /// <summary>
    /// The root's target position, counted in slots. Unlike centerIndex it does not wrap, so the
    /// root keeps travelling in the same direction past the last piece.
    /// </summary>
    private int posIndex;
    private int centerIndex;
    /// <summary>
    /// True until a model has arrived in the centre slot; that first one plays its appearance,
    /// later ones are simply revealed.
    /// </summary>
    private bool isFirst = true;

    private static List<CollectionInfo> Owned => Record.listCollection;

    public override void PostInit() =>
        XSceneMgr.instance.LoadScene(SceneName, inPackage: true, callback: (root, _) => SetUpScene(root!));

    public void OnClickCollectionItem(int collectionId)
    {
        // Tiles of pieces that are not owned also lead here, and find nothing to show.
        int index = Owned.FindIndex(piece => piece.collectionId == collectionId);
        if (index < 0) return;
        (afk.Active, show.Active, centerIndex) = (false, true, index);
        UpdateCollectionModel();
    }

    /// <summary>Without a piece the room stays empty.</summary>
    public void UpdateCollectionModel()
    {
        // Before the scene is set up there are no slots, so only the card gets filled; the delayed
        // call in SetUpScene loads the models.
        if (Owned.Count == 0) return;
        // A single piece has none before it.
        for (int slot = Owned.Count > 1 ? 0 : Centre; slot < listTransItem.Count; slot++)
            LoadCollection(slot, PieceAt(centerIndex + slot - Centre));

        var piece = Owned[centerIndex];
        PieceCard.Fill(show.At("Card"), ConfigMgr.Require<CollectionCfg>(piece.collectionId), piece.isBroken);
        show.At("Card/_TransReceived").Active = !piece.isBroken;
        At<Animator>().Trigger(piece.isBroken ? "In_Broken" : "In");
    }

    protected override void DoDestroy()
    {
        foreach (var (_, model) in listTransItem) model.Release();
    }

    /// <summary>
    /// Adding the count first keeps -1 from giving a negative remainder: with 5 pieces, -1 becomes
    /// 4 and 5 becomes 0. Needs at least one owned piece.
    /// </summary>
    private static int Wrap(int index) => (index + Owned.Count) % Owned.Count;

    private static CollectionInfo PieceAt(int index) => Owned[Wrap(index)];

    private void BindCarousel()
    {
        show.At("_BtnLeft").OnClick(() => Slide(-1));
        show.At("_BtnRight").OnClick(() => Slide(1));
        show.At("_BtnReturn").OnClick(ShowList);
        show.At("Card/_BtnFix").OnClick(() => AdMgr.PlayRewardAdThen("collect_room", () =>
        {
            // The record changes first, since the refresh picks the model and the card from
            // isBroken.
            Record.FixCollection(Owned[centerIndex].collectionId);
            UpdateCollectionModel();
        }));
    }

    private void SetUpScene(Node root)
    {
        // The player may have gone on to another tab during the load.
        XSceneMgr.instance.SetSceneActive(SceneName, IsRunning);
        if (IsDestroyed) return;

        // An earlier screen may have left the carousel anywhere.
        transMoveRoot = root.At("MoveRoot").Placed(Vector3.Zero);
        // With an offset of 3 the slots stand at -3, 0 and 3 within the root.
        foreach (var (index, place) in transMoveRoot.Children.Take(3).Index())
            listTransItem.Add((place.Placed((index - Centre) * offset, 0, 0), new ModelSlot()));
        Later.Call(SecondsBeforeFirstPiece, UpdateCollectionModel, owner: Node);
    }

    /// <summary>One piece to the left (-1) or to the right (1).</summary>
    private void Slide(int step)
    {
        if (transMoveRoot is null) return;
        (posIndex, centerIndex) = (posIndex - step, Wrap(centerIndex + step));
        // The root moves against the step: one to the right takes it from 0 to -3, which brings
        // the right slot to the middle.
        transMoveRoot.TweenX(offset * posIndex, SlideSeconds).Then(() =>
        {
            if (IsDestroyed) return;
            // For a step of 1, slots A, B, C lose A and become B, C, A; C is now the centre. For
            // -1, C moves to the front and A becomes the centre.
            var behind = listTransItem[Centre - step];
            listTransItem.Remove(behind);
            listTransItem.Insert(Centre + step, behind);
            // Uses the centre after the reordering, so the moved slot lands just beyond it on the
            // side of travel.
            behind.Place.Placed(listTransItem[Centre].Place.LocalPosition.X + step * offset, 0, 0);
            UpdateCollectionModel();
        });
    }

    private void LoadCollection(int slot, CollectionInfo piece)
    {
        var (place, model) = listTransItem[slot];
        string key = PieceCard.KeyOf(PieceCard.GetModelName(ConfigMgr.Require<CollectionCfg>(piece.collectionId),
            piece.isBroken));
        // A slot that already holds the right model keeps it, which spares the visible pieces a
        // reload after a slide.
        if (model.Model?.Name == key) return;
        model.Load(key, place.At("CollectRoot"), arrived =>
        {
            if (slot == Centre && isFirst) arrived.Get<XCollectionChangeAnim>()?.PlayAnim(isAppear: true);
            else PieceCard.Reveal(arrived);
            // Only the centre slot clears the flag, so a neighbour that arrives earlier does not
            // use up the first appearance.
            isFirst &= slot != Centre;
        });
    }
}
