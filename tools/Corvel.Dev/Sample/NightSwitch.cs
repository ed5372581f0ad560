namespace Corvel.Dev;

/// <summary>
/// A button at the foot of the sample road that turns its day into night and back. The back key quits.
/// </summary>
internal sealed class NightSwitch : Component
{
    public static Node Build()
    {
        var face = new Node("Button")
            .With(new Image { Sprite = Sprite.Solid, Color = Color.Hex(0x2E8FF0) }, new Button());
        var text = new Node("Text").With(new Label { Text = "Day / night", Size = 44 });
        face.With(new NightSwitch()).With(text);
        face.Rect.Pin(Align.Bottom, 0, 60).Size = new Vector2(360, 140);
        text.Rect.Stretch();
        return new Node("Screen").With(new Canvas()).With(face);
    }

    public static void Switch(Scene road)
    {
        foreach (var light in road.FindRoot("Light")!.Children) light.Active = !light.Active;
    }

    protected override void OnCreated() => Node.At<Button>().Clicked += () => Switch(Node.Scene!);

    protected override void OnFrame()
    {
        if (World.Current.Input.BackPressed) World.Current.RequestQuit();
    }
}
