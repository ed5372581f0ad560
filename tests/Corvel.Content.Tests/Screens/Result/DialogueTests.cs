/*
 * Plays dialogue groups on the dialogue screen and checks figures, gestures and the events sent
 * around them. The constructor loads a small Dialogue table and logs each switch of the touch;
 * Open starts a group with a callback that logs "done" to the same list, and Next taps through the
 * lines. That shared list proves the order: touch off, touch on, and only then the callback.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class DialogueTests : GameTest
{
    private const string Key = XUIDialogCtrl.Key;
    private const string Hero = "Role/Player_03.prefab";

    private readonly List<string> events = [];
    private XUIDialogCtrl dialogue = null!;

    public DialogueTests()
    {
        // The lines of group 900 are 90001 to 90003, and 90003 stands first in the table to prove
        // that they play by Id. Hero is a word the game resolves itself: with currRoleId 3 it
        // becomes Player_03.
        StartEmpty(player => player.currRoleId = 3, """
            Dialogue:
            - {Id: 90003, PosLeftRoot: 1, PosLeftRes: Role/Npc_01.prefab, PosRightRoot: 7,
                PosRightRes: Hero, Content: Line_3101}
            - {Id: 90001, PosLeftRoot: 1, PosLeftRes: Hero, PosLeftAnim: 5, PosRightRoot: 2,
                PosRightRes: Role/Npc_01.prefab, PosRightAnim: 2, Active: 1, Content: Line_3101}
            - {Id: 90002, like: 90001, PosRightRes: Role/Npc_02.prefab, PosLeftAnim: 3, Active: 0, Content: Line_3102}
            - {Id: 90100, Content: Line_3101}
            """);
        XEventMgr.Register<bool>(ET.Battle_EnableTouch, isOn => events.Add(isOn ? "touch on" : "touch off"));
    }

    [Fact]
    public void The_lines_play_in_order_with_their_speakers_and_the_opener_hears_of_the_end()
    {
        Open(group: 900);
        Assert.Equal((Hero, "Role/Npc_01.prefab"), (At(1)?.Name, At(2)?.Name));
        Assert.True(dialogue.Node.At("Main/_ImgBgRight").Active);
        // Active 1 makes the right figure the speaker, so its gesture 2 starts at once while the
        // listener's 5 is still pending.
        Assert.Equal((0, 2), (Gesture(1), Gesture(2)));

        Next();
        Assert.Equal((Hero, "Role/Npc_02.prefab"), (At(1)?.Name, At(2)?.Name));
        Assert.True(dialogue.Node.At("Main/_ImgBgLeft").Active);
        Assert.Equal((3, 0), (Gesture(1), Gesture(2)));

        // The listener reacts now, and the reaction to the line that was skipped does not come back.
        World.RunSeconds(1.5f);
        Assert.Equal((3, 2), (Gesture(1), Gesture(2)));

        Next();
        // The second line's figure must have left spot 2, as this line puts its other figure at
        // spot 7.
        Assert.Equal(("Role/Npc_01.prefab", null), (At(1)?.Name, At(2)?.Name));
        Assert.Equal(["touch off"], events);
        Next();
        Assert.Equal(["touch off", "touch on", "done"], events);
    }

    [Fact]
    public void A_group_without_lines_closes_at_once_and_leaves_the_touch_as_it_was()
    {
        Open(group: 902);
        Assert.False(XUIMgr.Instance.ContainsUI(Key));
        Assert.Equal(["touch off", "touch on", "done"], events);
    }

    /// <summary>
    /// Null for an empty spot; two figures at one spot throw, so a figure left behind fails the
    /// test.
    /// </summary>
    private Node? At(int spot) => dialogue.transScene.At($"Position/{spot}").Children.SingleOrDefault();

    private int Gesture(int spot) => (int)At(spot)!.At<Animator>().Get("State");

    private void Open(int group)
    {
        dialogue = World.OpenScreen<XUIDialogCtrl>(Key, screen => screen.InitData(group, () => events.Add("done")));
        World.RunSeconds(0.3f);
    }

    private void Next()
    {
        World.TapOn(Key, "_Bg");
        // Kept short, so that the listener's delayed gesture has not started when the test looks.
        World.RunSeconds(0.1f);
    }
}
