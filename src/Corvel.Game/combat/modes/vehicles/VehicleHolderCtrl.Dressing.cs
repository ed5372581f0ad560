/*
 * Loads the extras of a vehicle while the fight goes on, so a crash can come between a request and
 * its result. Each loader therefore stores what it got first and tests IsGone afterwards, handing
 * late arrivals to the same clean-up that StopAndStrip runs at the crash. Init awaits the bars
 * before it lets hits count, and the smoke and the engine follow.
 */
namespace corvel.combat;

// What comes with it once it is on the road: the bars of its parts, the smoke at its wheels and its engine's sound.
public partial class VehicleHolderCtrl
{
    private readonly List<Node> _listWheelSmoke = [];
    private XSoundMgr.SfxObject? _sfxObject;

    private async Job ShowBar(AttackedGroup group)
    {
        var part = group.parts[0].collider.Node;
        if (await HpItem.Show(_scene, part.Find("Hp") ?? part, group.hp) is not { } bar) return;
        group.hpItem = bar;
        _scene.listHpItem.Add(bar);
        // The bar must already be in group.hpItem, or DestroyAllHpItem would miss it.
        if (IsGone) DestroyAllHpItem();
    }

    private async Job ShowWheelSmoke()
    {
        if (string.IsNullOrEmpty(_scene.fxWheel)) return;
        foreach (var place in wheelSmoke)
        {
            if (await _scene.PreloadPool.GetAsync(_scene.fxWheel) is not { } smoke) continue;
            _listWheelSmoke.Add(smoke);
            if (IsGone) break;
            smoke.SetParent(Node, keepWorld: false);
            (smoke.LocalPosition, smoke.LocalEuler, smoke.Active) = (place.pos, place.rot, true);
        }
        if (IsGone) ReturnWheelSmoke();
    }

    private void ReturnWheelSmoke()
    {
        // Emptying the list afterwards keeps a second call from returning the same smoke to the
        // pool twice.
        foreach (var smoke in _listWheelSmoke) _scene.PreloadPool.Return(smoke);
        _listWheelSmoke.Clear();
    }

    private void StartEngine()
    {
        if (vehicleCfg.Audio <= 0 || IsGone) return;
        if (ConfigMgr.GetConfigById<SoundCfg>(vehicleCfg.Audio) is not { } sound) return;
        XSoundMgr.instance.PlaySfx(sound, Node, Vector3.Zero, isLoop: true, (_, loop) =>
        {
            _sfxObject = loop;
            if (IsGone) StopEngine();
        });
    }

    private void StopEngine()
    {
        if (_sfxObject is not null) XSoundMgr.instance?.StopSfx(_sfxObject);
        _sfxObject = null;
    }
}
