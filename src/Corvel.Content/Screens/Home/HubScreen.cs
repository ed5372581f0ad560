/*
 * Builds the hub: shades, side entries, the battle pass at the head, and the stage strip with the
 * fight button at the foot. Build groups the parts under Left, Right, Head and Foot, and the
 * Entrance graph slides those four in by name. It then gives the controller its animator and the
 * key of the bonus glow. The finished plate and the hand are built hidden.
 */
using corvel;

namespace Corvel.Content;

/// <summary>Frames the home scene: entries at the sides, the stage strip and the fight button below.</summary>
public static class HubScreen
{
    private const float FightHeight = 164;
    private const float StripPitch = 112;

    /// <summary>
    /// The parts start off their places and end at zero offset, so the layout in Build is where
    /// they come to rest. The names must be those of direct children of the hub.
    /// </summary>
    private static readonly AnimationGraph Entrance = new AnimationGraph { KeepsValues = true }
        .State(new Clip(XUIMainMidCtrl.EntranceState, 0.45f)
            .Offset("Left", UiChannels.Position, From(-180, 0))
            .Offset("Right", UiChannels.Position, From(180, 0))
            .Offset("Head", UiChannels.Position, From(0, 220))
            .Offset("Foot", UiChannels.Position, From(0, -420)));

    public static Node Build()
    {
        var hub = Kit.Screen<XUIMainMidCtrl>(
            Kit.Picture("TopShade", Lights.Fade).Tinted(Hues.Night.WithAlpha(0.3f)).Tall(160).AtTop().FillWidth(),
            Kit.Picture("FootShade", Lights.Fade).Tinted(Hues.Night.WithAlpha(0.8f))
                .Tall(480).AtBottom(40).FillWidth().Tilted(180),
            HubEntries.Left().AtTopLeft(Kit.Margin - 6, TopBar.Height + 12),
            HubEntries.Right().AtTopRight(Kit.Margin - 6, TopBar.Height + 12),
            Kit.Box("Head", 0, 100, HubEntries.BattlePass()).AtTop(TopBar.Height + 16),
            Kit.Box("Foot", Kit.Width, 0,
                Strip().AtBottom(FightHeight + 36),
                Kit.Glow("Glow", Hues.Amber.WithAlpha(0.3f), 420).Wide(760).AtCentre(0, FightHeight / 2),
                FightButton().AtBottom(),
                Finished().AtBottom(12).Hidden(),
                HubEntries.Recommendation().AtBottomLeft(Kit.Margin - 6, 44),
                Kit.Icon("_TipsHand", Icons.Hand, 132).AtCentre(214, 26).Bobbing(12, 0.8f).PopIn().Hidden())
                .AtBottom(BottomBar.Height + 66));

        var controller = hub.At<XUIMainMidCtrl>();
        controller.animator = hub.Add(new Animator { Graph = Entrance });
        controller.refEffBonus = HubEntries.BonusGlowKey;
        return hub;
    }

    private static Node FightButton()
    {
        var button = Kit.MainButton("_BtnFight", "Fight").Size(410, FightHeight);
        // Keeps the caption out of the lowest 62, where the power figure stands.
        button.At("Text").FillHeight(8, 62);
        return button.With(
            Kit.Text("_TmptPower", TextStyle.Dark).TextColor(Hues.Brown).Size(350, 38).AtBottom(28),
            Kit.Capsule("Need", 42, Kit.Text("_TmptLevelPower", TextStyle.Small).FontSize(24).Fill(16, 0, 16, 0))
                .Wide(330).AtBottom(-34),
            Kit.Icon("Cost", Icons.Energy, 60).AtRight(28, 28)
                .With(Kit.Text("Count", TextStyle.Body).Says("1").AtBottomRight(-2, -8)));
    }

    /// <summary>Stands where the fight button was once no stage is left: nothing to press, nothing to pay.</summary>
    private static Node Finished()
    {
        var plate = Kit.Button("_Finished", Tone.Grey, "AllStagesCleared").FontSize(40)
            .WithSubLine("Road", "RoadIsFree").Size(410, FightHeight - 24);
        // Untouchable stops the press, and without the effect the plate does not act like a
        // button.
        plate.At<XUIButtonEffect>().Destroy();
        return plate.Untouchable();
    }

    /// <summary>
    /// The road runs between the centres of the first and last stops, so it is one pitch shorter
    /// than the number of stops. The gold stretch covers one pitch, from the first stop to the
    /// second.
    /// </summary>
    private static Node Strip() =>
        Kit.Box("_StageProgress", StripPitch * (XUIMainMidCtrl.StripLength - 1), 64,
            Kit.Capsule("Road", 22, Kit.Picture("Travelled", Slabs.Plate(Tone.Gold)).Size(StripPitch, 22).AtLeft())
                .FillWidth())
            .With(Enumerable.Range(1, XUIMainMidCtrl.StripLength).Select(Stop));

    /// <summary>Its own image is the stage's gift, which floats over the numbered tile.</summary>
    private static Node Stop(int place)
    {
        bool isCurrent = place == XUIMainMidCtrl.CurrentOnStrip;
        var tone = isCurrent ? Tone.Gold : place < XUIMainMidCtrl.CurrentOnStrip ? Tone.Green : Tone.Slate;
        float side = isCurrent ? 94 : 68;
        // Lifts the gift above the tile, and the children take the lift off again to get back to
        // the road. The current stop has 94 / 2 + 24 = 71, the others 58; either way the gift
        // overlaps its tile by 2.
        float lift = side / 2 + 24;
        // Place 3 is the middle of five: place 1 lies at -224 and place 5 at 224. Another
        // StripLength would need another middle. Level and Blank share the tile, and Level starts
        // hidden.
        return Kit.Icon($"{place}", size: 56).AtCentre((place - 3) * StripPitch, lift).With(
            Kit.Picture("Tile", Slabs.Tile(tone)).Size(side, side + 4).AtCentre(0, -lift - 4),
            Kit.Text("Level", isCurrent ? TextStyle.Title : TextStyle.Body)
                .Size(side - 12).AtCentre(0, 2 - lift).Hidden(),
            Kit.Icon("Blank", Icons.Star, side * 0.62f).AtCentre(0, 2 - lift));
    }

    /// <summary>
    /// The last key's 0.45 must match the length of the entrance clip. OutBack carries the part
    /// slightly past its place before it settles.
    /// </summary>
    private static Key[] From(float x, float y) => [(0, new Vector2(x, y)), (0.45f, Vector2.Zero, Ease.OutBack)];
}
