/*
 * Turns a hit by the hero into one event, chosen by the tag of the node struck. Receivers such as
 * DestroyableBulletCtrl compare the collider to tell whether the hit is theirs.
 */
namespace corvel.combat;

/// <summary>Tells the stage that the hero has hit something. The receiver works out the damage.</summary>
internal static class HeroHit
{
    public static void Report(in Hit hit, WeaponCfg weaponCfg, WeaponEffectCfg effectCfg)
    {
        var kind = Utils.ConvertTargetType(hit.Collider.Node.Tag);
        switch (kind)
        {
            case TargetType.Destroyable:
                XEventMgr.SendEvent(ET.Battle_DestroyableAttacked, hit.Collider, hit.Point);
                break;
            case TargetType.Obstacle:
                XEventMgr.SendEvent(ET.Battle_ObstacleAttacked, hit.Collider, hit.Point, effectCfg);
                break;
            default:
                // Several kinds can share this event, so the kind goes along with it.
                XEventMgr.SendEvent(ET.Battle_TargetAttacked, hit.Collider, hit.Point, kind, weaponCfg, effectCfg);
                break;
        }
    }
}
