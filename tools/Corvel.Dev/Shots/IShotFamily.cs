namespace Corvel.Dev;

/// <summary>
/// Pictures that belong together. <c>./dev shots</c> finds every class that implements this by itself.
/// </summary>
public interface IShotFamily
{
    /// <summary>Called while no world is running: leave the work to each shot's action.</summary>
    IEnumerable<Shot> Shots();
}
