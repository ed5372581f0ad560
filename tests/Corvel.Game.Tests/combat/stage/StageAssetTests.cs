/*
 * Checks that entering a stage caches just the prefabs its rows call for, that destroying the
 * arena takes its handlers, gestures and canvas nodes with it, and that a failed load is logged
 * while the stage still opens.
 */
using corvel.combat;

namespace corvel.Tests;

public sealed class StageAssetTests : ArenaTest
{
    [Fact]
    public void AStageLoadsWhatItsRowsNameAndLeavesNothingBehind()
    {
        int handlers = XEventMgr.HandlerCount;
        Enter();

        string[] templates =
        [
            "Bullet/Shell", "Role/Armor_01", "Role/Armor_02", "Role/Enemy_01", "Role/Enemy_02", "Role/Enemy_06",
            "Weapon/Stick",
        ];
        Assert.Equal(templates.Select(key => key + ".prefab"), Arena.dicPrefabCache.Keys.Order());
        Assert.DoesNotContain(Arena.PreloadPool.Items, item => item?.Key == "Unused");

        // Puts a node on the shared canvas, so that the empty canvas below proves a removal.
        _ = HarmNumber.Show(1, DamageType.Normal, Arena, Vector3.Zero);
        Arena.Node.Destroy();
        Assert.Empty(HudSpace.Canvas.Node.Children);
        Assert.Equal((handlers, 0), (XEventMgr.HandlerCount, World.Input.Gestures.Count));
    }

    [Fact]
    public void ATemplateThatFailsToLoadIsLoggedAndNotWaitedFor()
    {
        Enter(903);

        Assert.Contains("AddressableManager.LoadAsset Failed:Role/Missing_01.prefab", TakeErrors());
    }
}
