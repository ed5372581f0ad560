namespace Corvel.Engine;

/// <param name="Model">The system and its graphics renderer, as one text.</param>
/// <param name="Locale">The system's language tag, such as "en-US" or "zh-TW".</param>
public sealed record DeviceFacts(string Model, int Processors, int ProcessorMegahertz, int MemoryMegabytes,
    string Locale);
