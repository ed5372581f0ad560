using corvel;

namespace Corvel.Content;

/// <summary>The inside of the workshop, with the car on a turntable and a camera that can move in on it.</summary>
internal static class GarageStage
{
    private const float MoveSeconds = 0.8f;

    /// <summary>The yaw at which the car faces the camera. The angles of the slots' tabs are chosen for it.</summary>
    private const float SetHeading = 90;

    /// <summary>It looks under the car, which lifts the car clear of the panels.</summary>
    private static readonly (Vector3 Eye, Vector3 Focus) Wide = (new(0, 3.1f, 11.6f), new(0, -0.62f, 0));

    private static readonly (Vector3 Eye, Vector3 Focus) Close = (new(0.2f, 2.3f, 9.4f), new(0.1f, 1.35f, 0));

    public static Node Build(string motesKey)
    {
        var camera = new Node("Camera").Placed(Wide.Eye)
            .With(new Camera { FieldOfView = 40, Far = 60 }, new PostEffects());
        camera.Face(Wide.Focus);
        var air = new Node("Air").Placed(0, 2, 0);
        var slots = new Node("Template").Placed(0, GarageRoom.DeckHeight, 0)
            .With(GearSlot.Names.Select(slot => new Node(slot)));

        return new Node(XSceneGarage.RootName)
            .With(new XSceneGarage { refEffs = [motesKey], parentEffs = [air] })
            .With(
                new Node("Parent").Turned(0, XUIGarageCtrl.listOriRot[0], 0)
                    .With(Scenery.Ground(GarageRoom.Turntable), slots),
                new Node("Set").Turned(0, SetHeading, 0).With(camera, Light(), air, GarageRoom.Build()),
                Move("Pos1_vcam", camera, Wide, Close),
                Move("Pos2_vcam", camera, Close, Wide));
    }

    private static Node Light() =>
        new Node("Light").Turned(52, 205, 0).With(
            new Sun { Color = Color.Hex(0xFFE8C4), ShadowDistance = 20 },
            new Atmosphere { SkyFill = Color.Hex(0x9CA6DC), GroundBounce = Color.Hex(0x8C86A8) });

    private static Node Move(
        string name, Node camera, (Vector3 Eye, Vector3 Focus) from, (Vector3 Eye, Vector3 Focus) to)
    {
        var move = new Clip(name, MoveSeconds).Shot("",
            eye: [(0, from.Eye), (MoveSeconds, to.Eye, Ease.InOutSine)],
            lookingAt: [(0, from.Focus), (MoveSeconds, to.Focus, Ease.InOutSine)]);
        var timeline = new Timeline(MoveSeconds).Play("Camera", 0, move);
        return new Node(name).With(new TimelinePlayer { Timeline = timeline }.Bind("Camera", camera));
    }
}
