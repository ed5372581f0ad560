namespace corvel.combat;

// Parts that are shot off, the fall and the break-up.
public abstract partial class AircraftCtrl
{
    /// <summary>It is falling or has crashed.</summary>
    protected bool _isDestroyed;

    public virtual bool DoVehicleBroken(AttackedGroup group, AttackedPart part)
    {
        if (part.mesh.Exists()) Shed(part.mesh);
        if (group.partType == TargetType.Vehicle) WillToCrash();
        return true;
    }

    /// <summary>Its hull is gone, or its pilot. Whichever comes second changes nothing.</summary>
    public void WillToCrash()
    {
        if (_isDestroyed) return;
        StopFlying();
        BeginFall();

        // It leaves the travelling focus for the world, at the speed that it had there.
        Node.SetParent(_scene.enemiesParent);
        var body = Node.GetOrAdd<Body>();
        (body.Mass, body.UsesGravity, body.IsKinematic) = (Dice.Rules.Range(20, 50), true, false);
        body.Velocity = _holderCtrl.FieldVelocity;
    }

    public virtual void CrashPieces()
    {
        StopFlying();
        foreach (var piece in _holderCtrl.crashPieces)
        {
            if (piece.Exists()) _holderCtrl.LeaveAsDebris(piece.Node);
        }
        _holderCtrl.CrashPieces(null, false);
    }

    protected abstract void BeginFall();

    /// <summary>A physics step between <see cref="WillToCrash"/> and the crash.</summary>
    protected virtual void Fall(float deltaTime) { }

    private void StopFlying()
    {
        _isDestroyed = true;
        _moveComp.Stop();
        Node.KillTweens();
    }

    private void Shed(Node mesh)
    {
        _holderCtrl.LeaveAsDebris(mesh);
        if (mesh.Get<ColliderBox>() is not { } box) return;
        float mass = Dice.Rules.Range(2f, 5f);
        BaseScene.CrashPart(box, mass, BaseScene.DebrisDrag, 0, _holderCtrl.FieldVelocity, Vector3.Zero);
        _holderCtrl.RemoveCrashPiece(box);
    }
}
