using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class CommonScreenTests : GameTest
{
    public CommonScreenTests() => StartEmpty();

    [Fact]
    public void Toasts_share_one_screen_reuse_their_items_and_close_it_with_the_last()
    {
        Utils.ShowCommonTips("first");
        var main = World.WaitForScreen(XUICommonTipsCtrl.Key).At("Main");
        World.RunSeconds(1);
        Utils.ShowCommonTips("second");
        World.RunSeconds(0.5f);
        Utils.ShowCommonTips("third");
        World.RunSeconds(0.4f);

        Assert.Equal(["third", "second"], main.GetAllInTree<Label>().Select(label => label.Text));
        Assert.Equal(Vector3.Zero, main.Children[0].LocalPosition);
        Assert.Equal(1, main.Children[0].At<FadeGroup>().Alpha);
        Assert.InRange(main.Children[1].LocalPosition.Y, 1, 299);
        Assert.Null(HitTest.At(UiSpace.ToScreen(main.Position)));

        World.RunSeconds(0.8f);
        Assert.True(Screens.IsShown(XUICommonTipsCtrl.Key));
        World.WaitUntilClosed(XUICommonTipsCtrl.Key, limitSeconds: 0.2f);
    }

    [Theory]
    [InlineData("_BtnLeft", false)]
    [InlineData("_BtnRight", true)]
    public void Either_answer_closes_the_question_and_the_right_one_opens_the_shop(string button, bool opensShop)
    {
        World.Assets.Catalogue.Remove("ui_shop").AddTemplate("ui_shop", () => new Node("Shop"));
        var dialog = World.OpenScreen<XUICommonConfirmCtrl>(
            XUICommonConfirmCtrl.Key, it => it.SetContent("?", "L", "R"));
        Assert.Equal(["?", "L", "R", "Notice"], dialog.Node.GetAllInTree<Label>().Select(label => label.Text));

        World.TapOn(XUICommonConfirmCtrl.Key, $"Main/Buttons/{button}");
        World.RunFrames(3);

        Assert.False(Screens.IsShown(XUICommonConfirmCtrl.Key));
        Assert.Equal(opensShop, Screens.IsShown("ui_shop"));
    }

    [Fact]
    public void Only_yes_quits()
    {
        World.OpenScreen<XUIConfirmExitCtrl>(XUIConfirmExitCtrl.Key);
        World.TapOn(XUIConfirmExitCtrl.Key, "Main/Buttons/_BtnNo");
        World.WaitUntilClosed(XUIConfirmExitCtrl.Key);
        Assert.False(World.IsQuitRequested);

        World.OpenScreen<XUIConfirmExitCtrl>(XUIConfirmExitCtrl.Key);
        World.TapOn(XUIConfirmExitCtrl.Key, "Main/Buttons/_BtnYes");
        Assert.True(World.IsQuitRequested);
    }

    [Fact]
    public void A_wait_keeps_taps_from_the_screens_below_even_while_it_is_unseen()
    {
        var button = World.OpenScreen<XUICommonConfirmCtrl>(XUICommonConfirmCtrl.Key).Node.At("Main/Buttons/_BtnLeft");
        World.RunUntil(() => button.CanBeTapped());

        Utils.ShowWaiting(1);
        World.WaitForScreen(XUIWaitingCtrl.Key);
        Assert.False(button.CanBeTapped());

        World.WaitUntilClosed(XUIWaitingCtrl.Key);
        Assert.True(button.CanBeTapped());
    }
}
