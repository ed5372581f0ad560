using corvel;
using Corvel.Desktop;

namespace Corvel.Dev;

/// <summary><c>./dev sample [--data-dir DIR] [--size WxH]</c>: the game's own window on the sample road.</summary>
public static class SampleCommand
{
    public static int Run(Arguments arguments) => DesktopApp.Run(
        arguments.TakeRest(),
        () => new Catalogue().AddScene(GameMain.SceneName, () => [.. SampleRoad.Build(), NightSwitch.Build()]));
}
