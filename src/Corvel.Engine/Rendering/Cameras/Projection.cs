namespace Corvel.Engine;

public enum Projection
{
    Perspective,
    Orthographic,

    /// <summary>Stands for <see cref="UiSpace"/>: it converts points, and leaves the drawing to the canvases.</summary>
    Interface,
}
