/*
 * Names the pointer events by which XUIEventTrigger.Edit picks a callback chain.
 */
namespace corvel;

public enum XUIEventType
{
    onClickWithNone = 1,
    onClickWithObject = 2,
    onClickWithName = 3,
    onClick = 4,
    onDown = 5,
    onEnter = 6,
    onExit = 7,
    onUp = 8,
    onDrag = 9,
}
