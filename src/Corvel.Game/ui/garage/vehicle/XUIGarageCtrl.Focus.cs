/*
 * Turns the car to a set angle for each slot, and runs the close look, in which the interface
 * fades out while the camera moves. CatchesTaps is off from the start of the fade out until the
 * fade in has ended. isForcusIn is on only from the end of the fade out until the closing tap, so
 * background taps during either fade do nothing.
 */
namespace corvel;

// Turning the car, and the close look at it without the interface.
public sealed partial class XUIGarageCtrl
{
    private const float MoveSeconds = 0.4f;

    /// <summary>Pixels that a finger may stray and still tap.</summary>
    private const float TapSlack = 10;

    /// <summary>
    /// Stays null if PostInit finds no garage root in the home scene; turning is then skipped.
    /// </summary>
    private Node? transCarParent;
    private FadeGroup transMainCanvasGroup = null!;
    private Vector2 onDownPos;
    private Vector2 onDragPos;
    private bool isForcusIn;

    /// <summary>The car's yaw for each slot's tab.</summary>
    public static IReadOnlyList<float> listOriRot { get; } = [120, -70, 0, 140, 120];

    private void BindFocus()
    {
        transMainCanvasGroup = At<FadeGroup>("Main");
        var background = OnClick("Bg", OnClickBackground);
        // A press sets both points, so a tap without a drag measures 0, whatever the last drag
        // left behind.
        XUIEventTrigger.AddListener(XUIEventType.onDown, OnDown, background);
        XUIEventTrigger.AddListener(XUIEventType.onDrag, pointer => onDragPos = pointer.Position, background);
        OnClick("Main/BtnFocus", FocusIn);

        void OnDown(PointerEvent pointer) => onDownPos = onDragPos = pointer.Position;
    }

    /// <summary>A tap on the background ends the close look, and so does the back key meanwhile.</summary>
    private void SetFocused(bool isFocused)
    {
        isForcusIn = isFocused;
        XUIBackControl.SetOpen(At("Bg"), isFocused);
    }

    private void TurnCarToTab()
    {
        transCarParent?.KillTweens();
        transCarParent?.TweenLocalEuler(new Vector3(0, listOriRot[curActiveEquipmentTabIndex], 0), MoveSeconds);
    }

    private void FocusIn()
    {
        transMainCanvasGroup.CatchesTaps = false;
        XEventMgr.SendEvent(ET.Garage_FocusIn);
        XEventMgr.SendEvent(ET.UI_FadeHide);
        transMainCanvasGroup.TweenAlpha(0, MoveSeconds).Then(() =>
        {
            transMainCanvasGroup.SetActive(false);
            SetFocused(true);
        });
    }

    private void OnClickBackground()
    {
        // Only the last drag position counts: ending 9 pixels away on an axis is a tap, 10 is not.
        var strayed = Vector2.Abs(onDragPos - onDownPos);
        if (!isForcusIn || strayed.X >= TapSlack || strayed.Y >= TapSlack) return;
        SetFocused(false);
        XEventMgr.SendEvent(ET.Garage_FocusOut);
        // The interface starts to return after 0.4 seconds and takes taps again after about 0.8.
        Later.Call(MoveSeconds, ShowInterface, owner: Node);

        void ShowInterface()
        {
            XEventMgr.SendEvent(ET.UI_FadeShow);
            transMainCanvasGroup.SetActive(true);
            transMainCanvasGroup.TweenAlpha(1, MoveSeconds).Then(() => transMainCanvasGroup.CatchesTaps = true);
        }
    }
}
