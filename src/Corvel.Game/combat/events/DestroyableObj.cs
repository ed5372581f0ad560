using System.Globalization;

namespace corvel.combat;

/// <summary>
/// The cow or the air drop of an escape stage: parts that pay when they are shot off. It stays for as long as its
/// timeline plays, and then lets the stage go on.
/// </summary>
public sealed partial class DestroyableObj : Component, IAim
{
    private const float NextGroupDelay = 1;
    private const float ReleaseDelay = 2;

    public DestroyableInfo[] attackedParts = [];

    private readonly List<(int Id, float Value)> _passiveSkills = [];
    private BaseScene? _scene;
    private BattleEvent _eventType;
    private FTwoInt? _drop;
    private string _resKey = "";
    private TimelinePlayer? _playable;
    private bool _isDestroyed;

    public bool IsAimable { get; set; }

    /// <param name="resKey">The key that it was instantiated with.</param>
    /// <param name="hp">Of each part.</param>
    /// <param name="drop">What each part pays: a cow's item and amount, or an air drop's drop pack.</param>
    public void Init(BaseScene tpsScene, string resKey, int eventType, int hp, FTwoInt? drop)
    {
        (_scene, _resKey, _eventType, _drop) = (tpsScene, resKey, (BattleEvent)eventType, drop);
        foreach (ref var info in attackedParts.AsSpan()) info.hp = hp;
        _playable = Node.Get<TimelinePlayer>();
        _playable?.Stopped += Destroy;
        if (_eventType == BattleEvent.Cow) GrantSkills(tpsScene.heroComp);
        XEventMgr.SendEvent(ET.Battle_CowEvent, true);
    }

    /// <summary>Begins its leave.</summary>
    public new void Destroy()
    {
        if (_isDestroyed || !IsRunning) return;
        _isDestroyed = true;
        XEventMgr.SendEvent(ET.Battle_CowEvent, false);
        _ = Leave();
    }

    /// <summary>For its timeline to call: takes the crosshair's lock when nothing else has it.</summary>
    public void ChangeAim()
    {
        if (_scene is not { crosshair.hasTarget: false } || attackedParts is not [{ hp: > 0 } first, ..]) return;
        _scene.heroComp.ChangeFocusAim(this, first.part);
    }

    protected override void OnEnabled() =>
        XEventMgr.Register<Collider, Vector3>(ET.Battle_DestroyableAttacked, DestroyableAttackedHandler);

    protected override void OnDisabled() =>
        XEventMgr.Unregister<Collider, Vector3>(ET.Battle_DestroyableAttacked, DestroyableAttackedHandler);

    protected override void OnDestroyed()
    {
        if (_scene is null) return;
        foreach (var (id, value) in _passiveSkills) _scene.heroComp.RemoveSkill(id, value);
        if (!_isDestroyed) XEventMgr.SendEvent(ET.Battle_CowEvent, false);

        IsAimable = false;
        if (_scene is { IsRunning: true, crosshair.hasTarget: false, heroComp.isTouch: false }) _scene.TryLockNearest();
    }

    private async Job Leave()
    {
        await Wait.Seconds(NextGroupDelay);
        if (IsDestroyed) return;
        if (_scene is { IsFieldClear: true }) XEventMgr.SendEvent(ET.Battle_NextGroup);
        await Wait.Seconds(ReleaseDelay);
        AddressableManager.ReleaseInstance(_resKey, Node);
    }

    /// <summary>The tunable reads "id,value;id,value". What is missing or no number counts as 0.</summary>
    private void GrantSkills(BaseHeroComp hero)
    {
        foreach (string entry in Misc.Text("COW_PASSIVE_SKILL").Split(';'))
        {
            string[] pieces = entry.Split(',');
            _ = int.TryParse(pieces[0], CultureInfo.InvariantCulture, out int id);
            _ = float.TryParse(pieces.ElementAtOrDefault(1), CultureInfo.InvariantCulture, out float value);
            _passiveSkills.Add((id, value));
            hero.AddSkill(id, value, reCalculate: true, isWeaponSkill: false);
        }
    }
}
