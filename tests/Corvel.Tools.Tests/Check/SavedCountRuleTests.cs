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
                weapon.level <<= 1;
                pass.listRewardState[i] *= 2;
            }
        }

        static class Counter
        {
            public static int Add(int count, int more) => count += more;
        }
        """;

    private const string Record = """
        public sealed partial class PlayerData
        {
            public int Stage
            {
                get => stage;
                set
                {
                    stage = value;
                    XEventMgr.SendEvent(ET.Update_Stage);
                }
            }

            public int GearLevel
            {
                get => gearLevel;
                set => (gearLevel, gearLevelCfg) = (value, null);
            }

            public int Shown { get; set; }

            public DateTime Bonus { set => bonusTime = value; }

            void Spend(int price)
            {
                money = money - price;
                Stage = 1 + Stage;
            }
        }

        sealed class Screen
        {
            int stage;

            int Stage { set => stage = value; }

            void Next() => Stage++;
        }
        """;

    private const string Uses = """
        sealed class Fight
        {
            void Win(PlayerData player, int gain, int price)
            {
                int reached = ++PlayerData.Instance.Stage;
                player.GearLevel--;
                player.money = player.money + gain;
                player.money = gain + (player.money);
                player.money = gain * 2 + player.money - price;
                player.gear = price - player.gear;
                player.gear = player.money + gain;
                player.Shown++;
                player.Bonus++;
                gain = gain + 1;
                player.gear = Counter.Add(player.gear, gain);
            }
        }
        """;

    /// <summary>
    /// A property of a record whose setter writes one of its numbers is found wherever it is stepped or added to, as
    /// is an assignment of a sum that adds the number to itself; a property that writes no saved number, one of
    /// another type's own, and a sum that takes the number away or adds another are not.
    /// </summary>
    [Fact]
    public void ChangesThroughAPropertyOrASumOfItselfAreFound()
    {
        string[] found =
            [.. SavedCountRule.Find([Record, Uses]).Select(change => $"{change.Source}:{change.Line}: {change.Target}")];
        Assert.Equal(
        [
            "0:25: money", "0:26: Stage", "1:5: PlayerData.Instance.Stage", "1:6: player.GearLevel",
            "1:7: player.money", "1:8: player.money", "1:9: player.money",
        ], found);
    }

    /// <summary>
    /// Steps and additions on a saved field, reached through a part or bare in its own record, are found; a local or
    /// parameter of the same name, a field of another type's own and Counter's own arithmetic are not.
    /// </summary>
    [Fact]
    public void EveryChangeInPlaceOfASavedNumberIsFound()
    {
        string[] found = [.. SavedCountRule.Find([Sources]).Select(change => $"{change.Line}: {change.Target}")];
        Assert.Equal(
        [
            "5: level", "6: exp", "19: weapon.level", "20: pass.listRewardState[i]", "21: PlayerData.Instance.money",
            "23: weapon.curUseSkinId", "25: weapon.level", "26: pass.listRewardState[i]",
        ], found);
    }
}
