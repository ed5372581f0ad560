/*
 * Builds the pause popup, with switches for music and sound above the buttons to resume or leave,
 * and gives its controller the pictures for a switch that is on or off.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The paused fight.</summary>
internal static class PauseScreen
{
    public static Node Build()
    {
        var screen = Kit.Popup<XUIPauseCtrl>(
            Kit.RibbonDialog("Main", Kit.Ribbon("TitleBg", Tone.Blue, "Paused"),
                Kit.Showpiece("Picture", Icons.Hourglass, 210, Hues.Sky),
                Switch("Bgm", "_ImgBgm", Icons.Music, "PauseMusic"),
                Switch("Sound", "_ImgSound", Icons.Sound, "PauseSound"),
                Kit.Button("_BtnResume", Tone.Gold, "PauseResume").WithIcon(Icons.Play).FontSize(46).Size(560, 124),
                Kit.Button("_BtnQuit", Tone.Red, "PauseLeave").WithIcon(Icons.Home).FontSize(32).Size(400, 92)));

        // Kit.Toggle is told only a name, so the controller gets the sprites for both states here.
        var pause = screen.At<XUIPauseCtrl>();
        (pause.imgActive, pause.imgGray) = (Slabs.Switch(true), Slabs.Switch(false));
        return screen;
    }

    /// <summary>
    /// The text starts at 108, clear of the icon that ends at 92, and stops 170 short of the right
    /// edge to leave room for the toggle.
    /// </summary>
    private static Node Switch(string name, string toggle, Sprite icon, string key) => Kit.Well(name,
        Kit.Icon("Icon", icon, 72).AtLeft(20),
        Kit.Text("Text", TextStyle.Heading, key).FontSize(32).Aligned(Align.Left).Fill(108, 0, 170, 0),
        Kit.Toggle(toggle).AtRight(22)).Size(560, 100);
}
