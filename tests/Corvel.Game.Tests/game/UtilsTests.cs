/*
 * Checks the helpers in Utils that fill item and weapon slots and open the waiting screens. Slots
 * are built by hand as small node trees, filled, and read after a few frames, when the pictures
 * have had time to load. Paint supplies the atlases that a test needs. The waiting screens use
 * their real controllers, and the tests run the clock past their limits.
 */
namespace corvel.Tests;

public class UtilsTests : PlayerTest
{
    private readonly Journal calls = [];

    public UtilsTests()
    {
        // Start replaces the World, so it has to come before the templates are added, or they
        // would go with the old one.
        Start();
        Catalogue.AddTemplate("ui_waiting", () => new Node("wait").With(new XUIWaitingCtrl()));
        Catalogue.AddTemplate("ui_waiting_condition", () => new Node("wait").With(new XUIWaitingConditionCtrl()));
    }

    [Theory]
    [InlineData(2, "atlas_common/currency_2")]
    [InlineData(10907, "atlas_weapon_icon/Gun907_01_01")]
    [InlineData(29073, "atlas_weapon_icon/Gun907_01_03")]
    [InlineData(30093, "atlas_role_icon/03")]
    [InlineData(49501, "atlas_gear_icon/5101")]
    [InlineData(100, null)]
    [InlineData(40000, null)]
    public void AnItemSlotShowsTheItemsPictureAndCount(int item, string? picture)
    {
        // For an item without a picture this is null, and the check then demands that the icon has
        // no sprite; the count is shown all the same.
        var sprite = Paint(picture);
        var slot = Node.Spawn("Slot").With(new Node("Icon").With(new Image()), new Node("Count").With(new Label()));

        Utils.SetItemIcon(slot, item, 12345);
        World.RunFrames(3);

        Assert.Same(sprite, slot.At<Image>("Icon").Sprite);
        Assert.Equal("12345", slot.At<Label>("Count").Text);
    }

    [Fact]
    public void FillingAWeaponSlotAgainReusesItsStars()
    {
        Paint("atlas_common/quality_2");
        var sprite = Paint("atlas_weapon_icon/Gun907_01_03");
        var slot = Node.Spawn("Slot").With(
            new Node("Quality").With(new Image()),
            new Node("Icon").With(new Image()),
            new Node("Name").With(new Label()),
            new Node("Stars").With(new Node("Template").With(new Node("On")).With(new Animator())));

        // The slot is filled twice with different stars, and must end with three stars, not six.
        Utils.SetWeaponIconItem(slot, 907, star: 0, skinId: 9073);
        Utils.SetWeaponIconItem(slot, 907, star: 1, skinId: 9073);
        World.RunFrames(3);

        var stars = slot.At("Stars").Children;
        Assert.Same(sprite, slot.At<Image>("Icon").Sprite);
        Assert.Equal([true, false, false], stars.Select(star => star.At("On").Active));
        Assert.All(stars, star => Assert.False(star.At<Animator>().Enabled));

        // With withNext the star after the earned one is lit as well, and it alone is animated:
        // star 1 lights the first two and runs the second.
        Utils.SetWeaponIconItem(slot, 907, star: 1, skinId: 9073, withNext: true);
        Assert.Equal(3, slot.At("Stars").Children.Count);
        Assert.Equal([true, true, false], stars.Select(star => star.At("On").Active));
        Assert.Equal([false, true, false], stars.Select(star => star.At<Animator>().Enabled));
    }

    [Fact]
    public void AFixedWaitClosesItselfOnTime()
    {
        Utils.ShowWaiting(1.2f);
        // Looks just before the 1.2 seconds are up, at 1.1, and just after, at 1.3.
        World.RunSeconds(1.1f);
        Assert.True(StandInScreen.IsOpen("ui_waiting"));
        World.RunSeconds(0.2f);
        Assert.False(StandInScreen.IsOpen("ui_waiting"));
    }

    [Theory]
    [InlineData(0, 0, "success")]
    [InlineData(2, 1, "success")]
    [InlineData(2, 3, "failure")]
    public void AConditionalWaitEndsWithExactlyOneCallback(float timeOut, float holdsFrom, string outcome)
    {
        Utils.ShowWaitingCondition(
            timeOut, () => Clock.Now >= holdsFrom, () => calls.Add("success"), () => calls.Add("failure"));
        // Runs past every limit in the rows. In the last one the wait gives up at 2 and the
        // condition holds from 3, so a late success would show in the journal as a second entry.
        World.RunSeconds(4);

        calls.Expect(outcome);
        Assert.False(StandInScreen.IsOpen("ui_waiting_condition"));
    }

    /// <summary>Registers an atlas that holds just that sprite.</summary>
    private Sprite? Paint(string? picture)
    {
        // Only a path of exactly two parts is registered; null adds nothing to the catalogue and
        // gives null.
        if (picture?.Split('/') is not [var atlas, var name]) return null;
        Catalogue.Add(atlas, () => new Atlas().Add(name, Sprite.Solid));
        return Sprite.Solid;
    }
}
