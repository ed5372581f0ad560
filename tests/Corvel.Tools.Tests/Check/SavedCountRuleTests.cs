using Corvel.Dev.Check;

namespace Corvel.Tools.Tests;

public sealed class SavedCountRuleTests
{
    private const string Sources = """
        sealed partial class XBattlePassData
        {
            void Gain(int need)
            {
                level++;
                exp -= need;
                exp = Counter.Add(exp, -need);
            }

            static int Top(int level) => level++;
        }

        sealed class Screen
        {
            int level;

            void Press(WeaponGroup weapon, XBattlePassData pass, int i)
            {
                int level = ++weapon.level;
                pass.listRewardState[i] += 10;
                PlayerData.Instance.money += 5;
                this.level++;
                --weapon.curUseSkinId;
                weapon.groupCfg.Count += 1;
            }
        }

        static class Counter
        {
            public static int Add(int count, int more) => count += more;
        }
        """;

    /// <summary>
    /// Steps and additions on a saved field, reached through a part or bare in its own record, are found; a local or
    /// parameter of the same name, a field of another type's own and Counter's own arithmetic are not.
    /// </summary>
    [Fact]
    public void EveryChangeInPlaceOfASavedNumberIsFound()
    {
        string[] found = [.. SavedCountRule.Find(Sources).Select(change => $"{change.Line}: {change.Target}")];
        Assert.Equal(
        [
            "5: level", "6: exp", "19: weapon.level", "20: pass.listRewardState[i]", "21: PlayerData.Instance.money",
            "23: weapon.curUseSkinId",
        ], found);
    }
}
