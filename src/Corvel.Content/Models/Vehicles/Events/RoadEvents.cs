using corvel.combat;

namespace Corvel.Content;

/// <summary>The bonus targets of a chase. They move in the space of its focus, behind the hero.</summary>
internal static class RoadEvents
{
    /// <summary>She catches up, weaves across the lanes for a while, and gives up.</summary>
    private static readonly Timeline CowRun = new Timeline(14)
        .Play("Skater", 0, new Clip("Weave", 14)
            .Place("", (0, 2, 0, -70), (2, 0, 0, -9, Ease.OutCubic), (4, -1.6f, 0, -8), (6.5f, 1.6f, 0, -10),
                (9, -1.5f, 0, -9), (11.5f, 1.5f, 0, -8), (14, 0, 0, -11)))
        .Signal<DestroyableObj>(1.8f, cow => cow.ChangeAim());

    /// <summary>The plane lets the crate go as it overtakes; the crate must be hit before it touches down.</summary>
    private static readonly Timeline Descent = new Timeline(11)
        .Activate("Load", from: 1.9f)
        .Play("Load", 1.9f, new Clip("Sink", 9.1f)
            .Place("", (0, 0, 5.4f, -20), (1.3f, -1, 2.6f, -10), (4.2f, 1.4f, 2.1f, -9), (6.8f, -1.3f, 1.5f, -9),
                (9.1f, 0, 0.6f, -11))
            .Scale("", (0, 0.2f), (0.5f, 1, Ease.OutBack)))
        .Signal<DestroyableObj>(2.8f, drop => drop.ChangeAim());

    /// <summary>Over the camera, and under whatever spans the road.</summary>
    private static readonly Clip Overflight = new Clip("Overflight", 5)
        .Place("", (0, 0, 7, -90), (1.9f, 0, 6.6f, -20), (3.2f, 0, 7, 10), (5, 0, 7, 100));

    public static Node Cow()
    {
        var skater = CowLook.Build().Placed(2, 0, -70).Scaled(1.25f);
        return Event("Cow", CowRun, skater.At("Trunk/Sacks").Children).With(skater);
    }

    public static Node AirDrop()
    {
        var load = AirDropLook.Load().Hidden();
        var plane = AirDropLook.Plane().Placed(0, 7, -90).With(new ClipPlayer { Clip = Overflight });
        return Event("AirDrop", Descent, load.At("Swing").Children).With(load, plane);
    }

    private static Node Event(string name, Timeline timeline, IEnumerable<Node> targets) => new Node(name).With(
        new TimelinePlayer { Timeline = timeline, PlaysOnEnable = true },
        new EventExit(),
        new DestroyableObj
        {
            attackedParts = [.. targets.Select(target => new DestroyableInfo(target.At<Collider>()))],
            gfxHit = new GfxInfo("Effect_Hit_Metal"),
            gfxDestroy = [new GfxInfo("Effect_Coin_Burst")],
            IsAimable = true,
        });
}
