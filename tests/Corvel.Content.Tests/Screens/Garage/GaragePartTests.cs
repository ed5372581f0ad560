/*
 * Checks that the garage's fitted parts, the models on its stand and the cars at home and in a
 * stage agree, and how buying, trying on and the close look behave. The tests tap part rows
 * through GarageTest, then compare Player.listEquippedGear with the model numbers that Models
 * finds under a node. Unlocking and camera moves take time, so the clock is run before their
 * results are read.
 */
using corvel;
using corvel.combat;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class GaragePartTests : GarageTest
{
    /// <summary>
    /// Untouched slots keep their first model, so 3103, 3204 and 3302 give 1003, 2004, 3002 and
    /// 4001. In a stage the 4xxx model is replaced by its 5xxx one, and suit 5102 by 6102. The last
    /// two rows differ in order: a suit fitted last stands alone, while a part fitted after it
    /// takes the suit off.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3103, 3204, 3302 }, new[] { 1003, 2004, 3002, 4001 }, new[] { 1003, 2004, 3002, 5001 })]
    [InlineData(new[] { 3403 }, new[] { 1001, 2001, 3001, 4003 }, new[] { 1001, 2001, 3001, 5003 })]
    [InlineData(new[] { 3103, 3502 }, new[] { 5102 }, new[] { 6102 })]
    [InlineData(new[] { 3502, 3103 }, new[] { 1003, 2001, 3001, 4001 }, new[] { 1003, 2001, 3001, 5001 })]
    public void What_is_fitted_shows_in_the_garage_at_home_and_in_a_stage(int[] parts, int[] parked, int[] driving)
    {
        StartInGarage(player => player.listUnlockedGear.AddRange(parts));
        foreach (int part in parts)
        {
            OpenSlot(GearSlot.OfGear(part));
            Tap($"{Parts}/{part}/BtnEquip");
        }

        Assert.Equal(parked, Models(Stage));
        World.OpenTab(XUIMainBottomCtrl.HomeTab);
        Assert.False(Stage.IsLive);
        // Home has its own Root in the same scene, so the car is looked up there and not under the
        // garage's hidden stage.
        Assert.Equal(parked, Models(Stage.Scene!.FindRoot("Root")!));

        World.EnterStage(1);
        Assert.Equal(driving, Models(((EscScene)Stages.Current!).heroVehicle.Node));
    }

    [Fact]
    public void A_part_is_paid_for_once_and_is_the_one_fitted_though_its_row_shows_another_by_then()
    {
        StartInGarage(player => player.diamond = 200);
        OpenSlot(4);
        Tap($"{Parts}/3404/BtnUnlockMoney");
        Assert.DoesNotContain(3404, Player.listUnlockedGear);

        OpenSlot(3);
        Tap($"{Parts}/3303/BtnUnlockMoney");
        // The second tap falls inside the unlock delay and must not charge again: 200 - 80 leaves
        // 120.
        Tap($"{Parts}/3303/BtnUnlockMoney");
        // The rows now show slot 1 while the purchase is still pending, so the part fitted later
        // must come from the purchase and not from the row.
        OpenSlot(1);
        Assert.DoesNotContain(3303, Player.listEquippedGear);
        World.RunSeconds(XUIGarageCtrl.UnlockSeconds);

        Assert.Equal(120, Player.diamond);
        // The comparison includes order: 3303 stands at the end of the list, after the parts that
        // stayed.
        Assert.Equal([3101, 3201, 3401, 3303], Player.listEquippedGear);
        Assert.Contains(Stage.At("Parent/Template/Wheel").Tree(), node => node.Name == XCarChangeAnim.EffectKey);
    }

    [Fact]
    public void Trying_on_fits_nothing_and_never_leaves_the_stand_empty_or_doubled()
    {
        StartInGarage(player => player.listUnlockedGear.AddRange([3102, 3501, 3502]));
        Tap($"{Parts}/3102/ImgQuality");
        Tap($"{Parts}/3104/ImgQuality");
        // 3104 is not unlocked, and tapping its picture leaves the 1002 tried on before it.
        Assert.Equal([1002, 2001, 3001, 4001], Models(Stage));
        Assert.Contains(3101, Player.listEquippedGear);

        OpenSlot(GearSlot.Suit);
        Tap($"{Parts}/3501/ImgQuality");
        Assert.Equal([5101], Models(Stage));
        Tap($"{Parts}/3502/BtnEquip");
        Assert.True(Main.At($"{Parts}/3502/BtnEquipped").IsLive && Main.At($"{Parts}/3501/BtnEquip").IsLive);

        OpenSlot(1);
        Tap($"{Parts}/3101/ImgQuality");
        // While the suit is fitted, tapping the picture of 3101 leaves the suit's model alone on
        // the stand.
        Assert.Equal([5102], Models(Stage));
        Assert.True(Main.At($"{Parts}/3101/BtnEquip").IsLive);
    }

    [Fact]
    public void In_the_close_look_a_drag_turns_the_car_and_only_a_tap_brings_the_interface_back()
    {
        StartInGarage();
        // The background is taken from outside Main, so it can still be dragged and tapped while
        // Main is hidden.
        var (camera, background) = (Stage.At("Set/Camera"), Main.Parent!.At("Bg"));
        var wide = camera.Position;
        Tap("BtnFocus");
        World.RunSeconds(1);
        Assert.True(camera.Position.Length() < wide.Length() - 1);

        World.Drag(background, new Vector2(100, 0));
        World.RunSeconds(1);
        // The car starts at 120 degrees and loses 0.2 degrees for each unit dragged right. At a
        // scale of 1, 100 pixels would give 120 - 20 = 100.
        Assert.Equal(120 - 100 * UiSpace.PixelsPerUnit * 0.2f, Stage.At("Parent").LocalEuler.Y, tolerance: 0.1f);
        Assert.False(Main.IsLive);

        World.Tap(background);
        World.RunSeconds(1);
        Assert.Equal(0, Vector3.Distance(wide, camera.Position), tolerance: 0.001f);
        Assert.True(Main.At("BtnFocus").CanBeTapped());
        World.OpenTab(XUIMainBottomCtrl.HomeTab);
    }

    /// <summary>The key ends the close look, as a tap on the background does, and the next press leaves the garage.</summary>
    [Fact]
    public void The_back_key_in_the_close_look_brings_back_the_garage_with_its_bars()
    {
        StartInGarage();
        var bar = Screens.Shown(XUIMainBottomCtrl.Key)!.At("Main");
        Tap("BtnFocus");
        World.RunSeconds(1);
        Assert.False(bar.IsLive || Main.IsLive);

        World.PressBack();
        World.RunSeconds(2);
        Assert.True(bar.IsLive && Main.IsLive && Main.At("BtnFocus").CanBeTapped());

        World.PressBack();
        World.WaitForScreen(XUIMainMidCtrl.Key);
        Assert.True(bar.IsLive);
    }
}
