namespace Corvel.Content.Check;

/// <summary>
/// One thing that must hold of the content. Every class here that implements it is run, each in a fresh headless world
/// with the tables and the English texts loaded. An error that the game logs meanwhile counts too.
/// </summary>
public interface IRule
{
    void Check(ContentCheck check);
}
