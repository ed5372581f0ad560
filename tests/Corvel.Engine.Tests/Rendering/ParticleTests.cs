/*
 * Checks how a ParticleEmitter's particles are born, carried and ended as the world's clock
 * advances. The tests run frames or seconds and then read Count, IsAlive or HasLiveParticles; the
 * last one fills a DrawList and measures the drawn quad instead.
 */
namespace Corvel.Engine.Tests;

public sealed class ParticleTests : WorldTest
{
    [Fact]
    public void An_effect_lives_until_the_last_particle_of_its_last_child_and_starts_again_when_shown()
    {
        // It emits from 0.5 to 1 s, and 20.5 * 0.5 = 10.25 gives ten particles with room for
        // rounding. The last is born just before 1 s and gone before 2.1 s, when the final check
        // is made.
        var late = new ParticleEmitter { Delay = 0.5f, Duration = 0.5f, Rate = 20.5f, Life = 1 };
        var effect = Node.Spawn("Effect").With(new ParticleEmitter { Burst = 3, Life = 0.2f });
        effect.With(new Node("Late").With(late));

        World.RunSeconds(0.4f);
        // The burst has died after 0.2 s, but the effect still counts as live because its child is
        // waiting out its delay.
        Assert.Equal((true, 0), (effect.HasLiveParticles(), late.Count));
        World.RunSeconds(0.8f);
        Assert.Equal(10, late.Count);
        World.RunSeconds(0.9f);
        Assert.False(effect.HasLiveParticles());

        effect.Hidden().Active = true;
        World.RunFrames();
        Assert.Equal(3, effect.At<ParticleEmitter>().Count);
        // A restart drops the particles in flight: the count is 3 again, not 6.
        effect.RestartParticles();
        World.RunFrames();
        Assert.Equal(3, effect.At<ParticleEmitter>().Count);
    }

    [Fact]
    public void A_loop_keeps_to_its_limit_and_dies_out_after_a_stop()
    {
        var emitter = Node.Spawn("Smoke")
            .Add(new ParticleEmitter { Loops = true, StartsWarm = true, Rate = 100, Limit = 40 });

        World.RunFrames();
        // One frame at a rate of 100 would bring only one or two particles, so a full 40 shows the
        // warm start.
        Assert.Equal(40, emitter.Count);
        World.RunSeconds(3);
        emitter.Node.StopParticles();
        Assert.True(emitter.IsAlive);
        World.RunSeconds(1.1f);
        Assert.False(emitter.IsAlive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_paused_game_holds_its_particles_unless_they_use_real_time(bool usesRealTime)
    {
        Clock.Scale = 0;
        var emitter = Node.Spawn("Spark")
            .Add(new ParticleEmitter { Burst = 1, Life = 0.5f, UsesRealTime = usesRealTime });

        World.RunSeconds(1);

        Assert.Equal(!usesRealTime, emitter.IsAlive);
    }

    [Theory]
    [InlineData(ParticleSpace.World, 1)]
    [InlineData(ParticleSpace.Custom, 11)]
    [InlineData(ParticleSpace.Local, 101)]
    public void A_particle_flies_falls_and_is_carried_by_its_space(ParticleSpace space, float expectedX)
    {
        var (field, gun) = (Node.Spawn("Field"), Node.Spawn("Gun").Placed(1, 0, 0).Turned(0, 180, 0));
        gun.Add(new ParticleEmitter
        {
            Burst = 1,
            Life = 2,
            From = EmitFrom.Cone,
            Speed = 3,
            Gravity = 10,
            Facing = ParticleFacing.Ground,
            Space = space,
            CustomSpace = field,
        });
        Node.Spawn("Camera").Add<Camera>();
        World.RunFrames();
        // The particle is born before these moves, at x 1. World space leaves it there, the
        // field's move adds 10, and the gun's own space takes it to 101.
        field.Placed(10, 0, 0);
        gun.Placed(101, 0, 0);
        World.RunSeconds(1);

        var list = new DrawList();
        list.Fill();

        var quad = list.Passes[0].Effects.Vertices;
        // The middle of two opposite corners is the particle's place. After 1 s it has fallen 10 /
        // 2 = 5 and flown 3 along -z, since the gun is turned by 180 degrees.
        Assert.InRange(Vector3.Distance(new(expectedX, -5, -3), (quad[0].Position + quad[2].Position) / 2), 0, 0.01f);
    }
}
