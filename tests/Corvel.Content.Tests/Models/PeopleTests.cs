/*
 * Tests the people of the game as combat meets them: firing, aiming, being hit, dying and falling.
 * Soldier builds one and sets its animator's parameters; a test then runs World time until the
 * pose has settled. Results are read from the positions of hang points and joints, or from the tag
 * of the collider that a cast strikes.
 */
using corvel;
using Corvel.Tests;

namespace Corvel.Content.Tests;

public class PeopleTests() : WorldTest(GameContent.Catalogue())
{
    private static Node Point(Node person, string key) => person.At<HangPoints>().Find(key)!;

    /// <summary>
    /// The parameters are set before any frame runs, so a test has to advance the World before it
    /// reads a pose.
    /// </summary>
    private static Node Soldier(int kind, Stance stance, int vehicle = 0, int seat = 0)
    {
        var soldier = People.Soldier(kind);
        soldier.SetParent(null);
        var animator = soldier.At<Animator>();
        animator.Set("weapon", (int)stance);
        animator.Set("vehicle", vehicle);
        animator.Set("position", seat);
        animator.Set("aim", true);
        return soldier;
    }

    /// <summary>
    /// The cast runs along Z at the point's X and Y; the point's own Z is replaced. It gives null
    /// when nothing on the target layer is struck.
    /// </summary>
    private static string? TagHitAt(Vector3 point) =>
        Cast.Segment(point.With(z: 5), point.With(z: -5), GameConst.LayerTarget, out var hit) ? hit.Collider.Node.Tag
            : null;

    /// <summary>
    /// Where a vehicle and seat are given, their digits end the clip's name: vehicle 5, seat 4
    /// gives Fire254.
    /// </summary>
    [Theory]
    [InlineData(Stance.Pistol, 0, 0, "Fire1")]
    [InlineData(Stance.Grenade, 0, 0, "Fire7")]
    [InlineData(Stance.ShieldLost, 0, 0, "Fire9")]
    [InlineData(Stance.Pistol, 1, 1, "Fire111")]
    [InlineData(Stance.Heavy, 2, 2, "Fire622")]
    [InlineData(Stance.Rifle, 5, 4, "Fire254")]
    public void EveryPullOfTheTriggerReachesTheFireClipOnce(Stance stance, int vehicle, int seat, string clip)
    {
        var animator = Soldier(3, stance, vehicle, seat).At<Animator>();
        int shots = 0;
        // A wrong name fails here as a missing clip, not later as a count of 0 shots.
        Assert.NotNull(animator.FindClip(clip));
        animator.CallAt(clip, 0.03f, () => shots++);
        // Pulls come 0.08 seconds apart and the callback sits 0.03 seconds into the clip, so each
        // pull has to restart the clip and pass that moment. The extra second below would reveal a
        // late or repeated shot.
        for (int i = 0; i < 5; i++)
        {
            animator.Trigger("fire");
            World.RunSeconds(0.08f);
        }
        World.RunSeconds(1);
        Assert.Equal(5, shots);
    }

    [Theory]
    [InlineData(Stance.Pistol, 0)]
    [InlineData(Stance.Rifle, 0.28f)]
    [InlineData(Stance.Shotgun, 0.28f)]
    [InlineData(Stance.Sniper, 0.28f)]
    [InlineData(Stance.Launcher, 0.2f)]
    [InlineData(Stance.Heavy, 0.25f)]
    public void TheWeaponPointsAtTheTargetWithBothHandsOnIt(Stance stance, float holdAhead)
    {
        var soldier = Soldier(3, stance);
        // How far along the gun the left hand has to grip; it may miss this node by 0.04 at most.
        var hold = new Node("Hold").Placed(-0.02f, 0, holdAhead);
        var weapon = Point(soldier, "Weapon").With(new Node("Gun").With(hold));
        // Off to one side and higher up, so the aim has to turn both ways.
        var target = Node.Spawn("Target").Placed(-6, 4, 14);
        soldier.At<AimSolver>().Target = target;
        World.RunSeconds(1);

        Assert.InRange(weapon.Forward.AngleTo(target.Position - weapon.Position), 0, 3);
        Assert.InRange(Vector3.Distance(hold.Position, soldier.Joint(Bone.LeftHand).Position), 0, 0.04f);
    }

    [Fact]
    public void ShotsFindTheHeadTheBodyTheShieldAndTheBalloon()
    {
        var bearer = Soldier(2, Stance.Shield);
        World.RunSeconds(1);
        var breast = Point(bearer, "Body").Position;
        Assert.Equal("Role", TagHitAt(breast));
        Point(bearer, "Armor").With(People.ArmourPiece(2));
        // The same cast struck the body a moment ago, so the plate has to lie in front of it.
        Assert.Equal("Armour", TagHitAt(breast));
        Assert.Equal("Head", TagHitAt(Point(bearer, "Head").Position));

        // Five units aside, clear of the bearer's colliders.
        People.Balloonist(1).Placed(5, 0, 0).SetParent(null);
        Assert.Equal("Role", TagHitAt(new Vector3(5, 3, 0)));
        Assert.Null(TagHitAt(new Vector3(5, 0.6f, 0)));
    }

    [Fact]
    public void ADeadHeroStaysDownUntilRevived()
    {
        var hero = People.Hero(1);
        hero.SetParent(null);
        var animator = hero.At<Animator>();
        animator.Graph = World.Assets.LoadNow<AnimationGraph>("Role/PlayerDefense1");
        // A reload is asked for just before death, and must not bring the hero back up.
        animator.Trigger("reload");
        animator.Trigger("die");
        World.RunSeconds(3);
        Assert.True(Point(hero, "Head").Position.Y < 0.5f);

        animator.Trigger("idle");
        World.RunSeconds(0.5f);
        Assert.True(Point(hero, "Head").Position.Y > 1.1f);
    }

    [Fact]
    public void ARagDollEndsUpLyingOnTheGround()
    {
        // The doll needs a ground collider to come to rest on.
        Node.Spawn("Road").Add<ColliderGround>();
        var soldier = Soldier(4, Stance.Shotgun);
        World.RunSeconds(0.5f);
        soldier.At<Ragdoll>().Collapse(new Vector3(0, 0, -500));
        World.RunSeconds(2.5f);
        // The lower bound catches a head that sank into the ground, the upper one a body that
        // still stands.
        Assert.InRange(Point(soldier, "Head").Position.Y, 0.1f, 0.5f);
    }
}
