/*
 * Registers the task templates and lays out the daily task window. Register hands the catalogue
 * builder methods under the controllers' keys, and DailyTasks stacks the big reward above a column
 * of rows. Row is the common frame, which DailyRow fills with its own button, amount and tick.
 * Node names are strings, so renaming one also means changing whatever looks it up.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The daily tasks, and the row that they share with an activity's tasks.</summary>
public static class TaskScreens
{
    /// <summary>
    /// Wider than a row by 52, which leaves 26 on either side.
    /// </summary>
    public const float WindowWidth = 702;
    public const float RowWidth = 650;

    public static void Register(Catalogue catalogue) => catalogue
        .AddTemplate(XUIDailyTaskCtrl.Key, DailyTasks)
        .AddTemplate(XUITaskTipsCtrl.Key, TaskBanner.Build)
        .AddTemplate(TaskBanner.CompleteEffect, TaskBanner.Celebration);

    /// <summary>
    /// A reward, a title and a bar of the given width, on a card that warms up when the task is finished.
    /// </summary>
    /// <param name="whenFinished">Shown while the reward waits.</param>
    public static Node Row(string name, float height, float barWidth, Node? whenFinished, params Node[] more)
    {
        // The icon's side follows the height, and the text and bar start from it. A height of 156
        // gives a cell of 120, an icon from 14 to 134, the bar at 148 and the text at 150.
        float cell = height - 36;
        return Kit.Box(name, RowWidth, height,
            Kit.Card("Boder", Tone.Light,
                Kit.Group("FxFinished", Kit.Sparkles("Sparkles", height).AtLeft(), whenFinished)).Fill(),
            Kit.Item("Icon", Tone.Slate).Size(cell).AtLeft(14, 4),
            Kit.Paragraph("Desc", style: TextStyle.Dark).Aligned(Align.Left).Size(barWidth, height / 2 - 16)
                .AtTopLeft(cell + 30, 12),
            ProgressBar("Progress", barWidth).AtBottomLeft(cell + 28, height / 2 - 38)).With(more);
    }

    /// <summary>
    /// The filling is shorter than the track by the ink on both ends. Its pivot sits on the left
    /// edge, so a change of scale or width keeps that edge in place.
    /// </summary>
    private static Node ProgressBar(string name, float width) =>
        Kit.Picture(name, Slabs.Track,
            Kit.Picture("Fg", Slabs.Filling(Tone.Gold)).Size(width - 2 * Slabs.InkWidth, 28).AtLeft(Slabs.InkWidth)
                .Pivoted(0, 0.5f),
            Kit.Text("TextProgress", TextStyle.Small).Fill(12, -4, 12, -4)).Size(width, 36).With(new XUIProgressBar());

    /// <summary>
    /// The number of rows comes from the controller's constant, so the column and the controller
    /// agree on it.
    /// </summary>
    private static Node DailyTasks() => Kit.Popup<XUIDailyTaskCtrl>(
        Kit.Dialog("DailyTasks_Title",
            BigReward(),
            Kit.Column("_List", 10, [.. Enumerable.Range(0, XUIDailyTaskCtrl.Rows).Select(DailyRow)]),
            Kit.CloseButton("_BtnClose").AtTopRight(-12, -26)).Wide(WindowWidth));

    /// <summary>
    /// Rows are named by index from "0". The bar ends at 148 + 300 = 448 and the button starts at
    /// 650 - 18 - 166 = 466, so a wider bar soon runs under the button.
    /// </summary>
    private static Node DailyRow(int index) => Row($"{index}", 156, barWidth: 300, whenFinished: null,
        Kit.Button("Claim", Tone.Green, "Claim").FontSize(30).Size(166, 84).AtRight(18, -14),
        Kit.Amount("BattlePass", Icons.PassExp, TextStyle.Dark, label: "Content").Size(150, 42).AtTopRight(26, 10),
        Kit.Icon("Finished", Icons.Tick, 96).AtRight(52, 4).PopIn()).LandsInTurn();

    /// <summary>
    /// _BtnClaim, _TransAvailable and _RefreshTime all sit on the same bottom strip, so they are
    /// alternatives for one place. The gold _TransAvailable is untouchable and slightly larger than
    /// _BtnClaim, which lets a press on it reach the pressable surface beneath.
    /// </summary>
    private static Node BigReward() => Kit.Box("_BigReward", RowWidth, 440,
        Kit.Glow("Glow", Hues.Sky.WithAlpha(0.55f), 560).AtCentre(0, 70),
        Kit.Box("_FxBigReward", 0, 0, Kit.Rays("Rays", Hues.Gold.WithAlpha(0.8f), 600), Kit.Sparkles("Sparkles", 420))
            .AtCentre(0, 70),
        Kit.Icon("Diamonds", Icons.DiamondBag, 290).AtTop().Bobbing(6),
        Kit.Text("_TmptBigRewardCount", TextStyle.Hero).Size(160, 90).AtTop(200, 130),
        Kit.Icon("Reward", Icons.Tick, 170).AtTop(70).PopIn(),
        Kit.Surface("_BtnClaim", Slabs.Card(Tone.Slate),
            Kit.Paragraph("Goal", "DailyTasks_Goal", TextStyle.Body).Fill(24, 8, 24, 20)).Size(520, 124)
                .AtBottom().Pressable(),
        Kit.Button("_TransAvailable", Tone.Gold, "Claim").FontSize(52).Size(540, 130).AtBottom(-3).Pulsing(0.02f)
            .Untouchable(),
        Kit.Card("_RefreshTime", Tone.Navy,
            Kit.Text("Caption", TextStyle.Small, "DailyTasks_Next").Size(250, 34).AtTopLeft(30, 14),
            Kit.Countdown("Timer", "_TmptLeftTime").Wide(220).AtBottomLeft(48, 30),
            Kit.Button("_BtnRefreshByVideo", Tone.Green, "DailyTasks_Now").WithAdvert().Size(310, 94).AtRight(18, 4))
        .Size(RowWidth, 132).AtBottom(-4));
}
