namespace Corvel.Content.Check;

/// <summary>
/// One thing that must hold of the content. Every class here that implements it is run by <c>./dev check</c> on the
/// tables as written, and by the game on the tables as the player's folder changes them.
/// </summary>
public interface IRule
{
    void Check(ContentCheck check);

    /// <summary>
    /// The tables that the rule reads, for one that takes long: the game skips it while all of them are packaged, which
    /// keep it, and else runs it on a worker beside the others, so it may only read and build loose trees. Null for a
    /// rule that runs every time. <c>./dev check</c> finds a table that is read and not named.
    /// </summary>
    IReadOnlyList<Type>? Tables => null;
}
