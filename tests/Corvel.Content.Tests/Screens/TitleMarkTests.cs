using corvel;
using Xunit.Abstractions;

namespace Corvel.Content.Tests;

/// <summary>
/// Toasts and the task banner keep clear of what is marked as a title, so a title that some screen builds by hand,
/// unmarked, would be covered: every large label that lies on a ribbon or on the bar across the top of a page
/// carries the mark, on any screen.
/// </summary>
public class TitleMarkTests(ITestOutputHelper output) : WorldTest(GameContent.Catalogue())
{
    [Fact]
    public void Every_title_on_a_ribbon_or_a_header_of_any_screen_is_marked_as_one()
    {
        var ribbons = typeof(Tone).GetFields().Where(field => field.FieldType == typeof(Tone))
            .Select(field => Slabs.Ribbon((Tone)field.GetValue(null)!)).ToHashSet();
        List<string> found = [], unmarked = [];
        foreach (string name in XUIConfig.dicUIProperty.Keys.Order())
        {
            if (Catalogue.Make<Template>(name)?.Build() is not { } screen) continue;
            var marked = screen.GetAllInTree<XUITitle>(includeInactive: true).Select(title => title.Node).ToHashSet();
            AtRest(screen);

            var top = screen.Rect.BoundsIn(screen);
            var backings = screen.GetAllInTree<Image>()
                .Where(image => ribbons.Contains(image.Sprite!) || IsHeader(image.Node.Rect.BoundsIn(screen), top))
                .Select(image => image.Node.Rect.BoundsIn(screen)).ToList();
            foreach (var label in screen.GetAllInTree<Label>().Where(label => label.Size >= TextStyle.Title.Size))
            {
                var centre = label.Node.Rect.BoundsIn(screen).Centre;
                if (!backings.Any(backing => Holds(backing, centre))) continue;
                found.Add(label.Node.Path);
                if (!Above(label.Node).Any(marked.Contains)) unmarked.Add(label.Node.Path);
            }
            screen.Destroy();
        }
        output.WriteLine(string.Join('\n', found));
        Assert.True(found.Count > 20, $"Only {found.Count} titles found.");
        Assert.Empty(unmarked);
    }

    /// <summary>
    /// Every part of the screen laid out where it rests, shown or not: without the game's own components, which need a
    /// game to run in and would move or hide parts of it.
    /// </summary>
    private void AtRest(Node screen)
    {
        var engine = typeof(UiRect).Assembly;
        foreach (var node in screen.GetAllInTree<UiRect>(includeInactive: true).Select(rect => rect.Node))
        {
            foreach (var component in node.Components.Where(component => component.GetType().Assembly != engine).ToList())
                component.Destroy();
            node.Active = true;
        }
        screen.SetParent(null);
        World.RunFrames();
    }

    private static IEnumerable<Node> Above(Node node)
    {
        for (var at = node; at is not null; at = at.Parent) yield return at;
    }

    private static bool Holds(Bounds box, Vector3 point) =>
        point.X >= box.Min.X && point.X <= box.Max.X && point.Y >= box.Min.Y && point.Y <= box.Max.Y;

    /// <summary>A bar across the whole top of a screen.</summary>
    private static bool IsHeader(Bounds bar, Bounds screen) =>
        bar.Max.Y >= screen.Max.Y - 1 && bar.Size.X >= screen.Size.X * 0.9f && bar.Size.Y < screen.Size.Y / 4;
}
