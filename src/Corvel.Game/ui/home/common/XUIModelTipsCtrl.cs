/*
 * Previews a reward's model on a render texture, with texts from its config row. Open creates the
 * screen and hands the id to ShowModel, which ties the camera to the image, starts the load and
 * sets light, pose and texts without waiting for the model. Present finishes the model when it
 * arrives. A drag is bound to the rotation root and the row's pose goes to the parent beneath it,
 * so neither overwrites the other.
 */
using System.Globalization;

namespace corvel;

/// <summary>Shows the model of a reward, to be turned by a finger, with its name and a few words.</summary>
public sealed class XUIModelTipsCtrl : XUIBase
{
    public const string Key = "ui_model_tips";

    /// <summary>
    /// Integer division gives the kind: 30012 / 10000 is 3, a hero, and 50007 / 10000 is 5.
    /// </summary>
    private const int IdsPerKind = 10000;
    private const int HeroKind = 3;

    private readonly ModelSlot slot = new();
    private Label tmptName = null!;
    private Label tmptDesc = null!;
    private TextureImage rawImgModel = null!;
    private Camera camera = null!;
    private Sun light = null!;
    private Node transRotationRoot = null!;
    private Node transModelParent = null!;

    /// <inheritdoc cref="ShowModel"/>
    public static void Open(int cfgId) =>
        _ = XUIMgr.Instance.CreateUI<XUIModelTipsCtrl>(Key, preview => preview.ShowModel(cfgId));

    /// <param name="cfgId">An item's id, or 50000 + a collection piece.</param>
    public void ShowModel(int cfgId)
    {
        // An id without a row stops here, before a texture is set or a model asked for.
        if (ConfigMgr.GetConfigById<ModelTipsCfg>(cfgId) is not { } row) return;
        XUtil.SetRenderTexture(camera, rawImgModel, useBig: true);
        slot.Load(row.PrefabRes, transModelParent.At("Fit/Stand"), model => Present(model, cfgId / IdsPerKind));

        light.Intensity = row.Light;
        transModelParent.LocalPosition = VectorOf(row.Position());
        transModelParent.LocalEuler = VectorOf(row.Rotation());
        transModelParent.LocalScale = new Vector3(row.Scale);
        tmptName.Text = Language.GetLang(row.Name);
        tmptDesc.Text = Language.GetLang(row.Tips);
    }

    protected override void BindUIElement()
    {
        tmptName = At<Label>("Main/TitleBg/Title");
        tmptDesc = At<Label>("Main/Note/_TmptDesc");
        rawImgModel = At<TextureImage>("Main/_Bg/_RawImgModel");
        camera = At<Camera>("Scene/Camera");
        light = At<Sun>("Scene/_Light");
        transRotationRoot = At("Scene/RotationRoot");
        transModelParent = transRotationRoot.At("ModelParent");
    }

    protected override void PreInit()
    {
        OnClick("Main/_BtnClose", () => XUIMgr.Instance.RemoveUI(Key));
        ModelDrag.Bind(At("Main/_Bg"), transRotationRoot);
    }

    protected override void DoDestroy()
    {
        slot.Release();
        // The flag has to match the one given to SetRenderTexture in ShowModel.
        XUtil.ReleaseRenderTexture(useBig: true);
    }

    /// <summary>
    /// Cells must hold whole numbers, as "1.5" would throw, and their count must suit the vector.
    /// </summary>
    private static Vector3 VectorOf(Cells<string> cells) =>
        new([.. cells.Select(cell => (float)int.Parse(cell, CultureInfo.InvariantCulture))]);

    private static void Present(Node model, int kind)
    {
        model.SetLayerOfTree(GameConst.LAYER_Weapon);

        // A collection piece would wait, unseen, for its dissolve.
        model.Get<XCollectionChangeAnim>()?.srcRenderer?.Enabled = true;
        // Other kinds, and heroes without an animator, need no graph and stop here.
        if (kind != HeroKind || model.Get<Animator>() is not { } animator) return;
        animator.Graph = World.Current.Assets.Catalogue.Make<AnimationGraph>("Role/PlayerController_Home");
        animator.MovesRoot = false;
        animator.Trigger("model_tips_toidle");
    }
}
