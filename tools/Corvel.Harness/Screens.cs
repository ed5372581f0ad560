namespace Corvel.Harness;

/// <summary>Finds, waits for and works the game's screens. Taps go through the real input path.</summary>
public static class Screens
{
    /// <summary>The root of a screen that is open and showing, or null.</summary>
    public static Node? Shown(string name) =>
        XUIMgr.Instance?.GetUIByName(name)?.transRoot is { IsLive: true } root ? root : null;

    public static bool IsShown(string name) => Shown(name) is not null;

    public static Node WaitForScreen(this World world, string name, float limitSeconds = 10)
    {
        world.RunUntil(() => IsShown(name), limitSeconds, $"the screen {name}");
        return Shown(name)!;
    }

    public static void WaitUntilClosed(this World world, string name, float limitSeconds = 10) =>
        world.RunUntil(() => !XUIMgr.Instance.ContainsUI(name), limitSeconds, $"{name} to close");

    /// <summary>Opens a screen as the game's code would, and hands it to <paramref name="setUp"/>.</summary>
    public static T OpenScreen<T>(this World world, string name, Action<T>? setUp = null) where T : XUIBase
    {
        T? opened = null;
        _ = XUIMgr.Instance.CreateUI<T>(name, screen => setUp?.Invoke(opened = screen));
        world.RunUntil(() => (opened ??= Shown(name)?.Get<T>()) is not null, what: $"the screen {name}");
        return opened!;
    }

    /// <summary>Waits until a finger can reach the node at a path of a screen, and taps it.</summary>
    public static void TapOn(this World world, string screen, string path, float limitSeconds = 10)
    {
        world.RunUntil(() => Shown(screen)?.Find(path)?.CanBeTapped() == true, limitSeconds, $"{screen}/{path}");
        world.Tap(Shown(screen)!.At(path));
    }

    /// <summary>
    /// Taps the first reachable node under a root that has one of the names, the earliest name first.
    /// </summary>
    public static bool TryTapFirst(this World world, Node root, params string[] names) =>
        world.TryTap(names.SelectMany(name => root.Tree().Where(node => node.Name == name))
            .FirstOrDefault(IsReachable));

    public static bool TryTap(this World world, Node? node)
    {
        if (!IsReachable(node)) return false;
        world.Tap(node!);
        return true;
    }

    public static bool IsReachable(Node? node) => node is { IsLive: true } && node.CanBeTapped();

    /// <summary>Sits through the advert that is playing.</summary>
    public static void WatchAdvert(this World world)
    {
        world.RunUntil(() => AdMgr.isPlaying, limitSeconds: 1);
        world.RunUntil(() => !AdMgr.isPlaying);
    }
}
