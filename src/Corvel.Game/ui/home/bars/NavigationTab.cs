namespace corvel;

/// <summary>One tab of the bottom bar: a plate that lies under the sliding highlight, and a face over it.</summary>
public sealed class NavigationTab(Node plate, Node face)
{
    public const float ChangeSeconds = 0.2f;
    public const float RestingIconScale = 0.8f;

    private const float SelectedIconY = 50;

    public static Vector2 RestingSize => new(135, 135);

    public static Vector2 SelectedSize => new(210, 175);

    /// <summary>Takes the tap.</summary>
    public Node Face => face;

    public Image? Badge { get; } = face.Find("_ImgRed")?.At<Image>();

    /// <summary>Empty until the tab has been visited.</summary>
    public XUIInstance? Screen { get; set; }

    public void ShowSelected(bool isSelected)
    {
        var size = isSelected ? SelectedSize : RestingSize;
        var icon = face.At("Icon");
        plate.Rect.TweenSize(size, ChangeSeconds);
        face.Rect.TweenSize(size, ChangeSeconds);
        icon.Rect.TweenPosition(new Vector2(0, isSelected ? SelectedIconY : 0), ChangeSeconds);
        icon.TweenScale(isSelected ? 1 : RestingIconScale, ChangeSeconds);
        face.At("Name").Active = isSelected;
    }

    public void ShowLock(bool isLocked, int opensAtStage)
    {
        XUtil.SetColorToGray(plate, isLocked);
        XUtil.SetColorToGray(face, isLocked);
        face.At("Unlock").Active = isLocked;
        face.At<Label>("Unlock").Text = Language.GetCustomLang("Stage_Unlock", opensAtStage);
        face.At<HitArea>().CatchesTaps = !isLocked;
    }
}
