namespace Corvel.Engine;

/// <summary>
/// Text in a rectangle, which shrinks to fit it. It knows <c>&lt;color=#RRGGBB&gt;</c> with its closing tag, and
/// <c>&lt;icon=name&gt;</c>. On an axis on which the rectangle has no size the text is not limited.
/// </summary>
public sealed partial class Label : Graphic, IHasPreferredSize
{
    private const int LongestNumber = 20;

    private readonly List<char> characters = [];
    private string? text = "";

    public Label() => CatchesTaps = false;

    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            SetText(value);
            text = value ?? "";
        }
    }

    /// <summary>The name of this text among the translated ones; empty for a text that code writes.</summary>
    public string Key { get; set; } = "";

    /// <summary>The font size, in canvas units.</summary>
    public float Size { get; set => Reflow(ref field, value); } = 28;

    /// <summary>The size below which it overflows rather than shrinks.</summary>
    public float MinSize { get; set => Reflow(ref field, value); } = 16;

    public FontWeight Weight { get; set => Reflow(ref field, value); }
    public Align Align { get; set => Change(ref field, value); } = Align.Centre;
    public bool Wraps { get; set => Reflow(ref field, value); }

    /// <summary>From one baseline to the next, as a factor of the size.</summary>
    public float LineHeight { get; set => Reflow(ref field, value); } = 1.25f;

    /// <summary>The width of the ink around each letter, as a factor of the size.</summary>
    public float Outline { get; set => Reflow(ref field, value); }

    /// <summary>How far the ink is repeated below each letter, as a factor of the size.</summary>
    public float Drop { get; set => Change(ref field, value); }

    /// <summary>The colour of the outline and the drop.</summary>
    public Color Ink { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>A label that is a button in its own right catches its taps without being told.</summary>
    internal override bool IsTapTarget => CatchesTaps || Node.Get<IPressHandler>() is not null;

    protected internal override bool IsDrawn => characters.Count > 0 && base.IsDrawn;

    private ReadOnlySpan<char> Characters => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(characters);

    /// <summary>Sets the text without making a string.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters)) return;
        characters.Clear();
        characters.AddRange(value);
        text = null;
        ForgetLayout();
    }

    /// <summary>Shows a number without making a string.</summary>
    public void SetNumber(long number, ReadOnlySpan<char> prefix = default, ReadOnlySpan<char> suffix = default)
    {
        Span<char> buffer = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(buffer);
        number.TryFormat(buffer[prefix.Length..], out int digits);
        suffix.CopyTo(buffer[(prefix.Length + digits)..]);
        SetText(buffer[..(prefix.Length + digits + suffix.Length)]);
    }

    private void Reflow<T>(ref T setting, T value)
    {
        if (Change(ref setting, value)) ForgetLayout();
    }

    private void ForgetLayout()
    {
        (isShaped, fittedTo) = (false, null);
        Invalidate();
        if (Node?.Get<SizeFitter>() is not null) Layout.Invalidate(Node);
    }
}
