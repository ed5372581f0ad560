using corvel;
using Corvel.Harness;
using Xunit.Abstractions;

namespace Corvel.Content.Tests;

/// <summary>
/// A player who plays the same two stages, a chase and a defence, again and again: after each round the home holds
/// what it held after the one before. Whatever a stage leaves behind would add up over a campaign.
/// </summary>
public class StageRoundTripTests(ITestOutputHelper output) : GameTest
{
    private const int FirstStage = 8;
    private const int Rounds = 4;

    [Fact]
    public void Stages_leave_no_nodes_handlers_sounds_or_scenes_behind()
    {
        LaunchAtHome(FirstStage);

        List<Leftovers> rounds = [];
        for (int round = 0; round < Rounds; round++)
        {
            PlayUntilHome(FirstStage + 2);
            Player.Stage = FirstStage;

            // Pooled sounds of the fight are kept for a while in case they play again.
            World.RunSeconds(XSoundMgr.ObjectLifeTime + 2);
            rounds.Add(Leftovers.Count(World));
            output.WriteLine(rounds[^1].ToString());
        }

        // The first round loads what stays for good: the stages' pools and the home's second visit.
        var settled = rounds[1];
        Assert.All(rounds.Skip(2), counts =>
        {
            Assert.Equal(settled with { ManagedMegabytes = 0 }, counts with { ManagedMegabytes = 0 });
            Assert.InRange(counts.ManagedMegabytes, 0, settled.ManagedMegabytes * 11 / 10 + 1);
        });
        Assert.Empty(TakeErrors());
    }

    private sealed record Leftovers(int Nodes, int Handlers, int LoopingSounds, int Scenes, int Gestures)
    {
        public long ManagedMegabytes { get; init; }

        public static Leftovers Count(World world)
        {
            var nodes = world.Scenes.Loaded.Append(world.Scenes.Lasting).Distinct()
                .SelectMany(scene => scene.Roots).SelectMany(root => root.Tree()).ToList();
            int looping = nodes.SelectMany(node => node.Components.OfType<SoundSource>())
                .Count(source => source is { IsPlaying: true, Loop: true });
            return new Leftovers(nodes.Count, XEventMgr.HandlerCount, looping, world.Scenes.Loaded.Count,
                world.Input.Gestures.Count)
            {
                ManagedMegabytes = GC.GetTotalMemory(forceFullCollection: true) >> 20,
            };
        }
    }
}
