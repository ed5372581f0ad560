using corvel;

namespace Corvel.Content;

/// <summary>How a text looks. Light text is inked; dark text, which goes on light cards, is not.</summary>
public sealed record TextStyle(float Size, Color Color, bool IsInked = true, FontWeight Weight = FontWeight.Bold)
{
    private const float OutlineShare = 0.115f;
    private const float DropShare = 0.075f;

    public static readonly TextStyle Hero = new(68, Color.White);
    public static readonly TextStyle Title = new(48, Color.White);
    public static readonly TextStyle Heading = new(36, Color.White);
    public static readonly TextStyle Body = new(28, Color.White);
    public static readonly TextStyle Small = new(22, Color.White);

    /// <summary>Running text on navy.</summary>
    public static readonly TextStyle Prose = new(30, Color.White, IsInked: false, FontWeight.SemiBold);

    /// <summary>A side remark on navy.</summary>
    public static readonly TextStyle Note = new(24, Hues.Mist, IsInked: false, FontWeight.SemiBold);

    public static readonly TextStyle Dark = new(28, Hues.Navy, IsInked: false);
    public static readonly TextStyle DarkNote = new(22, Hues.Slate, IsInked: false, FontWeight.SemiBold);

    public Label ToLabel(string key = "") => new()
    {
        Key = key,
        Text = TextOf(key),
        Size = Size,
        Color = Color,
        Weight = Weight,
        Ink = Hues.Ink,
        Outline = IsInked ? OutlineShare : 0,
        Drop = IsInked ? DropShare : 0,
    };

    /// <summary>A template is built anew for each use, so it is born in the current language.</summary>
    private static string TextOf(string key)
    {
        if (key.Length == 0 || Language.dicUiLang.Count == 0) return key;
        if (Language.dicUiLang.TryGetValue(key, out string? text)) return text;
        Log.Error($"There is no label '{key}' in data/texts.");
        return key;
    }
}
