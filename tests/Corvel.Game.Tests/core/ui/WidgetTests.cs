/*
 * Builds UI nodes on a simulated screen and checks click hooks, the button press effect, atlas
 * images and the text made from numbers and times. The node tests act on a node, let the world run
 * some frames or seconds, then read the node or the Journal. Atlases have to be in Catalogue
 * before an image asks for them. The formatting tests call XUtil directly and need no world time.
 */
namespace corvel.Tests;

public sealed class WidgetTests : UiTest
{
    [Fact]
    public void ClickHooksRunInOrderAndAClickStillFollowsADragOnTheSameNode()
    {
        var node = Box(Screen, "name", 300, 300, new XNoDrawingRayCast());
        var trigger = XUIEventTrigger.Get(node);
        trigger.onClickWithName = Journal.Add;
        trigger.onClickWithNone = () => Journal.Add("none");
        trigger.onClickWithObject = _ => Journal.Add("object");
        XUIEventTrigger.RegisterOnClickEvent(node, Unwanted);
        XUIEventTrigger.RegisterOnClickEvent(node, pointer => Journal.Add($"{pointer.IsDragging}"));
        XUIEventTrigger.UnregisterOnClickEvent(node, Unwanted);
        // The journal expected below has no unwanted entry, so an onClick listener given to
        // AddListener does not run on a tap, while the onDrag one does run on a drag.
        XUIEventTrigger.AddListener(XUIEventType.onClick, Unwanted, node);
        XUIEventTrigger.AddListener(XUIEventType.onDrag, _ => Journal.Add("drag"), node);

        World.Tap(node);
        Journal.Expect("object none False name");
        World.Drag(node, new Vector2(40, 0), frames: 2);
        Journal.Expect("drag drag object none True name");

        void Unwanted(PointerEvent pointer) => Journal.Add("unwanted");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AButtonShrinksWhilePausedAndAlwaysComesBack(bool isHiddenUnderTheFinger)
    {
        var button = Box(Screen, "Button", 100, 100, Solid(), new XUIButtonEffect()).Scaled(2);
        Clock.Scale = 0;
        World.Input.Press(button.TapPoint()!.Value);
        World.RunSeconds(0.25f);
        // The effect multiplies the node's own scale, 2 × 0.9 = 1.8, and gets there although
        // Clock.Scale is 0.
        Assert.Equal(1.8f, button.LocalScale.X, 0.001);

        button.Active = !isHiddenUnderTheFinger;
        World.Input.Cancel();
        World.RunSeconds(0.25f);
        Assert.Equal(2, button.LocalScale.X, 0.001);
    }

    [Fact]
    public void AtlasImagesWaitForTheirAtlasAndASlowLoadDoesNotReplaceALaterSprite()
    {
        var (shop, skill) = (new Sprite(30, 20, _ => { }), new Sprite(1, 1, _ => { }));
        Catalogue.Add("atlas_shop", () => new Atlas().Add("a", shop));
        Catalogue.Add("atlas_skill_icon", () => new Atlas().Add("a", skill));
        var image = Box(Screen, "Icon", 1, 1).Add(new Image());

        XAtlasMgr.SetAtlasImage(image, "atlas_shop", "a", setNativeSize: true);
        Assert.Null(image.Sprite);
        World.RunFrames();
        Assert.Equal((shop, shop.Size), (image.Sprite, image.Rect.Size));

        // This load is still under way when the next request replaces it. The next one names a
        // sprite that its atlas lacks, so the image must end empty and not take the late skill
        // sprite.
        XAtlasMgr.SetAtlasImage(image, "atlas_skill_icon", "a");
        XAtlasMgr.SetAtlasImage(image, "atlas_shop", "missing");
        World.RunFrames();
        Assert.Null(image.Sprite);

        // None of the five atlases that are preloaded is in this catalogue. Loads end on the frames of the world's own
        // clock, whatever the machine is doing meanwhile.
        XAtlasMgr.Init();
        // The second Init must load nothing again: five errors are expected, not ten.
        XAtlasMgr.Init();
        List<string> errors = [];
        for (int frame = 0; frame < 3; frame++)
        {
            World.RunFrames();
            errors.AddRange(TakeErrors().Where(error => error.StartsWith("Cannot load")));
        }
        Assert.Equal(5, errors.Count);
        var lateBound = Box(Screen, "Late", 1, 1).Add(new Image { Source = new SpriteRef("atlas_skill_icon", "a") });
        Assert.Same(skill, lateBound.Sprite);
    }

    /// <summary>
    /// The unit is chosen before rounding, so 9,999,999 stays in K and rounds to 10000K. Negative
    /// numbers are written in full.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(12_250, "12.2K")]
    [InlineData(9_999_999, "10000K")]
    [InlineData(10_000_000, "10M")]
    [InlineData(int.MaxValue, "2147.5M")]
    [InlineData(-50_000, "-50000")]
    public void NumbersAreShortened(int number, string text) => Assert.Equal(text, XUtil.FormatNumber(number));

    [Fact]
    public void FractionsAndTimesAreWritten()
    {
        Assert.Equal(["2.5", "3", "12.3K"], new[] { 2.5f, 3.004f, 12345 }.Select(XUtil.FormatNumber));
        // Hours do not roll over into days: 360,061 s is 100 × 3600 + 61.
        Assert.Equal(["00:00:00", "09:59:59", "100:01:01"], new[] { 0, 35_999, 360_061 }.Select(XUtil.GetTimeStr));
    }
}
