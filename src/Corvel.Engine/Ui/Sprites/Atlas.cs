namespace Corvel.Engine;

/// <summary>An asset that holds sprites by name. Each is made when it is first asked for.</summary>
public sealed class Atlas
{
    private readonly Dictionary<string, Lazy<Sprite>> sprites = [];

    /// <summary>Asks the game for an atlas by its key; the game calls back once it has it.</summary>
    public static event Action<string, Action<Atlas>> Requested
    {
        add => PerWorld<Providers>.Value.All += value;
        remove => PerWorld<Providers>.Value.All -= value;
    }

    public IEnumerable<string> Names => sprites.Keys;

    public Atlas Add(string name, Func<Sprite> make) =>
        sprites.TryAdd(name, new Lazy<Sprite>(make)) ? this : throw new ArgumentException($"'{name}' is added twice.");

    public Atlas Add(string name, Sprite sprite) => Add(name, () => sprite);

    public bool Has(string name) => sprites.ContainsKey(name);

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name)?.Value;

    /// <summary>While nobody answers requests, the atlas comes straight from the catalogue.</summary>
    internal static void Request(string key, Action<Atlas> receive)
    {
        if (PerWorld<Providers>.Value.All is { } providers) providers(key, receive);
        else if (World.Current.Assets.LoadNow<Atlas>(key) is { } atlas) receive(atlas);
    }

    private sealed class Providers
    {
        public Action<string, Action<Atlas>>? All { get; set; }
    }
}
