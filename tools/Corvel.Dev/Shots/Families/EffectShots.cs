/*
 * Photographs combat effects over a strip of road. Strips finds effects in the asset catalogue by
 * words in their keys, captures each at regular steps and lays the frames out on a ContactSheet.
 * Flight and Display instead build one scene with several effects and let the studio take the
 * strip. SetUpRoad gives Strips and Flight their camera, sun and ground, scaled by the distance
 * asked for.
 */
using corvel;
using Corvel.Content;

namespace Corvel.Dev;

/// <summary>The effects of a fight over a stretch of asphalt, a row of moments for each.</summary>
internal sealed class EffectShots : IShotFamily
{
    /// <summary>
    /// Also the number of columns on the sheet: effects with 8 frames fill a row each, those with 4
    /// share a row in pairs.
    /// </summary>
    private const int Frames = 8;
    private const float Height = 1;

    public IEnumerable<Shot> Shots() =>
    [
        new("effects-muzzles", studio => Strips(studio, "Effect_Muzzle", distance: 5, step: 1 / 60f, frames: 4)),
        new("effects-hits", studio => Strips(studio, "_Hit_", distance: 6, step: 0.06f, frames: 4)),
        new("effects-blasts", studio => Strips(studio, "Blast", distance: 13, step: 0.11f, Frames)),
        new("effects-others", studio => Strips(studio, "role_revive,Coin,Dust", distance: 7, step: 0.09f, Frames)),
        new("effects-flight", Flight),
        new("effects-display", Display),
    ];

    private static IEnumerable<PoolItem> Pool(Studio studio, string list) =>
        studio.World.Assets.LoadNow<TPSPreloadAsset>(list)!.items;

    private static Node Build(Studio studio, string key) => studio.World.Assets.LoadNow<Template>(key)!.Build();

    private static void SetUpRoad(Studio studio, float distance)
    {
        var camera = new Camera { FieldOfView = 32, Backdrop = Backdrop.Color, Background = Color.Hex(0x9FD4F5) };
        // The direction is fixed and scaled by distance: 9 puts the eye at (6.75, 2.7 + 1, -5.4).
        // Larger effects need a larger distance to fit.
        var eye = new Node("Camera").With(camera)
            .Placed(new Vector3(0.75f, 0.3f, -0.6f) * distance + Vector3.Up * Height);
        // Aims a little above the effect's height, by distance / 30, which is 0.3 for a distance
        // of 9.
        eye.Face(Vector3.Up * (Height + distance / 30));
        studio.Resize(240, 240);
        studio.Add(
            eye,
            new Node("Sun").With(new Sun()).Turned(45, -20, 0),
            Shapes.Tile(Palette.Sand, 90, 90).Striped(Palette.Asphalt, Axis.X, -distance / 4, 45).ToNode("Road"));
    }

    /// <summary>What the enemies send at the hero, with its trail, under the boss's laser.</summary>
    private static void Flight(Studio studio)
    {
        SetUpRoad(studio, distance: 9);
        // Replaces the 240 by 240 that SetUpRoad has just set.
        studio.Resize(480, 480);
        var (field, laser) = (new Node("Field"), Build(studio, "Effect_Boss_Laser").Placed(0, 2.9f, 3));
        // The controller goes first, since the beam's end is placed by hand below.
        laser.Get<corvel.combat.LaserCtrl>()!.Destroy();
        var end = laser.At("Hit").Placed(0, 0, -4.5f).LocalPosition;
        // Beams and hit effect share one end point in the laser's own space, so the beam meets its
        // hit.
        laser.GetAllInTree<Beam>().ForEach(beam => (beam.IsLocal, beam.To) = (true, end));
        studio.Add(field, laser);
        foreach (var (row, (round, tracer)) in new[] { ("Grenade", "Fuse"), ("Rocket", "Rocket"),
            ("Round_Enemy", "Enemy") }.Index())
        {
            var trail = Build(studio, $"Effect_Tracer_{tracer}");
            // Particles and trail bands live in the space of the still field, not of the moving
            // shot, so they stay behind it as a trail.
            trail.At<SetParticleSpace>().SetSimulatorSpace(field);
            trail.GetAllInTree<Trail>().ForEach(band => band.Space = field);
            // The rows lie at heights 0.6, 1.4 and 2.2, so the three shots do not cover one
            // another.
            var shot = Build(studio, $"Bullet/{round}.prefab").With(trail).Placed(0, 0.6f + row * 0.8f, 3)
                .Turned(0, 180, 0);
            shot.SetParent(field);
            // Flies from z = 3 to z = -3 in one second at even speed, so the strip below begins
            // near z = 1.2.
            shot.TweenPosition(shot.Position.With(z: -3), 1).Eased(Ease.Linear);
        }
        studio.World.RunSeconds(0.3f);
        studio.Strip(4, 0.12f);
    }

    private static void Strips(Studio studio, string words, float distance, float step, int frames)
    {
        SetUpRoad(studio, distance);
        using var sheet = new ContactSheet(Frames);
        var keys = studio.World.Assets.Catalogue.Keys;
        // A key needs to contain just one of the comma-separated words, in the same case.
        foreach (string key in keys.Where(key => words.Split(',').Any(key.Contains)))
        {
            // Road and wood hits and the revive effect belong on the ground; the rest play at
            // Height.
            bool standsOnGround = key is CombatEffects.HitRoad or CombatEffects.HitWood || key.Contains("revive");
            var effect = Build(studio, key).Placed(0, standsOnGround ? 0 : Height, 0);
            studio.Add(effect);
            studio.World.RunFrames(2);
            for (int frame = 0; frame < frames; frame++)
            {
                // The first frame carries the key without its first seven characters, the length
                // of "Effect_"; later ones carry the time. Steps of 1/60 read 0.02, 0.03 and 0.05
                // s.
                sheet.Add(frame == 0 ? key["Effect_".Length..] : $"{frame * step:0.00} s", studio.Capture());
                studio.World.RunSeconds(step);
            }
            // Clears the stage for the next effect, which plays at the same spot.
            effect.Destroy();
        }
        studio.Picture = sheet.Compose();
    }

    private static void Display(Studio studio)
    {
        var keys = Pool(studio, "BalloonPreloadConfig").Select(item => item.Key).Append("Effect_ui_combat_stage_top");
        studio.Resize(270, 480);
        // Sets the effects out in a zigzag: x alternates between -150 and 150, and y falls by 240
        // a row, from 480 to 240 to 0.
        studio.Add(Kit.Group("Display", Kit.Block("Sky", Hues.Sky.Shade(0.8f)).Fill()).With(new Canvas())
            .With(keys.Select((key, row) => Build(studio, key).Placed(row % 2 * 300 - 150, 480 - row * 240, 0))));
        studio.World.RunFrames(2);
        studio.Strip(Frames, 0.06f, columns: Frames);
    }
}
