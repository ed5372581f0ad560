using corvel;
using Corvel.Content;

namespace Corvel.Dev;

/// <summary>
/// A button at the foot of the sample road that turns its day into night and back. The back key quits.
/// </summary>
internal sealed class NightSwitch : Component
{
    public static Node Build()
    {
        var button = Kit.Button("Button", Tone.Blue).With(new NightSwitch());
        button.At<Label>("Text").Text = "Day / night";
        button.Rect.Pin(Align.Bottom, 0, 60).Size = new Vector2(360, 140);
        return new Node("Screen").With(new Canvas()).With(button);
    }

    public static void Switch(Scene road)
    {
        foreach (var light in road.FindRoot("Light")!.Children) light.Active = !light.Active;
    }

    protected override void OnCreated() => Node.OnClick(() => Switch(Node.Scene!));

    protected override void OnFrame()
    {
        if (World.Current.Input.BackPressed) World.Current.RequestQuit();
    }
}
