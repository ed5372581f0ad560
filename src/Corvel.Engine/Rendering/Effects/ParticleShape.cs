namespace Corvel.Engine;

/// <summary>The pictures of the effect sheet. They are white, and those with a direction point up.</summary>
public enum ParticleShape
{
    /// <summary>A soft round light.</summary>
    Glow,
    Dot,

    /// <summary>A slim diamond, to be stretched.</summary>
    Spark,

    /// <summary>Five plump points.</summary>
    Star,

    /// <summary>Four thin points.</summary>
    Twinkle,

    /// <summary>A shaded ball of smoke or dust.</summary>
    Puff,
    Ring,

    /// <summary>A jagged burst.</summary>
    Flash,
    Shard,
    Flame,

    /// <summary>A bright head with a fading tail, for tracers and speed lines.</summary>
    Streak,

    /// <summary>A wheel of light beams, for behind rewards.</summary>
    Rays,

    /// <summary>Confetti.</summary>
    Square,
    Plus,
    Drop,
    Cloud,
}
