namespace corvel.combat;

public abstract partial class BaseScene
{
    public const int HitFlashMilliseconds = 40;

    /// <summary>The drag of most debris.</summary>
    public const float DebrisDrag = 0.15f;

    /// <summary>The share of a blast's squared radius within which it does its full damage.</summary>
    private const float BlastCore = 0.25f;

    private const float BlastFalloff = 1.3f;
    private const float BlastWeakest = 0.5f;

    /// <summary>The damage of a blast at a distance. Whether that is within range is for the caller to test.</summary>
    public static int CalculateRangeDamage(float distanceSq, float rangeSq, int damage)
    {
        if (distanceSq <= rangeSq * BlastCore || distanceSq >= rangeSq) return damage;
        return (int)Maths.Lerp(damage, damage * BlastWeakest, (distanceSq / rangeSq - BlastCore) * BlastFalloff);
    }

    /// <summary>Flashes a material for some milliseconds of game time.</summary>
    public static async Job DoHitChangeColor(Material? material, Color color, int delayTime)
    {
        if (material is null) return;
        material.Flash = color;
        await Wait.Seconds((float)delayTime / MillisecondsPerSecond);
        material.Flash = Color.Black;
    }

    public static async Job DoHitChangeColor(List<Material> materials, Color color, int delayTime)
    {
        foreach (var material in materials) material.Flash = color;
        await Wait.Seconds((float)delayTime / MillisecondsPerSecond);
        foreach (var material in materials) material.Flash = Color.Black;
    }

    /// <summary>The usual flash of something that is hit.</summary>
    public static void Flash(Material? material) =>
        _ = DoHitChangeColor(material, GameConst.HitFlashColor, HitFlashMilliseconds);

    public static void Flash(List<Material> materials) =>
        _ = DoHitChangeColor(materials, GameConst.HitFlashColor, HitFlashMilliseconds);

    /// <summary>Lets the collider's node fly off as a free body, with a random spin.</summary>
    public static void CrashPart(
        Collider collider, float mass, float drag, float angularDrag, Vector3 velocity, Vector3 force)
    {
        collider.Enabled = true;
        var body = collider.Node.GetOrAdd<Body>();
        (body.Mass, body.Drag, body.AngularDrag) = (mass, drag, angularDrag);
        body.IsKinematic = false;
        body.Collides = true;
        body.Velocity = velocity;
        body.AddForce(force);
        body.AngularVelocity = Dice.Rules.OnSphere();
    }

    /// <summary>
    /// A blast. It reaches every vehicle that is alive as it begins, though they drop out as it goes.
    /// </summary>
    public virtual void DoRangeAttack(Vector3 pos, int damage, float rangeSq)
    {
        foreach (var vehicle in currVehicles.ToArray()) vehicle.DoRangeAttack(pos, damage, rangeSq);
    }

    /// <summary>The weapon's effect and sound of a hit on metal, or on flesh.</summary>
    public void ShowHit(Collider target, Vector3 worldPos, Quaternion rot, WeaponEffectCfg effectCfg, bool isMetal)
    {
        _ = DoHitEffect(target.Node, worldPos, rot, isMetal ? effectCfg.FxHitMetel : effectCfg.FxHitRole);
        int sound = isMetal ? effectCfg.HitMetelSound : effectCfg.HitRoleSound;
        if (sound > 0) Utils.PlaySfx(sound, null, worldPos);
    }

    /// <summary>
    /// Shows a pooled effect on the target, at a point of the world, with a rotation local to the target.
    /// </summary>
    public async Job DoHitEffect(Node target, Vector3 worldPos, Quaternion rot, string? fxHit)
    {
        if (string.IsNullOrEmpty(fxHit)) return;
        (await PreloadPool.GetRecyle(fxHit, target, worldPos))?.LocalRotation = rot;
    }
}
