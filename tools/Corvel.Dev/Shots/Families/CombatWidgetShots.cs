/*
 * Builds one crowded scene with crosshairs, health bars, aim progress and damage numbers floating
 * over a road, a pickup and a skyline. The local function Show loads a widget by key and places it
 * on the shared canvas; Crosshair and Bar then put it into a state. Animated widgets come last,
 * because the world runs while they are added and their age at the end decides how they look.
 */
using corvel;
using corvel.combat;
using Corvel.Content;

namespace Corvel.Dev;

/// <summary>Everything that floats over a fight, in each of its states, against sky, sand and asphalt.</summary>
internal sealed class CombatWidgetShots : IShotFamily
{
    private const float ShotInterval = 0.12f;

    public IEnumerable<Shot> Shots() => [new("combat-widgets", Pose)];

    private static void Pose(Studio studio)
    {
        var canvas = new Node("Hud").With(new Canvas());
        var place = Landscapes.All[0];
        studio.Add(
            canvas,
            place.Light(),
            place.Skyline(),
            place.Modules[0].Build().Placed(0, 0, 12),
            new Node("Camera").Placed(0, 5, 7).Turned(13, 180, 0)
                .With(new Camera { FieldOfView = 50, Far = Highway.Horizon }),
            VehicleShots.Manned(studio, "Pickup_03_01").Single().Model.Placed(0, 0, -8));

        Crosshair(Show(CrosshairController.ReticleKey, -220, 520), isLocked: false, spread: 0);
        Crosshair(Show(CrosshairController.ReticleKey, 0, 520), isLocked: true, spread: 0);
        Crosshair(Show(CrosshairController.ReticleKey, 220, 520), isLocked: false, spread: 20);
        Crosshair(Show(CrosshairController.ReticleKey, 0, -20), isLocked: true, spread: 8);
        Bar(Show(HpItem.Key, 0, -130).Scaled(0.65f), "175", 0.7f);
        Bar(Show(HpItem.Key, 0, -400), "1.2K", 0.35f);

        // Gives x of -260, 0 and 260 with speeds 0.5, 1 and 1.5, so the three clips stand at
        // different points in the same picture.
        for (int i = 1; i <= 3; i++) Show(AimProgress.Key, 260 * (i - 2), 190).At<ClipPlayer>().Speed = i / 2f;
        // The numbers start at one point, 0.12 seconds apart. After the loop the first is 0.6
        // seconds old, the skill number 0.36 and the last 0.12, which spreads them along their
        // flight.
        foreach (bool isSkill in new[] { false, false, true, false, false })
        {
            Show(isSkill ? HarmNumber.SkillKey : HarmNumber.NormalKey, 0, -20).Says(isSkill ? "-154" : "-46");
            studio.World.RunSeconds(ShotInterval);
        }
        // Restarted last and run for three frames, so the highlight is caught near its start.
        Show(CrosshairController.HighlightKey, 0, -20).At<ClipPlayer>().Restart();
        studio.World.RunFrames(3);

        Node Show(string key, float x, float y)
        {
            var widget = studio.World.Assets.LoadNow<Template>(key)!.Instantiate(canvas);
            widget.Rect.Position = new Vector2(x, y);
            return widget;
        }
    }

    private static void Crosshair(Node node, bool isLocked, float spread)
    {
        node.At<Reticle>().Show(1, Color.White, isLocked);
        node.At<Reticle>().SetSpread(spread);
    }

    private static void Bar(Node node, string text, float share) => node.Says(text).Filled(share);
}
