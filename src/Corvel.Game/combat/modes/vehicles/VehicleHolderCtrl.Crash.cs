namespace corvel.combat;

// Parts that come off, and the end.
public partial class VehicleHolderCtrl
{
    private const int BlastSound = 1105;
    private const string CarBlastEffect = "Effect_Enemy_Car_Blast_01";
    private const string AirBlastEffect = "Effect_Enemy_Helicopter_Blast_01";
    private const float WreckSeconds = 1.5f;
    private const float DebrisSeconds = 2.5f;

    /// <summary>Vehicles with lower ids throw their pieces higher.</summary>
    private const int FirstHeavyId = 10000;

    /// <summary>What it takes from the pool whatever the stage's rows say.</summary>
    public static IEnumerable<string> PooledEffects => [CarBlastEffect, AirBlastEffect, WheelBurstEffect];

    /// <summary>How fast the whole fight travels: with the hero's car in a chase, and else not at all.</summary>
    public Vector3 FieldVelocity => _scene.rigidHero?.Velocity ?? Vector3.Zero;

    private WeaponCfg? DeathBlast =>
        vehicleCfg.DestroyBomb > 0 ? ConfigMgr.GetConfigById<WeaponCfg>(vehicleCfg.DestroyBomb) : null;

    /// <summary>Destroys the vehicle. It happens once, however many blasts, timers and falls ask for it.</summary>
    public void CrashPieces(WeaponCfg? weaponCfg, bool isByKill)
    {
        if (isDestroyed) return;
        (IsAimable, isDestroyed) = (false, true);
        StopAndStrip();
        foreach (var piece in crashPieces) ThrowPiece(piece);
        foreach (var member in listEnemyComp)
        {
            Hero.CountKill(TaskType.DestroyEnemyNum, modelType);
            member.CrashPieces(weaponCfg, Vector3.Zero);
        }
        listEnemyComp.Clear();

        bool isAircraft = modelType is >= VehicleModelType.Helicopter and <= VehicleModelType.Carrier;
        _scene.PreloadPool.GetRecyle(isAircraft ? AirBlastEffect : CarBlastEffect, Node.Find("ExplodePoint") ?? Node);
        Utils.PlaySfx(BlastSound, null, Node.Position);

        XEventMgr.SendEvent<VehicleHolderCtrl, bool>(ET.Battle_RemoveVehicle, this, isByKill || _isKillCounted);
        if (DeathBlast is { } bomb)
            _scene.DoRangeAttack(Node.Position, bomb.BulletDamage, bomb.AimShake * bomb.AimShake);
        Node.DestroyAfter(WreckSeconds);

        bool isBusy = Hero.crosshair.hasTarget || Hero.isTouch;
        if (!isBusy || Hero.crosshair.targetAim == this) _scene.TryLockNearest();
    }

    public IEnumerator<Wait> DelayCrash(float delay)
    {
        yield return Wait.Seconds(delay);
        CrashPieces(null, false);
    }

    public virtual void AttackedPartCrash(AttackedPart part, WeaponCfg weaponCfg)
    {
        if (part.mesh?.Get<ColliderBox>() is { } box)
        {
            float mass = Dice.Rules.Range(2f, 3f);
            var force = new Vector3(Dice.Rules.Range(2f, 5f), 20, -40) * weaponCfg.BulletForce;
            BaseScene.CrashPart(box, mass, BaseScene.DebrisDrag, 0, Vector3.Zero, force);
            RemoveCrashPiece(box);
        }
        part.mesh?.DestroyAfter(WreckSeconds);
    }

    /// <summary>Takes a piece off the vehicle, to lie about a little longer than the wreck.</summary>
    public void LeaveAsDebris(Node piece)
    {
        piece.SetParent(_scene.transCrashNode);
        piece.DestroyAfter(DebrisSeconds);
    }

    public void RemoveCrashPiece(Collider piece)
    {
        int index = Array.FindIndex(crashPieces, other => other == piece);
        if (index >= 0) crashPieces[index] = null;
    }

    public void DestroyAllHpItem()
    {
        foreach (var group in attackedGroups) DestroyBar(group);
    }

    /// <summary>The mass of a piece that is thrown off goes with its size.</summary>
    protected static float MassOf(ColliderBox piece) => 3 + piece.Size.X * piece.Size.Y * piece.Size.Z * 50;

    private static void DestroyBar(AttackedGroup group)
    {
        group.hpItem?.Destroy();
        group.hpItem = null;
    }

    private void StopAndStrip()
    {
        foreach (var collider in colliders) collider?.Enabled = false;
        if (Node.Get<Body>() is { } body) (body.IsKinematic, body.Collides) = (true, false);
        DestroyAllHpItem();
        ReturnWheelSmoke();
        StopEngine();
    }

    private void ThrowPiece(ColliderBox? piece)
    {
        if (!piece.Exists()) return;
        float mass = MassOf(piece);
        float lift = vehicleCfg.Id < FirstHeavyId ? 1.5f : 0.7f;
        var direction = (Node.Position - piece.Node.Position).Direction() + Vector3.Up * lift;
        var force = direction * Dice.Rules.Range(200, 300) * mass;
        BaseScene.CrashPart(piece, mass, BaseScene.DebrisDrag, 0, Vector3.Zero, force);
    }
}
