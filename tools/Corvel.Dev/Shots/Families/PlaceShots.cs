using Corvel.Content;

namespace Corvel.Dev;

/// <summary>Each place from the chase camera, at points along its road, with cars for scale and contrast.</summary>
internal sealed class PlaceShots : IShotFamily
{
    private static readonly float[] SharesOfAModule = [0.55f, -0.15f];

    public IEnumerable<Shot> Shots() => Landscapes.All.SelectMany(place => new Shot[]
    {
        new($"places-{place.Name.ToLowerInvariant()}", studio => Tour(studio, place, QualityPreset.High)),
        new($"places-{place.Name.ToLowerInvariant()}-low", studio => Tour(studio, place, QualityPreset.Low)),
    });

    private static void Tour(Studio studio, EscapePlace place, QualityPreset quality)
    {
        studio.Resize(405, 720);
        var chase = Chase(studio).With(place.Skyline());
        List<Node> modules = [];
        float front = 0;
        foreach (var module in place.Modules.Concat(place.Modules))
        {
            modules.Add(module.Build().Placed(0, 0, front));
            front -= module.Length;
        }
        studio.Add([place.Light(), chase, .. modules]);
        Quality.Current.Preset = quality;

        using var sheet = new ContactSheet(place.Modules.Count);
        foreach (float share in SharesOfAModule)
        {
            foreach (var (index, module) in place.Modules.Index())
            {
                var shown = modules[index == 0 && share < 0 ? place.Modules.Count : index];
                chase.Position = shown.Position - Vector3.Forward * (share * module.Length * 0.5f);
                studio.World.RunSeconds(1.5f);
                var picture = studio.Capture();
                sheet.Add($"{shown.Name}, {studio.View.Renderer.Triangles / 1000}k triangles", picture);
            }
        }
        studio.Picture = sheet.Compose();
    }

    private static Node Chase(Studio studio) => new Node("Chase").With(
        new Node("Camera").Placed(-0.45f, 5, 6.4f).Turned(14.4f, 178.3f, 0)
            .With(new Camera { FieldOfView = 50, Far = Highway.Horizon }, new PostEffects(), new Haze()),
        HeroCar.Driving(1).Placed(Vector3.Forward * -HeroCar.Stand.Z),
        People.Hero(1).Placed(Vector3.Up * HeroCar.Stand.Y).Turned(0, 180, 0),
        Chaser(studio, "Buggy_01_01").Placed(-Highway.LaneWidth, 0, -9),
        Chaser(studio, "Pickup_03_01").Placed(Highway.LaneWidth, 0, -13));

    private static Node Chaser(Studio studio, string model) => VehicleShots.Manned(studio, model).Single().Model;
}
