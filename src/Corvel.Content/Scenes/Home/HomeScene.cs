/*
 * Registers the home scene and its two templates, the chest and the drifting motes, and puts the
 * scene together. Two like sets of car and hero are made: one becomes the opening's timeline, the
 * other is the normal home. MainSceneCtrl receives both, hidden, along with the camera and the
 * sun. The spots and the camera's Eye and Focus are shared with HomeOpening, whose cut-scene ends
 * in exactly this view.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The home: hero and car on the forecourt of a desert workshop. The camera looks along -z.</summary>
public static class HomeScene
{
    private const string MotesKey = "Effect_Home_Motes";
    private const float CarHeading = 44;
    private const float HeroHeading = 4;

    internal static Vector3 CarSpot => new(0.3f, 0, -1.4f);

    internal static Vector3 HeroSpot => new(-0.72f, 0, 1.9f);

    internal static Vector3 Eye => new(0, 2.1f, 11.2f);

    internal static Vector3 Focus => new(0, 0.42f, 0);

    /// <summary>The camera never quite stands still.</summary>
    private static Clip Drift => field ??= Clip.Looping("Drift", 16)
        .Turn("", phase => new Vector3(0.25f * Maths.Sin(720 * phase), 1.6f * Maths.Sin(360 * phase), 0));

    public static void Register(Catalogue catalogue) => catalogue
        .AddScene("scene_Home", Build)
        .AddTemplate(MainSceneCtrl.ChestKey, HomeChest.Build)
        .AddTemplate(MotesKey, Motes);

    /// <summary>The garage is made beside the forecourt, since the first home's build holds up its opening.</summary>
    private static IEnumerable<Node> Build()
    {
        // The garage starts on a worker first, then Root runs on the calling thread, and the wait
        // comes last. In any other order the two would follow each other. GarageStage.Build
        // therefore must not depend on anything Root sets up. If it fails, GetResult throws its
        // exception here.
        var garage = Task.Run(() => GarageStage.Build(MotesKey));
        return [Root(), garage.GetAwaiter().GetResult()];
    }

    private static Node Root()
    {
        var camera = new Node("Camera").Placed(Eye)
            .With(new Camera { FieldOfView = 40, Far = 500 }, new PostEffects());
        camera.Face(Focus);
        var light = Homestead.Light();
        var opening = HomeOpening.Stage(Set("Timeline"), camera);
        var normal = Set("Normal");
        var air = new Node("Air").Placed(0, 2, 0);

        return new Node("Root")
            .With(new MainSceneCtrl
            {
                camScene = [camera],
                refEffs = [MotesKey],
                parentEffs = [air],
                transTimeline = opening,
                transNormal = normal,
                shadowLight = light.At<Sun>(),
                RoleAnimDelay = HomeOpening.Arrival,
                WheelAnimTime = HomeOpening.Arrival,
                WheelSpeed = -18,
            })
            .With(new Node("Dolly").With(new ClipPlayer { Clip = Drift }).With(camera))
            .With(light, Homestead.Build(), opening, normal, air);
    }

    /// <summary>
    /// Used for both sets, so that the car and the hero stand alike in each and a switch between
    /// them shows no jump. HomeOpening finds "Car" and "Role" by these names. The camera is kept
    /// out of the sets, under the Dolly: Drift turns that node about the origin, 1.6 degrees or
    /// some 0.3 sideways at the camera's distance, while the cut-scene moves the camera inside it.
    /// </summary>
    private static Node Set(string name) =>
        new Node(name).Hidden().With(
            new Node("Car").Placed(CarSpot).Turned(0, CarHeading, 0).With(new Node("Point").Placed(HeroCar.DriverSeat)),
            new Node("Role").Placed(HeroSpot).Turned(0, HeroHeading, 0));

    /// <summary>Dust that drifts through the low sun.</summary>
    private static Node Motes() =>
        new Node("Motes").With(new ParticleEmitter
        {
            Loops = true,
            StartsWarm = true,
            Rate = 7,
            Life = (4, 6),
            From = EmitFrom.Box,
            BoxSize = new Vector3(9, 4, 10),
            Wind = new Vector3(-0.3f, 0.06f, 0),
            Size = (0.05f, 0.13f),
            Colors = [Color.Hex(0xFFE2A0)],
            AlphaOverLife = [0, 0.8f, 0.8f, 0],
            Additive = 1,
        });
}
