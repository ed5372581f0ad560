namespace corvel;

/// <summary>When full-screen adverts are shown. The names are those of the server's reply.</summary>
/// <param name="start">Only to players past this stage.</param>
/// <param name="interval">The result screens that pass between two adverts.</param>
/// <param name="open">0 switches them off.</param>
public readonly record struct ServerAdData(int start, int interval, int open);
