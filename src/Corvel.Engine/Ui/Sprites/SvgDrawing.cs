using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Corvel.Engine;

/// <summary>
/// SVG text that is parsed only in a process that draws, since a run without a window only needs its size. There it
/// is parsed on a worker as soon as it is made, so that the first showing of a picture does not stall a frame.
/// </summary>
internal sealed partial class SvgDrawing
{
    private static readonly Lock Gate = new();
    private static readonly ConcurrentQueue<SvgDrawing> ToParse = new();

    /// <summary>Null once the process draws.</summary>
    private static List<WeakReference<SvgDrawing>>? notYetWanted = [];
    private static int prunedAt;
    private static int isParsing;

    private readonly string text;
    private readonly Lazy<SKSvg> parsed;

    public SvgDrawing(string text)
    {
        this.text = text;
        parsed = new(() => SKSvg.CreateFromSvg(text), LazyThreadSafetyMode.ExecutionAndPublication);
        bool isWanted;
        lock (Gate)
        {
            isWanted = notYetWanted is null;
            if (isWanted) ToParse.Enqueue(this);
            else Remember(notYetWanted!, this);
        }
        if (isWanted) StartParsing();
    }

    public Vector2 ViewSize => ViewBox().Match(text) is { Success: true, Groups: var found }
        ? new Vector2(Number(found[1]), Number(found[2]))
        : throw new FormatException("The drawing has no viewBox.");

    /// <summary>The process is going to draw: every drawing, made or to come, is parsed on a worker.</summary>
    public static void ParseAhead()
    {
        lock (Gate)
        {
            if (notYetWanted is null) return;
            foreach (var drawing in notYetWanted)
            {
                if (drawing.TryGetTarget(out var alive)) ToParse.Enqueue(alive);
            }
            notYetWanted = null;
        }
        StartParsing();
    }

    public void Draw(SKCanvas canvas, Vector2 size)
    {
        var picture = parsed.Value.Picture ?? throw new FormatException("The drawing is empty.");
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    /// <summary>A headless process makes drawings in every world; those that are gone are dropped at times.</summary>
    private static void Remember(List<WeakReference<SvgDrawing>> list, SvgDrawing drawing)
    {
        list.Add(new WeakReference<SvgDrawing>(drawing));
        if (list.Count < 2 * prunedAt + 256) return;
        list.RemoveAll(static weak => !weak.TryGetTarget(out _));
        prunedAt = list.Count;
    }

    /// <summary>One worker at a time, which stops when the queue is empty.</summary>
    private static void StartParsing()
    {
        if (Interlocked.Exchange(ref isParsing, 1) == 1) return;
        _ = Task.Run(static () =>
        {
            do
            {
                while (ToParse.TryDequeue(out var drawing)) drawing.ParseQuietly();
                Volatile.Write(ref isParsing, 0);
            } while (!ToParse.IsEmpty && Interlocked.Exchange(ref isParsing, 1) == 0);
        });
    }

    /// <summary>A drawing that cannot be parsed fails where it is drawn, with the same exception.</summary>
    private void ParseQuietly()
    {
        try
        {
            _ = parsed.Value;
        }
        catch (Exception)
        {
        }
    }

    private static float Number(Group found) => float.Parse(found.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox=["'][-\d.]+[ ,]+[-\d.]+[ ,]+([\d.]+)[ ,]+([\d.]+)""")]
    private static partial Regex ViewBox();
}
