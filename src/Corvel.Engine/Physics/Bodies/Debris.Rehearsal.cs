namespace Corvel.Engine;

internal sealed partial class Debris
{
    private const int RehearsedTicks = 5;

    private static bool isRehearsed;

    /// <summary>
    /// Drops two bones in a solver of their own, once in a process. Compiling the solver's code takes many frames'
    /// time, which is better spent behind the loading screen than at the first kill.
    /// </summary>
    public static void Rehearse()
    {
        if (isRehearsed) return;
        isRehearsed = true;

        var lower = Ragdoll.Bone(new Node("Lower"), Vector3.Zero, Vector3.One, 1, new Joint());
        var upper = Ragdoll.Bone(new Node("Upper"), Vector3.Up, Vector3.One, 1).With(lower);
        using var debris = new Debris(new Physics());
        foreach (var body in upper.GetAllInTree<Body>()) body.Mover = debris.Add(body);
        lower.At<Joint>().Attach(debris.pieces[^1]);
        for (int i = 0; i < RehearsedTicks; i++) debris.RunTick();
    }
}
