/*
 * Tests enemy vehicles, event visitors and the boss as targets. Make builds a model from the
 * catalogue into the World, and SeenAt tells which collider a line from an eye to a node strikes.
 * The tests for enemies use these to check that aim points, crew and hit boxes can be reached from
 * the chase camera; the others run World time and follow how parts move.
 */
using corvel;
using corvel.combat;
using Corvel.Tests;

namespace Corvel.Content.Tests;

public class VehicleTests() : WorldTest(GameContent.Catalogue())
{
    /// <summary>The chase camera as a pursuer sees it: from its own lane, and from the ones beside it.</summary>
    private static readonly Vector3[] Eyes = [new(0, 5, 13), new(0, 5, 20), new(2.4f, 5, 15), new(-2.4f, 5, 15)];

    /// <summary>
    /// Names without folder or ending: the tests add "Vehicle/" and Make adds ".prefab".
    /// </summary>
    public static TheoryData<string> Enemies =>
    [
        "Buggy_01_01", "Pickup_03_01", "Van_07_01", "Rammer_09_01", "Truck_02_01",
        "Helicopter_04_01", "Drone_05_01", "Drone_05_02", "Carrier_06_01",
    ];

    private Node Make(string key)
    {
        var model = World.Assets.LoadNow<Template>($"{key}.prefab")!.Build();
        model.SetParent(null);
        return model;
    }

    /// <summary>
    /// The line stops at the node's position, so a collider wholly behind it is not found; null
    /// means that nothing was struck.
    /// </summary>
    private static Collider? SeenAt(Vector3 eye, Node target) =>
        Cast.Segment(eye, target.Position, GameConst.LayerTarget, out var hit) ? hit.Collider : null;

    private static int Triangles(Node model) => model.GetAllInTree<MeshView>().Sum(view => view.Mesh!.TriangleCount);

    [Theory, MemberData(nameof(Enemies))]
    public void AShotAtWhatDrawsTheAimHurtsIt(string model)
    {
        var body = Make($"Vehicle/{model}").At<VehicleHolderCtrl>();
        foreach (var group in body.attackedGroups)
        {
            foreach (var part in group.parts.Where(part => part.isAdsorb))
            {
                // Striking any collider of the same group counts, so a part may be covered by its
                // neighbour in the group but not by another group.
                int clear = Eyes.Count(eye => group.parts.Any(own => own.collider == SeenAt(eye, part.collider.Node)));

                // The nose hides a front wheel from the far lane.
                Assert.True(clear >= (group.partType == TargetType.Wheel ? 3 : 4), $"{part.collider.Node}: {clear}");
            }
        }
    }

    [Theory, MemberData(nameof(Enemies))]
    public void EveryHeadOfAFullCrewCanBeShotOnceThePlatesAreOff(string model)
    {
        var vehicle = Make($"Vehicle/{model}");
        // Plates are optional, and so are seats: a model without a hangPointParent gives an empty
        // list and passes.
        vehicle.Find("Bodywork/Plates")?.Destroy();
        var seats = vehicle.At<VehicleHolderCtrl>().hangPointParent?.Children ?? [];
        var heads = seats.Select(seat =>
        {
            var member = People.Soldier(3);
            // The first character of the seat's name is its position, so "3" gives 3; a seat has
            // to be named with a leading digit.
            member.At<Animator>().Set("position", seat.Name[0] - '0');
            seat.With(member);
            return member.At<HangPoints>().Find("Head")!;
        }).ToList();
        // The crew has to take its seated pose before the heads are measured.
        World.RunSeconds(0.5f);

        // The collider struck has to be the head itself, from all four eyes, so neither bodywork
        // nor another crew member may be in the way.
        Assert.All(heads, head => Assert.All(Eyes, eye => Assert.Equal(head, SeenAt(eye, head)?.Node)));
    }

    [Theory, MemberData(nameof(Enemies))]
    public void EveryHitCountsAndNothingOutlastsTheCrash(string model)
    {
        var vehicle = Make($"Vehicle/{model}");
        var body = vehicle.At<VehicleHolderCtrl>();
        var counted = body.attackedGroups.SelectMany(group => group.parts).Select(part => part.collider).ToList();

        // An enabled box outside the attacked groups would stop a shot without counting it.
        Assert.All(vehicle.GetAllInTree<ColliderBox>().Where(box => box.Enabled), box => Assert.Contains(box, counted));
        // A mesh outside the crash pieces would be left standing after the crash.
        Assert.All(vehicle.GetAllInTree<MeshView>(), view =>
            Assert.Contains(body.crashPieces, piece => view.Node.IsWithin(piece!.Node)));
        Assert.InRange(Triangles(vehicle), 1, 4000);
    }

    [Theory]
    [InlineData("Cow")]
    [InlineData("AirDrop")]
    public void AnEventComesWithinReachEndsByItselfAndLeaves(string key)
    {
        var visitor = Make(key);
        var timeline = visitor.At<TimelinePlayer>();
        var parts = visitor.At<DestroyableObj>().attackedParts.Select(info => info.part).ToList();
        World.RunSeconds(5);
        Assert.All(parts, part => Assert.Equal(part, SeenAt(new Vector3(0, 5, 7), part.Node)));
        Assert.All(parts, part => Assert.InRange(part.Node.Position.Z, -13, -4));

        // Five seconds have already run, so this ends three seconds after the timeline does.
        World.RunSeconds(timeline.Timeline!.Length - 5 + 3);
        Assert.False(timeline.IsPlaying);
        Assert.All(parts, part => Assert.True(part.Node.Position.Z < -100));
    }

    [Fact]
    public void TheLaserPointsAtItsTargetAndTheLauncherRisesOutOfTheHull()
    {
        var boss = Make("Vehicle/Boss_08_01");
        var hero = Node.Spawn("Hero").Placed(2, 2, 12);
        var (muzzle, launcher) = (boss.At("Bodywork/Stage1/Turret/Muzzle"), boss.At("Bodywork/Stage2"));
        boss.At<AimSolver>("Bodywork/Stage1").Target = hero;
        World.RunSeconds(1);
        // The beam leaves along the muzzle's negative Right axis, not along Forward.
        Assert.InRange((-muzzle.Right).AngleTo(hero.Position - muzzle.Position), 0, 1);

        launcher.Active = true;
        boss.At<Animator>().Trigger("change");
        World.RunSeconds(0.1f);
        // Soon after the trigger the launcher must still be low; the later range then shows that
        // it rose and did not start at the top.
        Assert.InRange(launcher.Position.Y, 0, 2.75f);
        World.RunSeconds(2);
        Assert.InRange(launcher.Position.Y, 3.5f, 4);
    }
}
