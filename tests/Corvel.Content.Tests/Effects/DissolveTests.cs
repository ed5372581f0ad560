/*
 * Tests the animations that hide a model behind an effect and then settle its visibility, on car
 * parts, collection pieces and weapons. Each test places a model in a Room, starts the animation,
 * advances World time and compares what is shown with the effect nodes in the tree.
 */
using corvel;

namespace Corvel.Content.Tests;

public class DissolveTests : GameTest
{
    [Fact]
    public void Each_piece_of_a_car_part_has_an_effect_in_its_shape_that_outlasts_the_swap()
    {
        var wheels = Place(Catalogue.Make<Template>("Gear/3002.prefab")!.Build());
        var pieces = wheels.GetAllInTree<MeshView>();
        wheels.At<XCarChangeAnim>().PlayAnim();
        World.RunSeconds(0.9f);
        Assert.All(pieces, piece => Assert.False(piece.Enabled));
        // The effect is found as the last child of the piece and has to draw the very same mesh
        // instance, not one that looks alike.
        Assert.All(
            pieces, piece => Assert.Same(piece.Mesh, piece.Node.Children[^1].At<MeshView>(DissolveSwap.Surface).Mesh));

        // At 1.2 seconds the pieces are back while their effects still run, one for each; by 4.2
        // seconds the effects are gone.
        World.RunSeconds(0.3f);
        Assert.All(pieces, piece => Assert.True(piece.Enabled));
        Assert.Equal(pieces.Count, EffectsOn(wheels));
        World.RunSeconds(3);
        Assert.Equal(0, EffectsOn(wheels));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_collection_piece_ends_as_the_last_call_asked(bool first, bool last)
    {
        var model = Place(Model().AsCollectionPiece());
        var piece = model.At<XCollectionChangeAnim>();
        piece.PlayAnim(first);
        World.RunSeconds(1);
        piece.PlayAnim(last);
        World.RunSeconds(2);
        // The second call comes one second after the first. A count of 1 here shows that the first
        // effect was not left beside the second.
        Assert.Equal((false, 1), (piece.srcRenderer!.Enabled, EffectsOn(model)));
        World.RunSeconds(0.5f);
        Assert.Equal((last, 0), (piece.srcRenderer.Enabled, EffectsOn(model)));
    }

    [Fact]
    public void A_weapon_whose_effect_cannot_be_loaded_is_revealed()
    {
        // The key has to go before PlayAnim, so that the load fails while the weapon is waiting
        // for its effect.
        Catalogue.Remove(XWeaponPromoteAnim.EffectKey);
        var gun = Place(Model().AsPromotable());
        gun.At<XWeaponPromoteAnim>().PlayAnim();
        World.RunFrames(3);
        Assert.True(gun.At("Body").Active);
        Assert.NotEmpty(TakeErrors());
    }

    private static Node Model() => new Node("Model").With(Shapes.Box(Palette.Gold, 1, 1, 1).ToNode("Body"));

    private static int EffectsOn(Node model) => model.Tree().Count(node => node.Name.EndsWith("_effect.prefab"));

    private static Node Place(Node model)
    {
        model.SetParent(Node.Spawn("Room"));
        return model;
    }
}
