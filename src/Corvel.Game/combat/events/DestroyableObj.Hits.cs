/*
 * Resolves hits on the parts: the entry whose collider was hit loses hit points, and at zero or
 * below it pays any reward, plays the destruction effects and is hidden. Stopping the timeline
 * ends the object's stay, because its Stopped event runs Destroy. Hits are ignored until Init has
 * set the scene.
 */
namespace corvel.combat;

public sealed partial class DestroyableObj
{
    private const int AirDropSound = 2206;
    private const int CowSound = 2208;
    private const float EffectSeconds = 3;

    public GfxInfo gfxHit;
    public GfxInfo[] gfxDestroy = [];

    private void DestroyableAttackedHandler(Collider part, Vector3 pos)
    {
        if (_scene is null) return;
        // By reference, because the entries are structs: changes to a copy's hit points or
        // material would be lost.
        foreach (ref var info in attackedParts.AsSpan())
        {
            if (info.part != part) continue;
            Hurt(_scene, ref info, pos);
            break;
        }
        // A cow stays until its last part is gone; an air drop's timeline already stops in Hurt
        // with the first.
        bool isStripped = Array.TrueForAll(attackedParts, static info => info.hp <= 0);
        if (_eventType == BattleEvent.Cow && isStripped) _playable?.Stop();
    }

    private void Hurt(BaseScene scene, ref DestroyableInfo info, Vector3 pos)
    {
        var node = info.part.Node;
        BaseScene.Flash(info.material ??= node.GetInTree<MeshView>()?.OwnMaterial);
        info.hp -= scene.heroComp.StrikeAt(pos, SkillTargetType.Role, (int)_eventType);
        // A part shot off is deactivated below, which would hide its children, so the final hit's
        // effect hangs on the root.
        _ = CreateGfxInfo(gfxHit, pos, info.hp > 0 ? node : Node);
        if (info.hp > 0) return;

        if (_drop is { } reward) Pay(scene, reward, pos);
        foreach (var gfx in gfxDestroy) _ = CreateGfxInfo(gfx, pos, Node);
        node.Active = false;
        if (_eventType != BattleEvent.AirDrop) return;
        _playable?.Stop();
        node.GetAbove<Animator>()?.Trigger("Fly");
    }

    private void Pay(BaseScene scene, FTwoInt reward, Vector3 pos)
    {
        bool isCow = _eventType == BattleEvent.Cow;
        if (isCow) BaseScene.AddItem(scene.listDropOther, reward.Val1, reward.Val2 + BaseScene.CowPartUnit);
        else scene.DoDropItem(reward.Val1, pos);
        Utils.PlaySfx(isCow ? CowSound : AirDropSound);
    }

    private async Job CreateGfxInfo(GfxInfo gfx, Vector3 pos, Node transParent)
    {
        if (gfx.asset is not { IsValid: true } asset || _scene is null) return;

        // Kept relative to the parent, which drives on during the load.
        var place = transParent.ToLocal(pos);
        var parent = gfx.is2D ? HudSpace.Canvas.Node : transParent;
        if ((await AddressableManager.InstantiateAsync(asset, parent)).Value is not { } effect) return;
        // Converted back only now, so the effect appears where the parent has moved to during the
        // load.
        if (gfx.is2D) HudSpace.Place(effect, _scene.cameraScene, transParent.ToWorld(place));
        else (effect.LocalPosition, effect.Rotation) = (place, Quaternion.Identity);
        Later.Call(EffectSeconds, () => AddressableManager.ReleaseInstance(asset.Key, effect), owner: effect);
    }
}
