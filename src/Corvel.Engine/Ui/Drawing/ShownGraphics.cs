/*
 * Builds the back-to-front list of visible graphics afresh on each call to Collect. It first sorts
 * the canvases that sort themselves, then walks the tree below each, adding a node's graphics
 * before those of its children, so children lie in front. Each entry carries the surroundings and
 * canvas order it was found with. Both lists are kept per world and reused.
 */
namespace Corvel.Engine;

/// <summary>The graphics on the screen from back to front: the one walk that drawing and hit tests share.</summary>
internal sealed class ShownGraphics
{
    private readonly List<Canvas> canvases = [];
    private readonly List<(Graphic Graphic, Surroundings Around, int Order)> shown = [];

    /// <summary>The list is good until the next call.</summary>
    public static List<(Graphic Graphic, Surroundings Around, int Order)> Collect()
    {
        var self = PerWorld<ShownGraphics>.Value;
        self.SortCanvases();
        self.shown.Clear();
        foreach (var canvas in self.canvases) self.Walk(canvas.Node, Surroundings.At(canvas.Node.Parent), canvas);
        return self.shown;
    }

    private void SortCanvases()
    {
        canvases.Clear();
        foreach (var canvas in PerWorld<Roster<Canvas>>.Value)
        {
            if (!canvas.SortsItself) continue;
            // Insertion from the front-most end: the canvas moves back past each one that it lies
            // behind.
            int place = canvases.Count;
            while (place > 0 && IsBehind(canvas, canvases[place - 1])) place--;
            canvases.Insert(place, canvas);
        }
    }

    private void Walk(Node node, Surroundings around, Canvas canvas)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // A nested canvas with its own order is not part of this canvas's walk, and a disabled
            // one hides its whole branch.
            if (components[i] is Canvas nested && nested != canvas && (nested.HasOwnOrder || !nested.Enabled)) return;
        }

        around.Enter(node);
        // Nothing below a fully transparent or fully clipped node is walked, so it is neither
        // drawn nor hit.
        if (around.Alpha <= 0 || around.Clip.IsEmpty) return;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true } graphic) shown.Add((graphic, around, canvas.Order));
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Active) Walk(children[i], around, canvas);
        }
    }

    /// <summary>
    /// At equal order the place in the tree decides, and a canvas lies in front of the one that
    /// contains it.
    /// </summary>
    private static bool IsBehind(Canvas a, Canvas b) =>
        a.Order == b.Order ? Precedes(a.Node, b.Node) : a.Order < b.Order;

    private static bool Precedes(Node a, Node b)
    {
        if (a.IsWithin(b)) return false;
        // Neither contains the other below, so both climb until they are siblings. With a under
        // the first child of a node and b under its third, indices 0 and 2 are compared, and a
        // precedes.
        if (b.IsWithin(a)) return true;
        while (a.Parent is { } above && !b.IsWithin(above)) a = above;
        while (b.Parent != a.Parent) b = b.Parent!;
        return a.SiblingIndex < b.SiblingIndex;
    }
}
