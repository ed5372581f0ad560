namespace corvel;

/// <param name="Key">What the pool is asked for; also the start of every copy's name.</param>
/// <param name="Object">The template of the copies.</param>
/// <param name="PrepoolAmount">How many are made ahead.</param>
/// <param name="Persistent">Pooled in every stage, not only in those whose rows name the key.</param>
public sealed record PoolItem(string Key, AssetRef Object, int PrepoolAmount = 0, bool Persistent = false);
