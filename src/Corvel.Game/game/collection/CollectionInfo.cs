using corvel.tables;
namespace corvel;

/// <summary>An owned piece of the collection. The fields' names and order are the save file's layout.</summary>
[Serializable]
public sealed class CollectionInfo
{
    /// <summary>The rules pass over a piece that the tables lack.</summary>
    [AnyValue]
    public int collectionId;

    /// <summary>It produces nothing until it is repaired.</summary>
    public bool isBroken;
}
