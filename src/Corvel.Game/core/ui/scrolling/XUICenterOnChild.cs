/*
 * Moves the content each frame towards the position of the chosen element, unless a drag is on.
 * The first frame measures the spacing that later frames multiply by the element's index, so the
 * elements must be evenly spaced and in order.
 */
namespace corvel;

/// <summary>A simple carousel of evenly spaced elements: the one nearest to a centre point glides onto it.</summary>
public sealed class XUICenterOnChild : Component, IDragHandler
{
    private const float RestingDistance = 5;
    private const float GlideSpeed = 5;

    public UiRect viewport = null!;

    /// <summary>At least two.</summary>
    public UiRect[] elements = [];
    public UiRect centerPoint = null!;
    public UiRect content = null!;

    private Vector2 newPos;
    private int distanceBetweenEles;
    private float[] distanceToCenter = [];
    private int minEleNum;
    private bool isDragging;

    public void StartDrag() => isDragging = true;

    public void EndDrag() => isDragging = false;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => StartDrag();

    void IDragHandler.OnEndDrag(PointerEvent pointer) => EndDrag();

    protected override void OnFirstFrame()
    {
        distanceToCenter = new float[elements.Length];
        distanceBetweenEles = (int)MathF.Abs(elements[1].X - elements[0].X);
    }

    protected override void OnFrame()
    {
        // newPos stands still during a drag, so the choice is made anew once the content is more
        // than 5 away from it.
        if (Vector2.Distance(content.Position, newPos) > RestingDistance) FindNearest();
        if (isDragging) return;
        // With a spacing of 200, element 2 puts the content at X -400.
        newPos = new Vector2(-distanceBetweenEles * minEleNum, viewport.Y);
        content.Position = Maths.Lerp(content.Position, newPos, GlideSpeed * Clock.Delta);
    }

    private void FindNearest()
    {
        for (int i = 0; i < elements.Length; i++)
            distanceToCenter[i] = MathF.Abs(centerPoint.Node.Position.X - elements[i].Node.Position.X);
        // Of two equally near elements, the later one wins.
        minEleNum = Array.LastIndexOf(distanceToCenter, distanceToCenter.Min());
    }
}
