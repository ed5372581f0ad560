/*
 * Drives the pointer through World.Input, or through World.Tap and World.Drag, and checks what it
 * reaches. Listen puts a Listener on a node, which writes each down, up and click to the Journal
 * under the node's name, so the order of events can be compared as one string. Each Journal.Expect
 * covers only what was added since the one before. Presses take effect as frames run, so a test
 * must run the world before it looks. The list and dropdown tests also read the state that the
 * taps, drags and wheel leave behind.
 */
namespace Corvel.Engine.Tests;

public sealed class PointerTests : UiTest
{
    /// <summary>
    /// The centre of a 750 by 1334 screen, where a box lies that is given no offset.
    /// </summary>
    private static readonly Vector2 Middle = new(375, 667);

    [Fact]
    public void ATapBubblesFromTheForemostGraphicAndIsDownForAFrame()
    {
        // The back listens only to prove that it hears nothing. The caption lies on top, but its
        // label lets the press through to the face, which has no listener, so the event climbs to
        // its parent, the button.
        Listen(Box(Screen, "back", 700, 700, Solid()));
        var button = Listen(Box(Screen, "button", 200, 100));
        Box(button, "face", 200, 100, Solid());
        Box(Screen, "caption", 300, 300, new Label { Text = "over it" });

        // Press and release both come before a frame has run, yet the down is told in the first
        // frame and the up and click in the second. Code that looks once a frame can therefore see
        // even the shortest tap held down.
        World.Input.Press(Middle);
        World.Input.Release(Middle);
        World.RunFrames();
        Journal.Expect("button:down");
        World.RunFrames();
        Journal.Expect("button:up button:click");

        // The drag ends 200 above the middle, while the button reaches only 50 up, so the release
        // is told without a click.
        World.Drag(Middle, Middle + new Vector2(0, 200));
        Journal.Expect("button:down button:up");
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("covered")]
    [InlineData("under a higher canvas")]
    [InlineData("clipped")]
    [InlineData("faded")]
    [InlineData("scaled away")]
    [InlineData("switched off")]
    public void AButtonThatAPlayerCannotReachIsNotTapped(string how)
    {
        // The button ends up 60 to 100 right of the middle. That is outside its holder, which
        // reaches to 50, so a clip there hides it, and inside the 300 wide boxes, which reach to
        // 150 and can cover it. Moving or resizing one of these can make a case pass for the wrong
        // reason.
        var earlier = Box(Screen, "earlier", 300, 300, Solid());
        var holder = Box(Screen, "holder", 100, 100);
        var button = Listen(Box(holder, "button", 40, 40, new Button()));
        button.Rect.X = 80;
        Assert.True(button.CanBeTapped());
        // Taken while the button can still be reached, so that the tap lands on the same spot
        // after the change.
        var point = button.TapPoint()!.Value;

        if (how == "hidden") holder.Active = false;
        if (how == "covered") Box(Screen, "later", 300, 300, new HitArea());
        if (how == "under a higher canvas") earlier.Add(new Canvas { Order = 1 });
        if (how == "clipped") holder.Add<Clipper>();
        if (how == "faded") holder.Add(new FadeGroup { Alpha = 0 });
        if (how == "scaled away") holder.Scaled(0);
        if (how == "switched off") button.At<Button>().Interactable = false;

        Assert.False(button.CanBeTapped());
        World.Tap(point);
        Journal.Expect("");
    }

    [Fact]
    public void TheGestureFollowsFreePressesOnlyAndFailsOnPause()
    {
        var gesture = new PressGesture();
        // While the gesture executes, the journal gets its movement across; in other states it
        // gets the state's name.
        gesture.StateUpdated += g => Journal.Add(g.State == GestureState.Executing ? $"{g.DeltaX:0}" : $"{g.State}");
        World.Input.Gestures.Add(gesture);
        var button = Listen(Box(Screen, "button", 100, 100, Solid()));
        Resize(375, 667);

        // The screen is now half of 750 wide, so a pixel counts as two canvas units: 20 pixels
        // over two frames are 10 in each, told as 20 and 20.
        World.Drag(new Vector2(10, 10), new Vector2(30, 10), frames: 2);
        Journal.Expect("Began 20 20 Ended Possible");

        // The first point is free and the second is on the button. A pause fails the gesture on
        // the free press, and ends the button's press with an up but no click. The release that
        // follows adds nothing, and the gesture stays silent for the second point.
        foreach (var point in new[] { new Vector2(10, 10), button.TapPoint()!.Value })
        {
            World.Input.Press(point);
            World.RunFrames();
            World.SetAppPaused(true);
            World.SetAppPaused(false);
            World.Input.Release(point);
            World.RunFrames();
        }
        Journal.Expect("Began Failed Possible button:down button:up");
    }

