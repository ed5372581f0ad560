/*
 * CacheActor starts loading each speaker once and keeps it in _dicActorCache under the name the
 * lines use. For each line ShowSpeakers waits until both names are at hand, sends speakers who
 * leave their side back to transCache, and places the new pair. _objLeft and _objRight remember
 * who stands where between lines. ShowSpeakers and the PlayActon routines it starts are stopped
 * when the next line begins.
 */
namespace corvel;

public sealed partial class XUIDialogCtrl
{
    /// <summary>In place of a model's key: whichever hero the player has chosen.</summary>
    public const string PlayersHero = "Hero";

    private const string GesturesKey = "Role/Dialogue";
    private const float SecondsUntilListenerReacts = 1.5f;

    /// <summary>By the name that the lines use; an entry is null while its model loads.</summary>
    private readonly Dictionary<string, Node?> _dicActorCache = [];
    private Node? _objLeft;
    private Node? _objRight;

    /// <summary>
    /// The hero's model number is padded to two digits: model 3 gives "Role/Player_03.prefab".
    /// Other names are already asset keys.
    /// </summary>
    private static string ModelKey(string resName) => resName == PlayersHero
        ? $"Role/Player_{ConfigMgr.Require<RoleGroupCfg>(PlayerData.Instance.currRoleId).Model:D2}.prefab"
        : resName;

    private static IEnumerator<Wait> PlayActon(Node objActor, int anim, float delay)
    {
        if (delay > 0) yield return Wait.RealSeconds(delay);
        var animator = objActor.At<Animator>();
        animator.Set("State", anim);
        animator.Trigger("Start");
    }

    private void CacheActor(string? resName)
    {
        // The null entry reserves the name before the load starts, so a speaker who appears in
        // many lines is instantiated once.
        if (string.IsNullOrEmpty(resName) || !_dicActorCache.TryAdd(resName, null)) return;
        AddressableManager.Instantiate(ModelKey(resName), Arrive, parent: transCache);

        // The model's name becomes its asset key, because DoDestroy releases each actor by that
        // name.
        void Arrive(string key, Node model)
        {
            (_dicActorCache[resName], model.Name) = (model, key);
            model.SetLayerOfTree(GameConst.LAYER_Role);
            model.Get<AimSolver>()?.Enabled = false;
            var animator = model.At<Animator>();
            animator.InRealTime = true;
            animator.Graph = World.Current.Assets.Catalogue.Make<AnimationGraph>(GesturesKey);
        }
    }

    private IEnumerator<Wait> ShowSpeakers(DialogueCfg line)
    {
        if (!IsAtHand(line.PosLeftRes) || !IsAtHand(line.PosRightRes))
            yield return Wait.Until(() => IsAtHand(line.PosLeftRes) && IsAtHand(line.PosRightRes));

        var (left, right) = (ActorOf(line.PosLeftRes), ActorOf(line.PosRightRes));
        // Both sides are cleared before either is filled. A speaker who crosses from left to right
        // would otherwise be put back in the cache after being placed.
        if (_objLeft != left) RestoreActor(ref _objLeft);
        if (_objRight != right) RestoreActor(ref _objRight);
        _objLeft = Place(left, line.PosLeftRoot, line.PosLeftAnim, isTalking: line.Active != RightSpeaker);
        _objRight = Place(right, line.PosRightRoot, line.PosRightAnim, isTalking: line.Active == RightSpeaker);
        rawImgActor.Node.Active = true;
    }

    /// <summary>
    /// A side without a speaker counts as at hand, so a line with one speaker does not wait
    /// forever.
    /// </summary>
    private bool IsAtHand(string? resName) => string.IsNullOrEmpty(resName) || ActorOf(resName) is not null;

    private Node? ActorOf(string? resName) => _dicActorCache.GetValueOrDefault(resName ?? "");

    /// <summary>Returns the actor when it stands at a spot; without that spot it waits aside.</summary>
    private Node? Place(Node? actor, int spotNumber, int anim, bool isTalking)
    {
        if (actor is null || transScene.Find($"Position/{spotNumber}") is not { } spot)
        {
            // Only the local reference is cleared; the caller stores the returned null for that
            // side.
            RestoreActor(ref actor);
            return null;
        }
        actor.SetParent(spot, keepWorld: false);
        actor.LocalNormalize();
        // The talker starts at once, the listener 1.5 seconds later.
        Run(PlayActon(actor, anim, isTalking ? 0 : SecondsUntilListenerReacts));
        return actor;
    }

    private void RestoreActor(ref Node? objActor)
    {
        objActor?.SetParent(transCache, keepWorld: false);
        objActor = null;
    }
}
