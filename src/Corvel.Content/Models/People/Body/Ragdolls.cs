/*
 * Gives the hips, chest, neck and limbs of a person their sizes, masses and joint limits, then
 * adds the Ragdoll component. Skeleton.Dress must have run first, because Joint looks the bones up
 * in the MeshView.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The weights and joint limits with which a person falls.</summary>
internal static class Ragdolls
{
    public static Node WithRagdoll(this Node person)
    {
        // The hips have no parent bone, hence no joint.
        Weigh(Bone.Hips, -0.02f, new(0.36f, 0.2f, 0.26f), 2.2f, null);
        Weigh(Bone.Chest, 0.24f, new(0.44f, 0.42f, 0.32f), 3, new Joint { Fold = (-25, 45) });
        Weigh(Bone.Neck, 0.24f, new(0.42f), 1.6f, new Joint { Fold = (-35, 35), Sway = 35 });
        foreach (var arm in new[] { Bone.RightArm, Bone.LeftArm })
        {
            Weigh(arm, -0.12f, new(0.15f, 0.24f, 0.15f), 0.5f, new Joint { Fold = (-150, 50), Sway = 80 });
            // Relies on the order of Bone, where each forearm directly follows its arm; the shins
            // below do likewise.
            Weigh(arm + 1, -0.18f, new(0.15f, 0.36f, 0.15f), 0.5f, new Joint { Fold = (-120, 0), Sway = 8 });
        }
        foreach (var leg in new[] { Bone.RightThigh, Bone.LeftThigh })
        {
            Weigh(leg, -0.14f, new(0.18f, 0.26f, 0.18f), 0.8f, new Joint { Fold = (-85, 20) });
            Weigh(leg + 1, -0.19f, new(0.18f, 0.38f, 0.2f), 0.8f, new Joint { Fold = (0, 110), Sway = 5 });
        }
        return person.With(new Ragdoll { Head = person.Joint(Bone.Neck) });

        void Weigh(Bone bone, float centre, Vector3 size, float mass, Joint? joint) =>
            Ragdoll.Bone(person.Joint(bone), Vector3.Up * centre, size, mass, joint).Layer = GameConst.LAYER_Role;
    }
}
