/*
 * Draws two pictures: a contact sheet that holds one capture per sample screen, and the icon
 * sheet, which is added to the studio and left standing there. Shots pairs a name with a method
 * that does all its work on the studio it is given.
 */
namespace Corvel.Dev;

/// <summary>Every widget, and every drawn icon.</summary>
internal sealed class KitShots : IShotFamily
{
    private const float SecondsToSettle = 1.2f;

    public IEnumerable<Shot> Shots() => [new("kit", Widgets), new("kit-icons", Icons)];

    private static void Widgets(Studio studio)
    {
        Node[] screens = [SampleScreens.Page(), SampleScreens.Dialog(), SampleScreens.Parts()];
        using var sheet = new ContactSheet(screens.Length);
        foreach (var screen in screens)
        {
            studio.Add(screen);
            studio.World.RunSeconds(SecondsToSettle);
            sheet.Add("", studio.Capture());
            // Takes the screen out before the next is added, so that no capture shows two screens
            // at once.
            screen.Destroy();
        }
        studio.Picture = sheet.Compose();
    }

    private static void Icons(Studio studio)
    {
        studio.Resize(1500, 1334);
        studio.Add(SampleScreens.IconSheet());
        studio.World.RunSeconds(SecondsToSettle);
    }
}
