/*
 * Registers three short-lived effects of the fight's display under keys that other code can load
 * them by. The cleared stage borrows its band, words and timing from Banners, the refill is a
 * single burst, and the bonus is a golden vignette with a title. The first two play a clip of
 * fixed length from a clip player on their root.
 */
namespace Corvel.Content;

/// <summary>What the heads-up display loads for a moment: the cleared stage, the cow, a refill.</summary>
internal static class HudEffects
{
    public const string Clear = "UI/combat_clear.prefab";
    public const string Cow = "UI/combat_cow.prefab";
    public const string Reload = "UI/combat_reload.prefab";

    public static void Register(Catalogue catalogue) =>
        catalogue.AddTemplate(Clear, Cleared).AddTemplate(Cow, BonusTime).AddTemplate(Reload, Refilled);

    /// <summary>A ring that bursts from its parent's middle each time it is shown.</summary>
    public static Node Burst(string name, Color color, float size) => Kit.Box(name, 0, 0,
        Kit.Box("Light", size, size,
            Kit.Glow("Glow", color, size * 1.3f),
            Kit.Picture("Ring", Lights.Ring).Tinted(color).Fill()).With(new FadeGroup()))
        .With(new ClipPlayer
        {
            Clip = new Clip("Burst", 0.4f)
                .Scale("Light", (0, 0.4f), (0.4f, 1.3f, Ease.OutQuad))
                .Set("Light", UiChannels.GroupAlpha, (0, 1), (0.4f, 0)),
        });

    /// <summary>
    /// The ring grows from 0.4 to 1.3 of this size, so from 52 to 169 across, and fades out over
    /// the same 0.4 s.
    /// </summary>
    private static Node Refilled() => Burst("Refilled", Hues.Gold, 130);

    /// <summary>
    /// The clip player sits on the band's direct parent, so the path prefix is empty instead of
    /// "Banners/". The confetti starts 60 below the band's top, close to the middle of its 132
    /// height.
    /// </summary>
    private static Node Cleared() => Kit.Group("Cleared",
        Banners.Band("Band", Tone.Gold, Banners.Words("HudClear", Icons.Star)),
        Kit.Box("Party", 0, 0, Confetti()).AtTop(Banners.Line + 60))
        .With(new ClipPlayer { Clip = Banners.Passing("Band", 2.2f, under: "") });

    /// <summary>
    /// All 70 pieces come in one burst and live 2 s at most, within the band's 2.2 s. Drag and
    /// gravity slow the throw and pull it down, and the opacity holds at 1 until the last step,
    /// where the pieces fade.
    /// </summary>
    private static Node Confetti() => new Node("Confetti").With(new ParticleEmitter
    {
        From = EmitFrom.Circle,
        Burst = 70,
        Radius = 120,
        Life = (1.2f, 2),
        Speed = (400, 1100),
        Gravity = 700,
        Drag = 2,
        Shape = ParticleShape.Square,
        Size = (14, 24),
        Aspect = 0.55f,
        Angle = (0, 360),
        Spin = (-500, 500),
        Colors = [Hues.Gold, Hues.Red, Hues.Sky, Hues.Green, Color.White],
        AlphaOverLife = [1, 1, 1, 0],
    });

    /// <summary>The air drop raises the same event as the cow.</summary>
    private static Node BonusTime() => Kit.Group("BonusTime",
        Vignette.Make("Gold", Hues.Gold.WithAlpha(0.85f), depth: 150).FadeIn(),
        Kit.Row("Title", 10,
            Kit.Icon("Bag", Icons.MoneyBag, 96).Swaying(10, 0.6f),
            Kit.Text("Text", TextStyle.Title, "HudBonus").TextColor(Hues.Gold))
                .AtTop(Banners.Line - 10).PopIn().Pulsing());
}
