namespace corvel;

public interface IPool<out T>
{
    /// <summary>No pool of the game supports this, because a copy may have to be loaded first.</summary>
    T Get(string key) => throw new NotSupportedException("Pools hand out their copies through GetAsync.");
}
