using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;
using static Corvel.Content.Brushwork;

namespace Corvel.Content;

/// <summary>
/// The stretchable surfaces of the interface. A slab is inked, shaded, and stands on a lip and a shadow.
/// </summary>
public static partial class Slabs
{
    public const float InkWidth = 4;

    /// <summary>The lip and the shadow of a button: its face starts this far above its lower edge.</summary>
    public const float Foot = 13;

    private const float ShadowDrop = 5;

    private static readonly ConcurrentDictionary<(string Kind, object Variant), Sprite> Made = new();

    public static Sprite Button(Tone tone) => Shared(tone, () => new Sprite(96, 96, canvas =>
    {
        var face = PaintSlab(canvas, SKRect.Create(96, 96), tone, radius: 24, lip: 8);
        PaintGloss(canvas, face, height: 31, radius: 16);
        canvas.Round(SKRect.Create(face.Left + 10, face.Top + 8, 14, 7), 4, Light(0.85f));
    }, new Insets(30, 41, 30, 37)));

    /// <summary>A small glossy slab, for square buttons and markers.</summary>
    public static Sprite Tile(Tone tone) => Shared(tone, () => new Sprite(64, 64, canvas =>
    {
        var face = PaintSlab(canvas, SKRect.Create(64, 64), tone, radius: 18, lip: 6);
        PaintGloss(canvas, face, height: 20, radius: 11);
    }, new Insets(22, 30, 22, 29)));

    /// <summary>A matt slab that carries other things.</summary>
    public static Sprite Card(Tone tone) => Shared(tone, () => new Sprite(96, 160, canvas =>
        PaintSlab(canvas, SKRect.Create(96, 160), tone, radius: 22, lip: 7), new Insets(26, 26, 26, 36)));

    /// <summary>The body of a dialog: a card with a bright frame round its face.</summary>
    public static Sprite Panel(Tone tone) => Shared(tone, () => new Sprite(128, 256, canvas =>
    {
        var frame = new Tone(tone.Top.Shade(1.75f), tone.Top.Shade(1.2f), tone.Lip);
        var face = PaintSlab(canvas, SKRect.Create(128, 256), frame, radius: 40, lip: 10).Less(7);
        canvas.Round(face, 29, tone.Lip);
        canvas.Round(face.Less(new Insets(2, 4, 2, 2)), 27, tone.Top, tone.Bottom);
    }, new Insets(44, 46, 44, 58)));

    /// <summary>
    /// A deep navy slab in a bright rim, for a message that floats over whatever is below: white, grey or busy art.
    /// Its gloss stays faint, so that light text is as plain at the top of the face as in its middle.
    /// </summary>
    public static Sprite Notice { get; } = new(128, 128, canvas =>
    {
        var rim = new Tone(Hues.Mist, Tone.Blue.Lip, Hues.Night);
        var face = PaintSlab(canvas, SKRect.Create(128, 128), rim, radius: 30, lip: 7).Less(5);
        canvas.Round(face, 23, Hues.Ink);
        canvas.Round(face.Less(new Insets(2, 3, 2, 2)), 21, NoticeTop, NoticeBottom);
        canvas.Round(face.Less(5) with { Bottom = face.Top + 24 }, 17, Light(0.1f), Light(0.03f));
    }, new Insets(36, 34, 36, 44));

    /// <summary>The face of a notice, from top to bottom.</summary>
    public static readonly Color NoticeTop = Color.Hex(0x33427A);

    public static readonly Color NoticeBottom = Color.Hex(0x1A2247);

    /// <summary>What an item of this quality lies on: a slab with light pooled in its middle.</summary>
    public static Sprite Frame(int quality) => Frame(Tone.OfQuality(quality));

    public static Sprite Frame(Tone tone) => Shared(tone, () => new Sprite(128, 128, canvas =>
    {
        var face = PaintSlab(canvas, SKRect.Create(128, 128), tone, radius: 22, lip: 6).Less(5);
        canvas.Round(face, 13, Color.Lerp(tone.Bottom, tone.Lip, 0.45f), Color.Lerp(tone.Bottom, tone.Top, 0.5f));
        using var pool = Radial(face.MidX, face.MidY, 54, Light(0.55f), Light(0.25f), Light(0));
        canvas.DrawRoundRect(face, 13, 13, pool);
    }, new Insets(24, 24, 24, 34)));

    /// <summary>Round at the top and open at the bottom, to stand on a panel.</summary>
    public static Sprite Tab(Tone tone) => Shared(tone, () => new Sprite(72, 68, canvas =>
    {
        var face = PaintSlab(canvas, SKRect.Create(72, 100), tone, radius: 22, lip: 0);
        PaintGloss(canvas, face, height: 24, radius: 14);
    }, new Insets(26, 34, 26, 4)));

    /// <summary>A banner with folded, swallow-tailed ends. It stretches sideways only.</summary>
    public static Sprite Ribbon(Tone tone) => Shared(tone, () => new Sprite(260, 124, canvas =>
    {
        var tail = Color.Lerp(tone.Bottom, tone.Lip, 0.35f);
        canvas.Inked("M6,38H88V116H6L32,77ZM254,38H172V116H254L228,77Z", tail, tone.Lip);
        canvas.Inked("M60,92H88V116ZM200,92H172V116Z", tone.Lip.Shade(0.5f), tone.Lip.Shade(0.5f));
        var face = PaintSlab(canvas, new SKRect(52, 0, 208, 106), tone, radius: 18, lip: 8);
        PaintGloss(canvas, face, height: 34, radius: 11);
    }, new Insets(100, 0)));

    /// <summary>Returns the box of the face.</summary>
    private static SKRect PaintSlab(SKCanvas canvas, SKRect box, Tone tone, float radius, float lip)
    {
        var body = box.Less(new Insets(0, 0, 0, ShadowDrop));
        var face = body.Less(new Insets(InkWidth, InkWidth, InkWidth, InkWidth + lip));
        float inner = radius - InkWidth;
        canvas.Round(box.Less(new Insets(1, ShadowDrop, 1, 0)), radius, Hues.Night.WithAlpha(0.32f));
        canvas.Round(body, radius, Hues.Ink);
        canvas.Round(body.Less(InkWidth), inner, tone.Lip);
        canvas.Round(face, inner, Color.Lerp(tone.Top, Color.White, 0.3f), Color.Lerp(tone.Bottom, tone.Top, 0.45f));
        canvas.Round(face.Less(2), inner - 2, tone.Top, tone.Bottom);
        return face;
    }

    private static void PaintGloss(SKCanvas canvas, SKRect face, float height, float radius) =>
        canvas.Round(face.Less(4) with { Bottom = face.Top + 4 + height }, radius, Light(0.3f), Light(0.14f));

    /// <summary>One sprite for each kind and variant, so that it is painted once however often it is shown.</summary>
    private static Sprite Shared(object variant, Func<Sprite> make, [CallerMemberName] string kind = "") =>
        Made.GetOrAdd((kind, variant), _ => make());
}
