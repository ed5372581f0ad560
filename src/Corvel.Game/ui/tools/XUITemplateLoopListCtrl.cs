using corvel;

/// <summary>The starting point for a new screen with a looping list. Nothing opens it.</summary>
public sealed class XUITemplateLoopListCtrl : XUIBase
{
    /// <summary>For <see cref="XLoopScrollView.Init"/>.</summary>
    public static void OnItemChange(XCellInfo info) => info.obj.At<Label>("Num").SetNumber(info.index);

    /// <summary>For <see cref="XLoopScrollView.Init"/>.</summary>
    public static void OnItemClick(XCellInfo info) => Log.Error($"click item: {info.index}");

    protected override void PreInit() => OnClick("Bg", static () => { });
}
