/*
 * Plays timelines on a spawned scene node and checks what they do to the player, to a camera and
 * to a model bound late. Stage writes the player's events into heard, where a cue can add its own
 * word, so that one list shows their order.
 */
namespace Corvel.Engine.Tests;

public class TimelineTests : WorldTest
{
    private readonly List<string> heard = [];

    private TimelinePlayer Stage(Timeline timeline)
    {
        var player = Node.Spawn("Scene").With(new Node("Camera")).Add(new TimelinePlayer { Timeline = timeline });
        player.Started += () => heard.Add("started");
        player.Stopped += () => heard.Add("stopped");
        return player;
    }

    [Fact]
    public void ASignalCanPauseItAndStoppedComesOnce()
    {
        var player = Stage(new Timeline(1)
            .Cue("", 1, _ => heard.Add("wave"))
            .Signal<TimelinePlayer>(0.99f, own => own.Pause()));
        player.Play();
        Assert.Equal(["started"], heard);
        World.RunSeconds(3);
        // Time stands exactly on the signal, not on the frame that passed it, and the cue at 1 is
        // still to come.
        Assert.Equal((0.99f, 1), (player.Time, heard.Count));

        player.Resume();
        World.RunSeconds(1);
        // The timeline has already run out, so this Stop adds nothing, nor does the second of the
        // pair below; destroying a playing node reports no stop either.
        player.Stop();
        player.Play();
        player.Stop();
        player.Stop();
        player.Play();
        player.Node.Destroy();
        Assert.Equal(["started", "wave", "stopped", "started", "stopped", "started"], heard);
    }

    [Fact]
    public void MovesTheCameraAndAModelThatArrivesLateThenHandsItBackToItsAnimator()
    {
        var player = Stage(new Timeline(1)
            .Activate("Camera", 0.25f, 1)
            .Play("Camera", 0, new Clip("Dolly", 0.9f).Shot("", [(0, 0, 0, 0), (0.9f, 0, 0, 5)], [(0, 5, 0, 5)]))
            .Play("Hero", 0, new Clip("Enter", 1).Place("", (0, 0, 0, 0), (1, 8, 0, 0)).Move("Arm", 0, 2, 0)));
        var (camera, arm) = (player.Node.At("Camera"), new Node("Arm"));
        player.Play();
        Assert.False(camera.Active);

        World.RunSeconds(0.3f);
        var graph = new AnimationGraph().State(Clip.Looping("Idle", 1).Move("Arm", 0, 1, 0));
        var hero = Node.Spawn("Model").With(arm).With(new Animator { Graph = graph });
        player.Bind("Hero", hero);
        World.RunSeconds(0.2f);
        // At 0.5 the timeline's 2 wins over the 1 of the idle clip.
        Assert.Equal((true, 2f), (camera.Active, arm.Position.Y));

        World.RunSeconds(1);
        // The model stays where its entrance ended, at 8, while the arm returns to the idle
        // height.
        Assert.Equal((false, new Vector3(8, 1, 0)), (camera.Active, arm.Position));
        // The camera ends at (0, 0, 5) looking at (5, 0, 5), which is along X.
        Assert.Equal(90, camera.Euler.Y, 0.01f);
    }
}
