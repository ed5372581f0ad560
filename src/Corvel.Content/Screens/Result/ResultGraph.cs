/*
 * Builds the state graph that ResultScreen.Build gives to its Animator, so that triggers and
 * values choose what the result screen shows. Build declares the steps and the conditions that
 * lead to them. Each step but Blank starts as a clip from Offering, which settles all seven
 * buttons, and Defeat or Unveiling then add the other nodes that change. Nodes are found by name,
 * so renaming one in the parts of ResultScreen means renaming it here too.
 */
using static corvel.XUIResultCtrl;

namespace Corvel.Content;

/// <summary>Which panels and buttons of the result screen each step shows. They bring their own entrances.</summary>
internal static class ResultGraph
{
    private const string Any = AnimationGraph.Any;
    private const string Condition = "unlock_condition";

    /// <summary>
    /// Offering walks this list, so a button missing from it is neither shown nor hidden by a step,
    /// even when the call names it.
    /// </summary>
    private static readonly string[] Buttons =
        ["_BtnDouble", "_BtnSkip", "_BtnClaim", "_BtnContinue", "_Watch2Unlock", "_NotWatch2Skip", "_ContinueCombat"];

    public static AnimationGraph Build()
    {
        var (won, lost) = (When.On("isWin"), When.Off("isWin"));
        // One trigger serves three steps, told apart by the number in unlock_condition. A number
        // that matches none of the three starts none of them.
        var finished = When.Trigger("unlock_finish");
        // Steps name just what they change and count on KeepsValues for the rest: Free and
        // ForAdvert show the prize inside _TransUnlock, which the Unlock step turned on.
        return new AnimationGraph { KeepsValues = true }
            .State("Blank")
            .State(Offering("Kills").Active("_TransKill", true))
            .State(Defeat(Offering("LostKills")))
            .State(Offering("Points").Active("_TransKill2", true))
            .State(Defeat(Offering("LostPoints", "_BtnClaim")))
            .Go(Any, "Kills", When.Trigger("show_money") & won)
            .Go(Any, "LostKills", When.Trigger("show_money") & lost)
            .Go(Any, "Points", When.Trigger("show_point") & won)
            .Go(Any, "LostPoints", When.Trigger("show_point") & lost)
            .Triggered("double_money", Offering("Double", "_BtnDouble", "_BtnSkip"))
            .Triggered("double_money_finish", Offering("Doubled", "_BtnClaim"))
            .Triggered("unlock",
                Offering("Unlock").Active("_Title1", false).Active("Base", false).Active("_TransUnlock", true))
            .State(Offering("Unfinished", "_BtnContinue"))
            .State(Unveiling(Offering("Free", "_BtnContinue")))
            .State(Unveiling(Offering("ForAdvert", "_Watch2Unlock", "_NotWatch2Skip")))
            .Go(Any, "Unfinished", finished & When.Is(Condition, (int)UnlockCondition.Unfinished))
            .Go(Any, "Free", finished & When.Is(Condition, (int)UnlockCondition.Free))
            .Go(Any, "ForAdvert", finished & When.Is(Condition, (int)UnlockCondition.ForAdvert))
            .Triggered("weapon_star", Offering("Promotion"))
            .Triggered("next_stage", Offering("LastChoice", "_ContinueCombat"));
    }

    /// <summary>A step in which these buttons show, and no others.</summary>
    private static Clip Offering(string step, params string[] shown) =>
        Buttons.Aggregate(new Clip(step, 0), (clip, button) => clip.Active(button, shown.Contains(button)));

    /// <summary>
    /// The screen is built with Win showing and Lose hidden, so only a defeat has to swap them.
    /// </summary>
    private static Clip Defeat(Clip clip) =>
        clip.Active("Win", false).Active("Lose", true).Active("Gloom", true).Active("Advice", true);

    private static Clip Unveiling(Clip clip) => clip
        .Active("_ImgUnlockBg", false).Active("_ImgUnlockMask", false).Active("Waiting", false)
        .Active("_ImgReward", true).Active("Won", true);
}
