/*
 * Works out what a node inherits by recursing to the root first and then entering each node on the
 * way back down, so that a parent's clip, alpha, taps and grey are in place before its child adds
 * to them.
 */
namespace Corvel.Engine;

/// <summary>What a node takes over from the groups, clips and buttons on and above it.</summary>
internal record struct Surroundings(Rect Clip, float Alpha = 1, bool CatchesTaps = true, bool IsGrey = false)
{
    public static Surroundings At(Node? node)
    {
        if (node is null) return new Surroundings(Rect.Between(Vector2.Zero, UiSpace.ScreenSize));
        var surroundings = At(node.Parent);
        surroundings.Enter(node);
        return surroundings;
    }

    public void Enter(Node node)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case FadeGroup { Enabled: true } group:
                    // Nested groups multiply: 0.5 inside 0.5 gives 0.25. Below, one group that
                    // refuses taps settles it for the nodes beneath.
                    Alpha *= Maths.Clamp01(group.Alpha);
                    CatchesTaps &= group.CatchesTaps;
                    break;
                case Clipper { Enabled: true } clipper:
                    Clip = Clip.Intersect(clipper.Rect.ScreenArea);
                    break;
                case Button { Interactable: false, GreysWhenOff: true }:
                    IsGrey = true;
                    break;
            }
        }
    }
}
