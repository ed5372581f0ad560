namespace corvel;

/// <summary>Lets an effect's particles travel with the moving combat space instead of being left on the road.</summary>
public sealed class SetParticleSpace : Component
{
    public ParticleEmitter?[] _particleSystems = [];

    public void SetSimulatorSpace(Node? transSpace)
    {
        foreach (var emitter in _particleSystems)
        {
            if (emitter.Exists()) (emitter.Space, emitter.CustomSpace) = (ParticleSpace.Custom, transSpace);
        }
    }
}
