namespace Corvel.Engine;

/// <summary>Where products are sold and the rest of the installation comes from.</summary>
public interface IStore
{
    bool IsExpansionFileMissing { get; }

    void DownloadExpansionFile();

    bool CanBuy(string productId);
}
