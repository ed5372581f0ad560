/*
 * Turns a built set into a 3.3 second cut-scene with tracks for car, hero and camera and a cue for
 * the dust. The motion is computed backwards from the final pose: ToGo falls from 1 to 0, and
 * offsets and turns shrink with it, so everything ends where the set was built. The hero's path is
 * derived from the car's until the leap takes over. When the player stops or the set is hidden,
 * CutSceneRest restores the three actors and hides the dust.
 */
namespace Corvel.Content;

/// <summary>The cut-scene of a run's first home: the car swings in, and the hero leaps off it.</summary>
internal static class HomeOpening
{
    /// <summary>When the car stands, and the bars come: the logo covers most of the way.</summary>
    public const float Arrival = 1.5f;

    private const float Length = 3.3f;
    private const float TakeOff = Arrival + 0.15f;
    private const float Landing = Arrival + 0.68f;
    private const float DustFrom = 0.5f;
    private const int CameraKeys = 9;
    private const float DriveLength = 20;

    /// <summary>How far the car turns on its way in.</summary>
    private const float Swing = 50;

    /// <summary>Turns a set, as it stands at the end, into the opening's.</summary>
    public static Node Stage(Node set, Node camera)
    {
        // The set has to hold children named "Car" and "Role", already in their final pose, since
        // the headings are read from them here.
        var (car, hero) = (set.At("Car"), set.At("Role"));
        var (carHeading, heroHeading) = (car.LocalEuler.Y, hero.LocalEuler.Y);
        var timeline = new Timeline(Length)
            .Play("Car", 0, new Clip("Drive", Length)
                .Place("", phase => CarAt(phase * Length))
                .Turn("", phase => CarTurn(phase * Length)))
            .Play("Role", 0, new Clip("Ride", Length)
                .Place("", phase => HeroAt(phase * Length, carHeading))
                .Turn("", phase => HeroTurn(phase * Length, carHeading - heroHeading)))
            .Play("Camera", 0, CameraMove())
            .Cue("Dust", DustFrom, dust => dust.Active = true);

        var dust = Dust().Hidden();
        car.With(dust);
        var player = new TimelinePlayer { Timeline = timeline }
            .Bind("Car", car).Bind("Role", hero).Bind("Camera", camera).Bind("Dust", dust);
        return set.With(player, new CutSceneRest { Actors = [car, hero, camera], Effects = dust });
    }

    /// <summary>The share of the way that is still to go.</summary>
    private static float ToGo(float time) => 1 - Ease.OutQuad.At(time / Arrival);

    /// <summary>
    /// The car comes from the left and 3 further back, and curves forward in the last metres. At
    /// 0.75 s ToGo is 0.25, so 5 metres are left and z is still about 2.4 behind its spot. After
    /// Arrival the car stands still because ToGo stays 0.
    /// </summary>
    private static Vector3 CarAt(float time)
    {
        float metres = DriveLength * ToGo(time);
        return HomeScene.CarSpot - new Vector3(metres, 0, 3 * (1 - MathF.Exp(-metres / 3)));
    }

    /// <summary>From its final heading. The nose dips under the brakes and rocks back.</summary>
    private static Vector3 CarTurn(float time)
    {
        // Zero until the car stands, which keeps the decay and the cosine below at 1 while it
        // brakes.
        float stood = MathF.Max(0, time - Arrival);
        // Grows to 2.5 degrees between 1 s and Arrival, then swings with a period of 0.45 s and
        // dies away: 0.225 s after the stop it is about -0.8.
        float dip = 2.5f * Maths.Fraction(1, Arrival, time) * MathF.Exp(-5 * stood) * Maths.Cos(800 * stood);
        return new Vector3(dip, Swing * (1 - MathF.Exp(-DriveLength * ToGo(time) / 4)), 0);
    }

    /// <summary>
    /// Runs from 0 at 1.65 s to 1 at 2.18 s. HeroAt and HeroTurn need it to hold those values
    /// outside the leap.
    /// </summary>
    private static float Leap(float time) => Maths.Fraction(TakeOff, Landing, time);

    /// <summary>
    /// Before the leap the hero stands at HeroCar.Stand, turned with the car's heading. During it
    /// he slides to HeroSpot while a half sine lifts him, by 0.7 at the middle.
    /// </summary>
    private static Vector3 HeroAt(float time, float carHeading)
    {
        var deck = CarAt(time) + Rotations.Euler(0, carHeading + CarTurn(time).Y, 0).Apply(HeroCar.Stand);
        return Vector3.Lerp(deck, HomeScene.HeroSpot, Leap(time)) + Vector3.UnitY * 0.7f * Maths.Sin(180 * Leap(time));
    }

    /// <summary>
    /// Measured from the hero's own final heading, so the caller passes the difference of the
    /// headings: 44 - 4 = 40 keeps him in line with the car.
    /// </summary>
    private static Vector3 HeroTurn(float time, float fromHeading) =>
        new(0, (fromHeading + CarTurn(time).Y) * (1 - Leap(time)), 0);

    /// <summary>
    /// The car's path is curved, so the aim follows it through ten samples, 1/6 s apart, joined by
    /// straight lines. The last keys are HomeScene's Eye and Focus, so the shot ends in the view
    /// that the scene itself sets up.
    /// </summary>
    private static Clip CameraMove() => new Clip("Follow", Length).Shot("",
        eye: [(0, 4, 1.2f, 7), (Arrival, 1.5f, 1.6f, 9.6f), (Length, HomeScene.Eye, Ease.InOutSine)],
        lookingAt:
        [
            .. Enumerable.Range(0, CameraKeys + 1).Select(key => OnTheCar(key * Arrival / CameraKeys)),
            (Length, HomeScene.Focus, Ease.InOutSine),
        ]);

    private static Key OnTheCar(float time) => (time, CarAt(time) + Vector3.UnitY * (0.5f + ToGo(time)), Ease.Linear);

    /// <summary>
    /// It rides on the car, but its particles live in world space, so the puffs stay behind on the
    /// ground. The emission ends at Arrival.
    /// </summary>
    private static Node Dust() =>
        new Node("Dust").Placed(0, 0.2f, HeroCar.RearAxle).With(new ParticleEmitter
        {
            Duration = Arrival - DustFrom,
            Rate = 34,
            Life = (0.7f, 1.2f),
            From = EmitFrom.Box,
            BoxSize = new Vector3(1.9f, 0.1f, 0.6f),
            Space = ParticleSpace.World,
            Wind = new Vector3(-0.6f, 0.6f, 0),
            Shape = ParticleShape.Puff,
            Size = (0.7f, 1.3f),
            SizeOverLife = [0.4f, 1, 1.3f],
            Colors = [Color.Hex(0xF7CF9C)],
            AlphaOverLife = [0.8f, 0.6f, 0],
        });
}
