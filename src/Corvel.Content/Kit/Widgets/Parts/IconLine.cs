namespace Corvel.Content;

/// <summary>Keeps an icon and a label, both children of its node, centred side by side whatever the text.</summary>
public sealed class IconLine : UiComponent
{
    private const float Gap = 8;
    private const float IconPerFontSize = 1.5f;

    private (string Text, Vector2 Size, float FontSize, bool HasIcon) arrangedFor;

    public Label Label { get; set; } = null!;
    public UiRect? Icon { get; set; }

    /// <summary>Kept free on both sides; a longer text shrinks.</summary>
    public float Margin { get; set; } = 18;

    protected override void OnEnabled() => Arrange();

    protected override void OnPresent() => Arrange();

    private void Arrange()
    {
        var state = (Label.Text, Rect.Size, Label.Size, HasIcon: Icon is { Node.Active: true });
        if (state == arrangedFor) return;
        arrangedFor = state;

        var text = Label.Rect;
        float side = MathF.Min(Label.Size * IconPerFontSize, text.Height);
        float lead = state.HasIcon ? side + (Label.Text.Length > 0 ? Gap : 0) : 0;
        float room = MathF.Max(1, Rect.Width - 2 * Margin - lead);
        text.Width = state.HasIcon ? MathF.Min(Label.PreferredWidth, room) : room;
        text.X = lead / 2;
        Icon?.Size = new Vector2(side);
        Icon?.Node.LocalPosition = new Vector3((side - lead - text.Width) / 2, Label.Node.LocalPosition.Y, 0);
    }
}