    [Fact]
    public void AListTakesADragFromItsButtonThenCoastsAndSpringsBackWhilePaused()
    {
        // With game time stopped, the list can coast and spring back only on time that ignores the
        // scale.
        Clock.Scale = 0;
        var scroll = Scroll(new Vector2(300, 400), new Vector2(300, 1400));
        var row = Listen(Box(scroll.Content!.Node, "row", 300, 300, Solid()));
        row.Rect.Pin(Align.Top);

        // The list takes over the drag, so the row gets no click. It coasts on past the 150
        // dragged, yet stops short of its end at 1400 - 400 = 1000.
        World.Drag(row, new Vector2(0, 150));
        Journal.Expect("row:down row:up");
        World.RunSeconds(3);
        Assert.InRange(scroll.Content.Y, 300, 900);

        // A NormalisedY of 1 is the top of the list, where Y is 0. A pull of 200 beyond it moves
        // the content by less than that, and a second later it is back.
        scroll.NormalisedY = 1;
        World.Drag(scroll.Node, new Vector2(0, -200), restFrames: 20);
        Assert.InRange(scroll.Content.Y, -150, -30);
        World.RunSeconds(1);
        Assert.Equal(0, scroll.Content.Y, 0.1);
    }

    [Fact]
    public void TheWheelAndCodeBothMoveAListWithinItsEndsAndAreReported()
    {
        var scroll = Scroll(new Vector2(300, 400), new Vector2(300, 1400));
        World.RunFrames();
        List<float> reported = [];
        scroll.Scrolled += position => reported.Add(position.Y);

        // 1 - 250 / 1000 = 0.75. Three frames bring one report, since an unchanged position is not
        // told again.
        scroll.Content!.Y = 250;
        World.RunFrames(3);
        Assert.Equal([0.75f], reported);

        // The turn carries the list to its far end at 1000, and no report on the way may fall
        // below 0.
        World.Input.Wheel(Middle, -50);
        World.RunSeconds(1);
        Assert.Equal(1000, scroll.Content.Y, 0.1);
        Assert.True(reported.Min() > -0.001f);
    }

    [Fact]
    public void ADropdownReportsANewChoiceAndClosesOnATapOutside()
    {
        var node = Box(Screen, "Choice", 200, 60, new Label());
        var list = Box(node, "List", 200, 200, new ColumnLayout()).Hidden();
        var row = Box(list, "Row", 200, 60, new Label()).Hidden();
        var dropdown = node.Add(
            new Dropdown { Options = ["a", "b"], Caption = node.At<Label>(), List = list, Row = row });
        dropdown.Changed += index => Journal.Add($"{index}");

        // The first two taps open the list and choose b, reported as 1. The next two open it again
        // and tap a corner of the screen, which closes it without a report. The single child left
        // in the list shows that the rows made for the options do not pile up.
        World.Tap(node);
        World.Tap(dropdown.Rows.Last());
        World.Tap(node);
        World.Tap(Vector2.One);

        Journal.Expect("1");
        Assert.Equal(("b", false, 1), (dropdown.Caption!.Text, list.Active, list.Children.Count));
    }

    private Node Listen(Node node) => node.With(new Listener(Journal));

    private sealed class Listener(Journal journal) : Component, IPressHandler
    {
        public void OnPress(PointerEvent pointer) => journal.Add($"{Node.Name}:down");

        public void OnRelease(PointerEvent pointer) => journal.Add($"{Node.Name}:up");

        public void OnClick(PointerEvent pointer) => journal.Add($"{Node.Name}:click");
    }
}
