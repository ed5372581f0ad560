namespace corvel;

/// <summary>An owned piece of the collection. The fields' names and order are the save file's layout.</summary>
[Serializable]
public sealed class CollectionInfo
{
    public int collectionId;

    /// <summary>It produces nothing until it is repaired.</summary>
    public bool isBroken;
}
