using corvel;
using corvel.combat;

namespace Corvel.Content;

/// <summary>Builds people ready for the rules: look, animator, aim, hang points, hit colliders and rag doll.</summary>
public static class People
{
    /// <summary>From the neck.</summary>
    internal static readonly Vector3 HeadCentre = new Vector3(0, 0.25f, 0) * Skeleton.HeadScale;

    private static readonly Layer Heroes = Layer.Named("Hero");
    private static readonly Layer Targets = Layer.Named("Target");

    /// <summary>The bytes of the postures that clips of people have worked out so far, kept for good.</summary>
    public static long MadePostureBytes => Acting.MadePostureBytes;

    /// <summary>With the home's animator until the rules give it another.</summary>
    public static Node Hero(int number)
    {
        var hero = Person($"Player_{number:D2}", Company.Heroes[number].Value, ShowGraphs.Home).Armed();

        // The rules expose the head: in a chase only while the hero is up and shooting.
        var head = Head(hero, Heroes);
        head.At<Collider>().Enabled = false;
        var magazine = Point(hero, Bone.LeftHand, "Danjia", Vector3.Up * 0.06f);
        return hero.Hung(Weapon(hero), head, Trunk(hero, Heroes), magazine);
    }

    /// <summary>On foot or as a crew; <paramref name="kind"/> is the model type.</summary>
    public static Node Soldier(int kind)
    {
        var soldier = Person($"Enemy_{kind:D2}", Company.Soldiers[kind].Value, SoldierGraphs.Soldier).Armed()
            .WithRagdoll();
        var armour = kind == Company.ShieldBearer ? Point(soldier, Bone.LeftHand, "Armor") : HelmetPoint(soldier);
        return soldier.Hung(Head(soldier, Targets), Trunk(soldier, Targets), armour, Weapon(soldier));
    }

    /// <summary>The balloon counts as his body: a shot there pops it, and one through his legs does nothing.</summary>
    public static Node Balloonist(int grade)
    {
        var mesh = Company.Soldiers[Company.Balloonist].Value;
        var soldier = Person($"EnemyBalloon{grade:D2}_{Company.Balloonist}", mesh, SoldierGraphs.Balloonist)
            .WithRagdoll();
        var balloon = Balloons.Balloon(grade).ToNode("Balloon").Placed(Balloons.Centre)
            .Hittable("Role", Targets, new ColliderSphere { Radius = Balloons.Radius });
        var hands = Point(soldier, Bone.Chest, "Hand", new Vector3(0, -0.08f, 0.39f));
        soldier.Add(new PathFollower { Speed = Balloons.Drift, LocksRotation = true });
        soldier.With(balloon).Hung(Head(soldier, Targets), HelmetPoint(soldier), hands);
        var hangPoints = soldier.At<HangPoints>();
        hangPoints.points = [.. hangPoints.points, new HangPoint("Body", balloon)];
        return soldier;
    }

    /// <summary>Seated at the wheel, until a dialogue stands him up.</summary>
    public static Node Mechanic() => Person("Npc_01", Company.Driver.Value, ShowGraphs.Chauffeur).Hung();

    public static Node Villain() => Person("Npc_02", Company.Villain.Value, ShowGraphs.Dialogue).Hung();

    /// <summary>1 is a helmet, 2 a shield, 3 a heavy helmet.</summary>
    public static Node ArmourPiece(int number)
    {
        var shape = number switch
        {
            1 => Armour.Helmet,
            2 => Armour.Shield,
            _ => Armour.HeavyHelmet,
        };
        var box = new ColliderBox { Centre = shape.Bounds.Centre, Size = shape.Bounds.Size };
        return shape.ToNode($"Armor_{number:D2}").Hittable("Armour", Targets, box);
    }

    public static Node BalloonBox(int grade) =>
        Balloons.Crate(grade).ToNode($"BalloonBox_{grade:D2}")
            .With(new ColliderBox { Size = new Vector3(Balloons.CrateSide) }, new BalloonBoxCtrl());

    private static Node Person(string name, Mesh mesh, AnimationGraph graph)
    {
        var root = new Node(name);
        Skeleton.Dress(root, mesh);
        return root.With(
            new Animator { Graph = graph },
            new ColliderBox { Centre = new(0, 0.85f, 0), Size = new(0.55f, 1.7f, 0.4f), Enabled = false });
    }

    private static Node Armed(this Node person)
    {
        var sight = Point(person, Bone.Chest, Skeleton.Sight, new Vector3(0.1f, 0.32f, 0.1f));
        var reach = new LimbReach { Tip = person.Joint(Bone.LeftHand), Bend = new(-0.75f, -0.8f, -0.45f) };
        var weapon = Point(person, Bone.RightHand, "Weapon");
        return person.With(
            new AimSolver { Joints = [person.Joint(Bone.Chest)], Muzzle = sight },
            reach,
            new SecondHand { WeaponPoint = weapon, Reach = reach, Animator = person.At<Animator>() });
    }

    private static Node Weapon(Node person) => person.Joint(Bone.RightHand).At("Weapon");

    private static Node HelmetPoint(Node person) => Point(person, Bone.Neck, "Armor", HeadCentre);

    private static Node Head(Node person, Layer layer) =>
        Point(person, Bone.Neck, "Head", HeadCentre)
            .Hittable("Head", layer, new ColliderBox { Size = new(0.52f, 0.52f, 0.48f) });

    /// <summary>From the shoulders to the shins, with its node on the breast, where shots are aimed.</summary>
    private static Node Trunk(Node person, Layer layer) => Point(person, Bone.Hips, "Body", Vector3.Up * 0.25f)
        .Hittable("Role", layer, new ColliderBox { Centre = new(0, -0.28f, 0), Size = new(0.6f, 1.14f, 0.42f) });

    private static Node Point(Node person, Bone bone, string name, Vector3 offset = default)
    {
        var point = new Node(name).Placed(offset);
        person.Joint(bone).With(point);
        return point;
    }

    private static Node Hittable(this Node node, string tag, Layer layer, Collider collider)
    {
        (node.Tag, node.Layer) = (tag, layer);
        return node.With(collider);
    }

    private static Node Hung(this Node person, params Node[] points) => person.With(new HangPoints
    {
        points = [.. points.Select(point => new HangPoint(point.Name, point))],
        renderer = person.At<MeshView>(),
    });
}
