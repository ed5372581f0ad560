namespace corvel.combat;

// It goes off once, though its blast may kill its carrier, who would set it off again.
public sealed partial class DestroyableBulletCtrl
{
    private const float LightestPiece = 3;
    private const float PieceDensity = 50;
    private const float PieceThrow = 20;
    private const float PieceSeconds = 1.5f;

    private float RangeSq => _weaponCfg.AimShake * _weaponCfg.AimShake;

    /// <summary>Goes off on contact or by its carrier's hand, and hurts the hero too.</summary>
    public void DoCrashBySelf(Node parent, Vector3 pos)
    {
        if (!_isArmed) return;
        float distanceSq = Vector3.DistanceSquared(HeroPosition, pos);
        if (distanceSq < RangeSq) _scene.DoHeroHurt(BaseScene.CalculateRangeDamage(distanceSq, RangeSq, _harm));
        DoCrashByHit(parent, pos);
    }

    /// <summary>Goes off, and hurts only the enemies around it.</summary>
    /// <param name="parent">What the fireball travels with.</param>
    public void DoCrashByHit(Node parent, Vector3 pos)
    {
        if (!_isArmed) return;
        Disarm();
        Node.SetParent(_scene.transCrashNode);
        if (_effectCfg.FxExplode is { Length: > 0 } fireball) _ = _scene.PreloadPool.GetRecyle(fireball, parent, pos);
        if (_effectCfg.ExplodeSound > 0) Utils.PlaySfx(_effectCfg.ExplodeSound);
        foreach (var box in Node.GetAllInTree<ColliderBox>())
        {
            if (box.Node != Node) ThrowPiece(box);
        }
        _scene.DoRangeAttack(pos, _harm, RangeSq);
        if (_collider is not null && _scene.crosshair.targetCollider == _collider) _scene.TryLockNearest();
        DoDestroy();
    }

    /// <summary>A copy flies, since the projectile itself is put away at once and must stay whole.</summary>
    private void ThrowPiece(ColliderBox box)
    {
        var piece = box.Node.Clone(_scene.transCrashNode);
        (piece.Position, piece.Rotation, piece.LocalScale) = (box.Node.Position, box.Node.Rotation, box.Node.Scale);
        piece.DestroyAfter(PieceSeconds);

        float mass = LightestPiece + box.Size.X * box.Size.Y * box.Size.Z * PieceDensity;
        var force = new Vector3(Dice.Rules.Spread(1), Dice.Rules.Spread(1), Dice.Rules.Value()) * mass * PieceThrow;
        var velocity = _scene.rigidHero?.Velocity ?? Vector3.Zero;
        BaseScene.CrashPart(piece.At<ColliderBox>(), mass, BaseScene.DebrisDrag, 0, velocity, force);
    }
}
