namespace Corvel.Content;

/// <summary>
/// Every sound and piece of music, under the keys that the Sound table names. The process has one bank, so a clip is
/// synthesised at most once, however often it is loaded and released.
/// </summary>
public sealed class SoundBank
{
    private readonly List<SoundClip> effects = [];
    private readonly HashSet<SoundClip> loops = [];
    private readonly SoundClip homeMusic;

    private SoundBank()
    {
        InterfaceSounds.AddTo(this);
        WeaponSounds.AddTo(this);
        ImpactSounds.AddTo(this);
        VehicleSounds.AddTo(this);
        EventSounds.AddTo(this);
        homeMusic = HomeMusic.Home().ToClip("Music/home");
        Music =
        [
            homeMusic,
            HomeMusic.Showcase().ToClip("Music/showcase"),
            CombatMusic.Cow().ToClip("Music/cow"),
            CombatMusic.Highway().ToClip("Music/highway"),
            CombatMusic.Pursuit().ToClip("Music/pursuit"),
            CombatMusic.Showdown().ToClip("Music/showdown"),
        ];
        loops.UnionWith(Music);
    }

    public static SoundBank Shared { get; } = new();

    public IReadOnlyList<SoundClip> Music { get; }
    public IEnumerable<SoundClip> Clips => effects.Concat(Music);

    public static void Register(Catalogue catalogue)
    {
        foreach (var clip in Shared.Clips) catalogue.Add(clip.Name, () => clip);
    }

    /// <summary>
    /// Makes the home music and the effects on one worker, so that none is late on its first play.
    /// The other music is large, and is made when it is first asked for.
    /// </summary>
    public static void WarmUp() => Task.Run(() =>
    {
        foreach (var clip in Shared.effects.Prepend(Shared.homeMusic)) _ = clip.Samples;
    });

    public bool IsLoop(SoundClip clip) => loops.Contains(clip);

    /// <summary>The clips whose samples have been made so far, and their bytes.</summary>
    public (int Count, long Bytes) Made
    {
        get
        {
            var made = Clips.Where(clip => clip.IsReady).ToList();
            return (made.Count, made.Sum(clip => (long)clip.Frames * clip.Channels * sizeof(short)));
        }
    }

    internal void Add(string name, Signal signal) => effects.Add(Mastering.Once(KeyOf(name), signal));

    internal void AddLoop(string name, Signal lap)
    {
        effects.Add(Mastering.Looped(KeyOf(name), lap));
        loops.Add(effects[^1]);
    }

    private static string KeyOf(string name) => $"Sound/{name}";
}
