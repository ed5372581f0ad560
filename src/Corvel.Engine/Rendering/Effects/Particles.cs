namespace Corvel.Engine;

/// <summary>An effect is a tree of emitters. These act on all that are active on a node and under it.</summary>
public static class Particles
{
    public static void PlayParticles(this Node effect) => ForEach(effect, static emitter => emitter.Play());

    /// <summary>Ends the emitting; the particles live on.</summary>
    public static void StopParticles(this Node effect) => ForEach(effect, static emitter => emitter.Stop());

    public static void ClearParticles(this Node effect) => ForEach(effect, static emitter => emitter.Clear());

    /// <summary>Plays from the start, without the particles from before.</summary>
    public static void RestartParticles(this Node effect)
    {
        effect.StopParticles();
        effect.ClearParticles();
        effect.PlayParticles();
    }

    public static bool HasLiveParticles(this Node effect)
    {
        var emitters = effect.GetAllInTree(into: Scratch<ParticleEmitter>.Rent());
        bool isAlive = emitters.Exists(static emitter => emitter.IsAlive);
        Scratch<ParticleEmitter>.Return(emitters);
        return isAlive;
    }

    private static void ForEach(Node effect, Action<ParticleEmitter> act)
    {
        var emitters = effect.GetAllInTree(into: Scratch<ParticleEmitter>.Rent());
        emitters.ForEach(act);
        Scratch<ParticleEmitter>.Return(emitters);
    }
}
