namespace corvel.combat;

/// <summary>The body of an enemy vehicle.</summary>
public class VehicleHolderCtrl : Component
{
    public float hpFactor { get; set; }

    public float harmFactor { get; set; }

    public int modelType { get; set; }

    public int hp { get; private set; }

    public VehicleCfg vehicleCfg { get; private set; }

    public virtual Job Init(BaseScene scene, FGroup? fGroup, FDefGroup? fDefGroup, VehicleCfg vehicleCfg)
    {
        this.vehicleCfg = vehicleCfg;
        hp = (int)(vehicleCfg.Hp * hpFactor);
        return Job.Done;
    }

    public virtual void DoRangeAttack(Vector3 pos, int damage, float rangeSq)
    {
        float distanceSq = Vector3.DistanceSquared(pos, Node.Position);
        if (distanceSq < rangeSq) hp -= BaseScene.CalculateRangeDamage(distanceSq, rangeSq, damage);
    }
}
