namespace Corvel.Content;

/// <summary>Which side of its frequency a <see cref="Filter"/> lets through.</summary>
internal enum Pass
{
    Low,
    Band,
    High,
}
