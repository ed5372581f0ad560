using Jitter2.Dynamics;

namespace Corvel.Engine;

internal sealed partial class Piece
{
    /// <summary>A corner this close to the ground counts as touching it.</summary>
    private const float Skin = 0.01f;

    private bool isGrounded;

    /// <summary>
    /// The ground is endless, so it is no shape: each corner that reaches it is handed over as a contact.
    /// </summary>
    private void MeetGround()
    {
        bool wasGrounded = isGrounded;
        isGrounded = false;
        float fall = MathF.Max(-Body.Velocity.Y * Debris.Tick, 0);
        for (int h = 0; h < hulls.Length; h++)
        {
            for (int c = 0; c < hulls[h].CornerCount; c++)
            {
                var corner = Position + Rotation.Apply(hulls[h].Corner(c)) + Vector3.Down * hulls[h].Rounding;
                if (corner.Y > Skin + fall / 2) continue;

                var below = corner.With(y: 0);
                var earth = debris.Solver.NullBody;
                debris.Solver.RegisterContact(
                    earth.RigidBodyId, Rigid.Shapes[h].ShapeId, earth, Rigid, below, corner, Vector3.Up);
                if (!wasGrounded && !isGrounded) debris.NoteTouch(Body, null, below + debris.Origin);
                isGrounded = true;
            }
        }
    }

    private void OnMetScenery(Arbiter arbiter)
    {
        if ((arbiter.Body1 == Rigid ? arbiter.Body2 : arbiter.Body1).Tag is not Collider solid) return;
        Vector3 point = arbiter.Body1.Position + arbiter.Handle.Data.Contact0.RelativePosition1;
        debris.NoteTouch(Body, solid, point + debris.Origin);
    }
}
