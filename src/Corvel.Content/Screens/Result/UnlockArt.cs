/*
 * Registers an atlas and a fanfare for each prize that a stage can unlock. The pictures are
 * painted inside the functions handed to the catalogue: Picture draws the prize according to its
 * kind, Shadow darkens it, and AtlasOf files both. The two times are shared with ResultScreen,
 * where they drive the filling and the counter.
 */
using corvel;
using SkiaSharp;

namespace Corvel.Content;

/// <summary>The pictures and the fanfare of everything that a stage can unlock, painted from the models.</summary>
internal static class UnlockArt
{
    public const float SecondsBeforeFilling = 0.6f;
    public const float SecondsOfFilling = 0.7f;

    private const float Ink = 0.012f;

    /// <summary>
    /// A prize gets its atlas and fanfare only by being listed here.
    /// </summary>
    private static readonly int[] Prizes = [127, 136, 156, 137, 167, 168, 202, 204, 3103, 3203, 3303, 3204];

    public static void Register(Catalogue catalogue)
    {
        // Each turn has its own prize for the functions to capture, so each later paints the right
        // one.
        foreach (var prize in Prizes.Select(number => new UnlockPrize(number)))
        {
            catalogue
                .Add(prize.Atlas, () => AtlasOf(prize, Picture(catalogue, prize)))
                .AddTemplate(prize.Effect, () => RewardEffects.Fanfare(
                    prize.Kind == ItemKind.Weapon ? Hues.Gold : Hues.Sky, SecondsBeforeFilling + SecondsOfFilling));
        }
    }

    /// <summary>
    /// Reward and filling share one sprite, and the shadow is made from it, so the three have the
    /// same outline and size and match when stacked.
    /// </summary>
    private static Atlas AtlasOf(UnlockPrize prize, Sprite picture) =>
        new Atlas().Add(prize.Picture, picture).Add(prize.Filling, picture).Add(prize.Shadow, Shadow(picture));

    /// <summary>
    /// A weapon without a template gives an empty node and so an empty picture. A hero must be in
    /// Company.Heroes and any other prize in the gear atlas, since neither has a substitute.
    /// </summary>
    private static Sprite Picture(Catalogue catalogue, UnlockPrize prize) => prize.Kind switch
    {
        ItemKind.Weapon => ModelPicture.Sprite(660, 460,
            () => catalogue.Make<Template>($"Weapon/Gun{prize.Id}_01_01.prefab")?.Build() ?? new Node("Nothing"),
            new Viewpoint(Yaw: 72, Pitch: 12, Roll: 20) { Ink = Ink }),
        ItemKind.Hero => ModelPicture.Sprite(340, 620,
            () => Portraits.Sitter(Company.Heroes[prize.Id].Value), new Viewpoint(Yaw: -20, Pitch: 6) { Ink = Ink }),
        _ => Drawings.Resized(catalogue.Make<Atlas>(Atlases.GearIcon)!.Find($"{prize.Id}")!, 540),
    };

    /// <summary>The picture in the dark, with a trace of its details.</summary>
    private static Sprite Shadow(Sprite picture) => new(picture.Size.X, picture.Size.Y, canvas =>
    {
        // The layer keeps the tint to the picture: SrcATop colours only where something is already
        // drawn, and inside the layer that is the picture alone. At an alpha of 0.9 a tenth of the
        // original shows through, so a channel of 200 adds 20.
        canvas.SaveLayer();
        picture.Draw(canvas, SKRect.Create(picture.Size.X, picture.Size.Y));
        canvas.DrawColor(Hues.Ink.WithAlpha(0.9f).ToSkia(), SKBlendMode.SrcATop);
        canvas.Restore();
    });
}
