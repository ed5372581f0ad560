using corvel.combat;

namespace Corvel.Harness;

/// <summary>What a player can see of a fight: the things to shoot, and where they are on the screen.</summary>
internal sealed class Eyes(BaseScene stage)
{
    private const float Reach = 200;

    private readonly List<Collider> colliders = [];

    /// <summary>Everything that is worth a shot, is not hidden, and lies where the crosshair can go.</summary>
    public List<Collider> Targets()
    {
        colliders.Clear();
        foreach (var root in stage.Node.Scene!.Roots) root.GetAllInTree(into: colliders);
        colliders.RemoveAll(collider => !IsTarget(collider));
        return colliders;
    }

    public static TargetType KindOf(Collider collider) => Utils.ConvertTargetType(collider.Node.Tag);

    public Vector2 PixelOf(Collider collider) => stage.cameraScene.WorldToScreen(collider.Bounds.Centre).XY();

    /// <summary>What a shot at that pixel would hit.</summary>
    public Collider? At(Vector2 pixel) =>
        Cast.Ray(stage.cameraScene.ScreenToRay(pixel), Reach, GameConst.LayerTarget, out var hit) ? hit.Collider : null;

    /// <summary>An enemy or a part of one, as against cover, a corpse or a wreck.</summary>
    public bool IsAlive(Collider? collider) => collider is { IsRunning: true, Node: var node }
        && GameConst.LayerTarget.Contains(node.Layer)
        && KindOf(collider) is not (TargetType.Default or TargetType.Obstacle)
        && !node.IsWithin(stage.transCrashNode)
        && node.GetAbove<VehicleHolderCtrl>() is not { isDestroyed: true }
        && node.GetAbove<Ragdoll>() is not { IsLimp: true };

    public bool IsTarget(Collider? collider)
    {
        if (collider is null || !IsAlive(collider)) return false;
        var seen = stage.cameraScene.WorldToScreen(collider.Bounds.Centre);
        return seen.Z > 0 && CrosshairController.screenRect.Contains(seen.XY()) && IsAlive(At(seen.XY()));
    }
}
