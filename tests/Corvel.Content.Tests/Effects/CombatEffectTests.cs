/*
 * Builds the burst effects named in two preload lists and runs them together in one World, to
 * check that each has particles after two frames and none alive five seconds later.
 */
using corvel;
using Corvel.Tests;

namespace Corvel.Content.Tests;

public class CombatEffectTests() : WorldTest(GameContent.Catalogue())
{
    private List<PoolItem> Pool(string list) => World.Assets.LoadNow<TPSPreloadAsset>(list)!.items;

    /// <summary>
    /// The pool takes such an effect back when its particles have ended: one that loops would pile up.
    /// </summary>
    [Fact]
    public void EveryBurstShowsAtOnceAndEndsByItself()
    {
        string[] bursts = ["Muzzle", "Hit", "Blast", "Balloon", "revive", "stage_top"];
        // A key is chosen by containing a fragment, so a new effect with such a name is tested
        // too.
        var effects = Pool("TPSPreloadConfig").Concat(Pool("BalloonPreloadConfig"))
            .Where(item => bursts.Any(item.Key.Contains) && item.Key != "Effect_Muzzle_Charge")
            .Select(item => World.Assets.LoadNow<Template>(item.Object.Key)!.Build().Named(item.Key))
            .ToList();
        // The checks below would pass on an empty selection.
        Assert.NotEmpty(effects);

        effects.ForEach(effect => effect.SetParent(null));
        World.RunFrames(2);
        Assert.All(effects, effect =>
            Assert.Contains(effect.GetAllInTree<ParticleEmitter>(), layer => layer.Count > 0));

        World.RunSeconds(5);
        Assert.DoesNotContain(effects, effect => effect.HasLiveParticles());
    }
}
