namespace Corvel.Engine;

/// <summary>Everything is on sale and nothing is charged. The installation is always whole.</summary>
public sealed class FreeStore : IStore
{
    public bool IsExpansionFileMissing => false;

    public void DownloadExpansionFile() { }

    public bool CanBuy(string productId) => true;
}
