/*
 * Builds the bar as one row: a pill for each currency, the settings button and a group that holds
 * the template for flying icons. Pill makes each balance and names its node after the currency's
 * enum member, so renaming a member renames the node. Flight supplies the hidden template and its
 * timings.
 */
using corvel;

namespace Corvel.Content;

/// <summary>Four balances and the settings button, across the top of every home tab.</summary>
public static class TopBar
{
    /// <summary>How much of the screen it covers.</summary>
    public const float Height = 96;

    private const float PillHeight = 50;

    public static Node Build() =>
        Kit.Screen<XUIMainTopCtrl>(
            Kit.Box("Main", Kit.Width, Height,
                Pill(CurrencyType.Energy, Icons.Energy, 148, hasPlus: true)
                    .With(Kit.Text("_Max", TextStyle.Title).Says("∞")
                        .Tinted(Hues.Green).Size(80, 64).AtCentre(18, 2)),
                Pill(CurrencyType.Money, Icons.Money, 142),
                Pill(CurrencyType.Diamond, Icons.Diamond, 164, hasPlus: true),
                Pill(CurrencyType.Exp, Icons.Exp, 118),
                Kit.IconButton("_BtnSetting", Tone.Slate, Icons.Settings).Size(70, 74),
                Kit.Group("_PoolFly", Flight())).AsRow(17, new Insets(8, 8, 0, 0)).AtTop().With(new FadeGroup()));

    private static Node Pill(CurrencyType currency, Sprite icon, float width, bool hasPlus = false)
    {
        // The plus is 46 wide and stands 4 beyond the right edge, so it covers the last 42 of the
        // pill; the count's right inset is 42 for that reason, and 12 without a plus. Without one,
        // null is passed on as the child.
        var plus = hasPlus ? Kit.IconButton("_BtnAdd", Tone.Green, Icons.Plus).Size(46, 54).AtRight(-4, -2) : null;
        plus?.At<Image>().TapReach = 17;
        return Kit.Capsule($"{currency}", PillHeight,
            Kit.Text("_TmptCount", TextStyle.Body).FontSize(26).Fill(46, 0, hasPlus ? 42 : 12, 0),
            Kit.Icon("_ImgIcon", icon, 60).AtLeft(-12),
            plus).Wide(width);
    }

    private static Node Flight()
    {
        // The same hidden node is both the child of the box and the template in XFlyData, so it
        // has to be made before either.
        var icon = Kit.Icon("Icon").Hidden();
        return Kit.Box("Flight", 0, 0, icon).Hidden().With(new XFlyData
        {
            IconTemplate = icon,
            Area = 130,
            SpreadTime = 0.35f,
            SpreadDelay = 0.5f,
            FlyTime = 0.55f,
        });
    }
}
