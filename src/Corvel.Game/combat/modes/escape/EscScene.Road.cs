namespace corvel.combat;

// The endless road, and the focus that travels along it.
public sealed partial class EscScene
{
    /// <summary>Every module that a stage's scene order can name, counted from 1.</summary>
    public BgUnit[] bgUnits = [];

    /// <summary>This stage's road, in its scene order.</summary>
    private BgUnit[] bgs = [];

    /// <summary>The hindmost module, the next to go to the front.</summary>
    private int currentBg;

    private float moveDelta;
    private float posMainVehicle;

    // The car is exact in a physics step and between two steps in a frame. The focus carries the camera, the bullets
    // and the aircraft, so it keeps up with both: otherwise a shot would be aimed from one place and fly from another.
    protected override void OnPhysicsStep() => FollowHero();

    protected override void OnFrame() => FollowHero();

    protected override void OnLateFrame()
    {
        if (isPause || mainVehicle is null) return;
        FollowHero();
        moveDelta += mainVehicle.Position.Z - posMainVehicle;
        posMainVehicle = mainVehicle.Position.Z;
        if (moveDelta > 0 && bgs.Length > 0) BringHindmostToFront();
    }

    private void FollowHero()
    {
        if (mainVehicle is not null) transFocus.Position = transFocus.Position.With(z: mainVehicle.Position.Z);
    }

    /// <summary>The last of the order ends at 0, with each earlier one behind the next.</summary>
    private void LayOutRoad()
    {
        foreach (var unit in bgUnits) unit.module.Active = false;
        bgs = new BgUnit[stageCfg.SceneOrderLength];
        float offset = 0;
        for (int i = bgs.Length - 1; i >= 0; i--)
        {
            var unit = bgUnits[stageCfg.SceneOrder(i) - 1];
            if (unit.module.Active)
            {
                unit = unit with { module = unit.module.Clone(unit.module.Parent) };
                unit.module.Get<LightMapDataLoader>()?.SetLightmap();
            }
            (unit.module.Active, unit.module.LocalPosition) = (true, Vector3.Forward * offset);
            offset -= unit.length;
            bgs[i] = unit;
        }
        foreach (var unused in bgUnits.Where(unit => !unit.module.Active)) unused.module.Destroy();
    }

    private void BringHindmostToFront()
    {
        var (hindmost, front) = (bgs[currentBg], bgs[(currentBg + bgs.Length - 1) % bgs.Length]);
        moveDelta -= hindmost.length;
        hindmost.module.LocalPosition = front.module.LocalPosition + Vector3.Forward * hindmost.length;
        currentBg = (currentBg + 1) % bgs.Length;
    }
}
