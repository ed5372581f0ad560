namespace Corvel.Engine;

internal sealed partial class Debris
{
    private const int RehearsedTicks = 5;

    private static int isRehearsed;

    /// <summary>
    /// Drops two bones in a solver of their own, once in a process. Compiling the solver's code takes many frames'
    /// time, which is better spent on a worker or behind the loading screen than at the first kill. It touches no
    /// world, so any thread may run it.
    /// </summary>
    public static void Rehearse()
    {
        if (Interlocked.Exchange(ref isRehearsed, 1) == 0) DropTwoBones();
    }

    /// <returns>How far the upper bone fell.</returns>
    internal static float DropTwoBones()
    {
        var lower = Ragdoll.Bone(new Node("Lower"), Vector3.Zero, Vector3.One, 1, new Joint());
        var upper = Ragdoll.Bone(new Node("Upper").Placed(0, 2, 0), Vector3.Up, Vector3.One, 1).With(lower);
        using var debris = new Debris(new Physics());
        foreach (var body in upper.GetAllInTree<Body>()) body.Mover = debris.Add(body, stepStart: 0);
        lower.At<Joint>().Attach(debris.pieces[^1]);
        for (int i = 0; i < RehearsedTicks; i++) debris.RunTick();
        foreach (var piece in debris.pieces) piece.Show(blend: 1);
        return 2 - upper.Position.Y;
    }

    /// <inheritdoc cref="Ragdoll.RehearseAhead"/>
    public static void RehearseAhead() => Task.Run(() =>
    {
        try
        {
            Rehearse();
        }
        catch (Exception failure)
        {
            Log.Error($"The solver's rehearsal failed: {failure}");
        }
    });
}
