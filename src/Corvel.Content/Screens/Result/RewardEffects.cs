/*
 * Registers the particle effects of the reward screens under fixed names and builds the fanfare of
 * an unlocked prize. The small methods at the end each return one fresh emitter, and Effect chains
 * several of them into a tree of nodes. ResultScreen.Tune hands the names to its controller, and
 * UnlockArt calls Fanfare for each of its prizes. Confetti and Motes hold a looping emitter and so
 * go on until they are taken away, while the rest are single bursts.
 */
namespace Corvel.Content;

/// <summary>The particles of reward screens, in canvas units and real time.</summary>
public static class RewardEffects
{
    /// <summary>
    /// The names are the link between Register and the screens that ask for an effect, so both
    /// sides use these constants.
    /// </summary>
    public const string Confetti = "eff_ui_confetti";
    public const string Glint = "eff_ui_glint";
    public const string Pop = "eff_ui_reward_pop";
    public const string Coins = "eff_ui_coins";
    public const string CoinShower = "eff_ui_coin_shower";
    public const string Motes = "eff_ui_motes";

    private static readonly Color[] Party = [Hues.Gold, Hues.Green, Hues.Sky, Hues.Red, Tone.Violet.Top, Color.White];
    private static readonly Color[] Golds = [Hues.Gold, Tone.Gold.Bottom, Tone.Cream.Bottom];

    /// <summary>
    /// Each template is a function, so its emitters are built when it is called and not at
    /// registration.
    /// </summary>
    public static void Register(Catalogue catalogue) => catalogue
        .AddTemplate(Confetti, () => Effect(ConfettiBurst(delay: 0.15f), ConfettiFall()))
        .AddTemplate(Glint, () => Effect(Stars(count: 5, speed: 190, size: 30, Golds)))
        .AddTemplate(Pop, () => Effect(Halo(Hues.Gold, 300), Wave(Color.White, 260), Stars(10, 520, 36, Golds)))
        .AddTemplate(Coins, () => Effect(Stars(count: 9, speed: 700, size: 30, Golds)))
        .AddTemplate(CoinShower, () => Effect(Halo(Hues.Gold, 760), Stars(count: 36, speed: 1300, size: 44, Golds)))
        .AddTemplate(Motes, () => Effect(RisingMotes()));

    /// <summary>The bang with which a prize becomes the player's.</summary>
    public static Node Fanfare(Color color, float delay)
    {
        ParticleEmitter[] parts = [Wave(color, 1100), Stars(26, 1500, 56, [color, Color.White]), ConfettiBurst(0)];
        // Every part gets the same delay, so that ring, stars and paper go off together. This also
        // replaces the 0 given to ConfettiBurst.
        foreach (var part in parts) part.Delay = delay;
        return Effect(parts);
    }

    private static Node Effect(params ParticleEmitter[] emitters)
    {
        // Each part hangs under the one before, so that restarting the first restarts them all.
        emitters[0].UsesRealTime = true;
        // Calls itself with the emitters that are left, so Pop becomes a halo, with the wave under
        // it and the stars under the wave. Each call sets real time on its own first emitter,
        // which covers them all. At least one emitter is needed, since the first is read without a
        // check.
        return new Node("Effect").With(emitters[0]).With(emitters.Length > 1 ? Effect(emitters[1..]) : null);
    }

    /// <summary>
    /// Speed and size are upper bounds, and each star gets between half and all of them: 520 and 36
    /// give speeds of 260 to 520 and sizes of 18 to 36. The stars shrink to nothing, so none
    /// vanishes at full size.
    /// </summary>
    private static ParticleEmitter Stars(int count, float speed, float size, Color[] colors) => new()
    {
        Burst = count,
        From = EmitFrom.Circle,
        Radius = size / 2,
        Shape = ParticleShape.Star,
        Life = (0.45f, 0.8f),
        Speed = (speed / 2, speed),
        Drag = 3.5f,
        Size = (size / 2, size),
        Spin = (-240, 240),
        Colors = colors,
        SizeOverLife = [0.6f, 1, 0.8f, 0],
    };

    /// <summary>
    /// A single soft spot that swells from half its size and then fades out.
    /// </summary>
    private static ParticleEmitter Halo(Color color, float size) => new()
    {
        Burst = 1,
        Life = 0.7f,
        Size = size,
        Colors = [color],
        SizeOverLife = [0.5f, 1, 1],
        AlphaOverLife = [1, 0.7f, 0],
        Additive = 0.7f,
    };

    /// <summary>
    /// A single ring that spreads from 0.3 of its size to the whole while it fades: one of 260
    /// starts at 78.
    /// </summary>
    private static ParticleEmitter Wave(Color color, float size) => new()
    {
        Burst = 1,
        Shape = ParticleShape.Ring,
        Life = 0.4f,
        Size = size,
        Colors = [color],
        SizeOverLife = [0.3f, 0.7f, 0.9f, 1],
        AlphaOverLife = [1, 0.6f, 0],
        Additive = 0.6f,
    };

    /// <summary>
    /// Starts from Paper and replaces what a burst needs. The high drag stops the throw early, and
    /// gravity then brings the pieces down.
    /// </summary>
    private static ParticleEmitter ConfettiBurst(float delay)
    {
        var burst = Paper();
        (burst.Delay, burst.Burst, burst.From, burst.Radius) = (delay, 70, EmitFrom.Circle, 60);
        (burst.Speed, burst.Drag, burst.Gravity, burst.Life) = ((400, 1500), 2.6f, 520, (1.2f, 2.2f));
        return burst;
    }

    /// <summary>A thin fall that goes on around the title.</summary>
    private static ParticleEmitter ConfettiFall()
    {
        // At 14 pieces a second that live about 2 seconds, some 28 are in the air at a time.
        var fall = Paper();
        (fall.Loops, fall.Duration, fall.Rate, fall.Life) = (true, 1, 14, (1.6f, 2.4f));
        (fall.From, fall.BoxSize, fall.Wind) = (EmitFrom.Box, new Vector3(760, 360, 0), new Vector3(0, -80, 0));
        // Pieces appear in the middle of the view, all over the box, so they grow from nothing
        // instead of popping up.
        fall.SizeOverLife = [0, 1, 1, 1, 0];
        return fall;
    }

    /// <summary>
    /// What burst and fall have in common. Each call makes a new emitter, so the callers can change
    /// theirs freely.
    /// </summary>
    private static ParticleEmitter Paper() => new()
    {
        Shape = ParticleShape.Square,
        Size = (16, 28),
        Aspect = 0.6f,
        Angle = (0, 360),
        Spin = (-320, 320),
        Colors = Party,
        AlphaOverLife = [1, 1, 1, 1, 0],
    };

    /// <summary>
    /// StartsWarm has the motes spread out from the first frame, where otherwise the box would fill
    /// up slowly.
    /// </summary>
    private static ParticleEmitter RisingMotes() => new()
    {
        Loops = true,
        StartsWarm = true,
        Duration = 1,
        Rate = 12,
        From = EmitFrom.Box,
        BoxSize = new Vector3(600, 280, 0),
        Wind = new Vector3(0, 45, 0),
        Shape = ParticleShape.Twinkle,
        Life = (1, 1.8f),
        Size = (20, 52),
        Colors = [Color.White, Hues.Gold],
        SizeOverLife = [0, 1, 0],
        Additive = 0.6f,
    };
}
