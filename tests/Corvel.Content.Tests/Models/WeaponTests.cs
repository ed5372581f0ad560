/*
 * Tests that hero guns change with stars and skins, and that projectiles can be hit where they are
 * drawn. Guns are built directly and compared by mesh; projectiles are put into the World and
 * struck by casts.
 */
using corvel;
using Corvel.Tests;

namespace Corvel.Content.Tests;

public class WeaponTests() : WorldTest(GameContent.Catalogue())
{
    private static Mesh MeshOf(Node gun) => gun.GetInTree<MeshView>()!.Mesh!;

    [Fact]
    public void EveryStarAddsToAGunAndEverySkinRepaintsIt()
    {
        foreach (var gun in HeroGun.All)
        {
            // Zero stars is a case of its own, hence one more than MostStars.
            var triangles = Enumerable.Range(0, HeroGun.MostStars + 1)
                .Select(stars => MeshOf(gun.Build(stars, skin: 1)).TriangleCount).ToList();
            var skins = Enumerable.Range(1, HeroGun.Skins).Select(skin => MeshOf(gun.Build(stars: 0, skin)));

            // Holds only if the counts strictly rise: 10, 10, 12 would become 10, 12 and fail.
            Assert.Equal(triangles.Distinct().Order(), triangles);
            Assert.Equal(HeroGun.Skins, skins.Distinct().Count());
        }
    }

    [Theory]
    [InlineData("Grenade")]
    [InlineData("Rocket")]
    [InlineData("Bomb")]
    public void AProjectileIsShotDownWhereItIsSeenAndWhereTheCrosshairLocks(string name)
    {
        var projectile = World.Assets.LoadNow<Template>($"Bullet/{name}.prefab")!.Build();
        projectile.SetParent(null);
        var seen = MeshOf(projectile).Vertices.ToArray().Aggregate(Bounds.Empty, (box, v) => box.Including(v.Position));

        // The centre of the drawn mesh and the node's own position may differ, and a cast through
        // either has to strike.
        foreach (var aim in new[] { seen.Centre, projectile.Position })
        {
            Assert.True(Cast.Segment(aim.With(z: 5), aim.With(z: -5), GameConst.LayerTarget, out var hit));
            Assert.Equal(TargetType.Destroyable, Utils.ConvertTargetType(hit.Collider.Node.Tag));
        }
    }
}
