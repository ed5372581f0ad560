namespace Corvel.Engine;

/// <summary>Content that knows how much room it needs, for a <see cref="SizeFitter"/>.</summary>
public interface IHasPreferredSize
{
    float PreferredWidth { get; }

    /// <summary>At the present width.</summary>
    float PreferredHeight { get; }
}
