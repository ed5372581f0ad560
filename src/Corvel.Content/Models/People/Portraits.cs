/*
 * Fills the role icon atlas with pictures drawn from posed models. AddTo gives the atlas a name
 * and a drawing function for each icon; heroes and soldiers pass through Sitter, which dresses a
 * bare node and sets its pose, while balloons are drawn as plain shapes. The names are the link to
 * whoever asks for an icon.
 */
namespace Corvel.Content;

/// <summary>Heads and shoulders, painted from the models.</summary>
internal static class Portraits
{
    private const int Side = 160;
    private const int SoldierIcons = 100;
    private const int BalloonIcons = 110;

    private static readonly Viewpoint Bust =
        new(Yaw: -22, Pitch: 4) { Focus = (new Vector3(0, 1.49f, 0), 0.49f), Ink = 0.02f };

    /// <summary>
    /// Adds the heroes as "01" onwards, the soldiers as "101" onwards and the balloons as "111" onwards.
    /// </summary>
    public static void AddTo(Atlas atlas)
    {
        foreach (var (number, mesh) in Company.Heroes)
            atlas.Add($"{number:D2}", () => ModelPicture.Sprite(Side, Side, () => Sitter(mesh.Value), Bust));
        // Kind 3 becomes "103". A kind of 11 would become "111", the name of the first balloon.
        foreach (int kind in Company.Soldiers.Keys)
            atlas.Add($"{SoldierIcons + kind}", () => ModelPicture.Sprite(Side, Side, () => Soldier(kind), Bust));
        foreach (int grade in Enumerable.Range(1, Balloons.Grades))
        {
            atlas.Add($"{BalloonIcons + grade}", () => ModelPicture.Sprite(Side, Side, () =>
                (Balloons.Balloon(grade) + Balloons.Crate(grade).Scaled(2.2f).At(0, -1.5f, 0)).ToNode("Prize")));
        }
    }

    private static Node Soldier(int kind)
    {
        var sitter = Sitter(Company.Soldiers[kind].Value);
        // This helmet is a separate piece of armour, not part of the soldier's mesh, so it has to
        // be hung on the neck here.
        if (kind == Company.Helmeted)
            sitter.Joint(Bone.Neck).With(Armour.Helmet.At(People.HeadCentre).ToNode("Helmet"));
        return sitter;
    }

    public static Node Sitter(Mesh mesh)
    {
        var root = new Node("Sitter");
        new Posture(Gestures.Proud).Apply(Skeleton.Dress(root, mesh).Bones!);
        return root;
    }
}
