/*
 * Mixes the weapon sounds from synthesised layers and adds them to the bank under fixed names.
 * AddTo covers the beam, projectiles in flight and reloading, and leaves the guns to AddHeroGuns
 * and AddEnemyGuns. Most guns start from Shot, either directly or through Spray, Report and
 * Launch, which derive its arguments from fewer numbers. Small parts such as Latch, Zap and Bark
 * then tell the variants apart. Peak sets the level of a layer within its mix, so the order of
 * Peak and + matters.
 */
using static Corvel.Content.Contour;
using static Corvel.Content.Synth;

namespace Corvel.Content;

/// <summary>Shots, what flies after them, and reloading. A shot is a click, a body and a tail.</summary>
internal static class WeaponSounds
{
    public static void AddTo(SoundBank bank)
    {
        AddHeroGuns(bank);
        AddEnemyGuns(bank);

        // The pitch glides up three octaves, 110 to 880, in the first 0.22 of 0.36 seconds. It
        // begins on the lowest saw of beam_loop and ends on that loop's sine, so the two sounds
        // share their pitches.
        bank.Add("beam_start", Saws(Glide(0.22f, 110, 880), 0.36f).Low(Glide(0.22f, 500, 6000), 3)
            .Fade(0.03f, 0.2f).Peak(1) + Thump(80, 0.2f).Peak(0.7f) + Whoosh(0.35f, 1500, 6000).Peak(0.4f));
        // The lap is 1, so whole numbers keep whole cycles, and the wobble rates 8 and 12 are
        // whole for the same reason. The saws at 110 and 112 beat against each other twice a lap,
        // which also closes at the seam.
        bank.AddLoop("beam_loop", Endless(1, length =>
            (Saw(110, length) + Saw(112, length) + Square(220, length)).Low(Steady(1700).Wobble(8, 0.45f), 3).Peak(1)
            + Sine(Steady(880).Wobble(12, 0.02f), length).Peak(0.15f)
            + Crackle(160, length).Band(4200, 2).Peak(0.35f)));

        bank.Add("fly_rocket", Noise(1.6f).Band(Glide(1.6f, 700, 1500, 900), 1.2f).Pulse(31, 0.35f)
            .Fade(0.15f, 0.9f).Peak(1) + Crackle(300, 1.5f).Low(2500).Fade(0.1f, 1).Peak(0.5f));
        bank.Add("fly_shell", Sine(Glide(1.2f, 1900, 1400, 750).Wobble(17, 0.006f), 1.2f).Fade(0.25f, 0.5f).Peak(0.6f)
            + Whoosh(1.2f, 2200, 700).Peak(0.7f));
        bank.Add("fly_grenade", Whoosh(1.1f, 600, 1100, 700).Pulse(7, 0.8f).Peak(1)
            + Crackle(400, 1.1f).Band(5000).Fade(0.05f, 0.4f).Peak(0.5f));

        bank.Add("reload_start", Latch(1500).Peak(0.8f) + Whoosh(0.13f, 1500, 3200).At(0.02f).Peak(0.3f)
            + Latch(820).At(0.15f).Peak(1));
        // Rack(950) begins with a latch at 950 * 1.4 = 1330 and answers with one at 950 over a
        // thump at 190.
        bank.Add("reload_end", Rack(950));
    }

    private static void AddHeroGuns(SoundBank bank)
    {
        bank.Add("shot_pistol_1", Shot(crack: 3600, weight: 150, body: 0.13f, tail: 0.4f) + Casing(0.2f));
        bank.Add("shot_pistol_2", Shot(crack: 4600, weight: 185, body: 0.1f, tail: 0.33f)
            + Latch(1900).At(0.06f).Peak(0.25f));
        bank.Add("shot_pistol_3", Shot(crack: 2900, weight: 105, body: 0.2f, tail: 0.6f, drive: 4)
            + Clang(1250, 0.3f).Peak(0.14f));

        // These fire many times a second, so they are short and dry.
        bank.Add("shot_submachine_1", Shot(crack: 2800, weight: 190, body: 0.065f, tail: 0.17f)
            + Latch(1500).At(0.03f).Peak(0.2f));
        // The lowest drive of the guns, half of Shot's default 3, with a high click on top to keep
        // the attack clear.
        bank.Add("shot_submachine_2", Shot(crack: 1700, weight: 230, body: 0.055f, tail: 0.13f, drive: 1.5f)
            + Click(5200, 0.06f).Peak(0.35f));
        bank.Add("shot_submachine_3", Shot(crack: 3700, weight: 160, body: 0.075f, tail: 0.2f)
            + Zap(2200, 0.09f).Peak(0.6f));

        // Bark already carries its own peak of 0.6, so it is added without another one.
        bank.Add("shot_rifle_1", Shot(crack: 3000, weight: 108, body: 0.12f, tail: 0.42f, drive: 4) + Bark(850));
        bank.Add("shot_rifle_2", Shot(crack: 2300, weight: 88, body: 0.15f, tail: 0.5f, drive: 5) + Bark(560));
        bank.Add("shot_rifle_3", Shot(crack: 4200, weight: 125, body: 0.1f, tail: 0.36f, drive: 4)
            + Zap(3000, 0.16f).Peak(0.7f));

        bank.Add("shot_shotgun_1", Spray(weight: 72, body: 0.3f) + Rack(700).At(0.36f).Peak(0.35f));
        // Two blasts of different weight, 0.028 apart and the second quieter, so that they run
        // together as one double shot.
        bank.Add("shot_shotgun_2", Spray(weight: 60, body: 0.36f)
            + Spray(weight: 78, body: 0.25f).At(0.028f).Peak(0.8f));
        bank.Add("shot_shotgun_3", Spray(weight: 88, body: 0.22f) + Latch(760).At(0.15f).Peak(0.35f));

        // Report passes its crack on as 5200 * 1.3 = 6760 for the extra click and 5200 / 2 = 2600
        // for the start of the returning burst.
        bank.Add("shot_sniper_1", Report(crack: 5200, weight: 90) + Rack(1150).At(0.5f).Peak(0.25f));
        bank.Add("shot_sniper_2", Report(crack: 4000, weight: 62) + Clang(520, 0.6f).Peak(0.18f));
        bank.Add("shot_sniper_3", Report(crack: 6200, weight: 105) + Zap(5200, 0.45f).Echo(0.13f, 0.3f).Peak(0.5f));

        // A smaller tube number gives a deeper gun. Here 190 makes a weight of about 79 and noise
        // that settles from 760 to 304; the 105 of shot_cannon_3 makes about 44, and 420 to 168.
        bank.Add("shot_cannon_1", Launch(tube: 190) + Knock(330, 0.12f).At(0.3f).Peak(0.2f));
        bank.Add("shot_cannon_2", Launch(tube: 140) + Whoosh(0.6f, 500, 2400, 1200).Peak(0.5f));
        bank.Add("shot_cannon_3", Launch(tube: 105) + Zap(900, 0.6f).Peak(0.9f));
    }

    /// <summary>
    /// Guns that share the hero's recipes go through Distant as a finished mix, so that the whole
    /// shot is dulled together. The throw and the laser skip it, and the laser brings its own Room.
    /// </summary>
    private static void AddEnemyGuns(SoundBank bank)
    {
        bank.Add("enemy_pistol", Distant(Shot(crack: 2700, weight: 210, body: 0.08f, tail: 0.25f)));
        bank.Add("enemy_rifle", Distant(Shot(crack: 2200, weight: 150, body: 0.1f, tail: 0.3f) + Bark(1050)));
        bank.Add("enemy_shotgun", Distant(Spray(weight: 95, body: 0.22f)));
        bank.Add("enemy_sniper", Distant(Report(crack: 4400, weight: 120)));
        bank.Add("enemy_turret", Distant(Shot(crack: 1700, weight: 95, body: 0.13f, tail: 0.3f, drive: 5)
            + Clang(410, 0.12f).Peak(0.3f)));
        bank.Add("enemy_drone", Distant(Zap(2600, 0.16f).Peak(1) + Click(3500).Peak(0.5f)
            + Thump(240, 0.07f).Peak(0.4f)));
        bank.Add("enemy_rocket", Distant(Launch(tube: 170) + Whoosh(0.7f, 700, 2800, 1600).Peak(0.9f)));
        bank.Add("enemy_throw", Clang(2900, 0.12f).Peak(0.5f) + Whoosh(0.3f, 400, 1400, 600).At(0.05f).Peak(1));
        // Crackle lies inside the brackets, so the beam and the crackle share one Room. Only the
        // beam is driven.
        bank.Add("enemy_laser", (Saws(Settle(1100, 150, 0.2f).Wobble(28, 0.05f), 0.8f).Low(2800, 3).Drive(2)
            .Decay(0.01f, 2.5f) + Crackle(350, 0.7f).Band(3800).Decay().Peak(0.4f)).Room(0.6f, 0.2f));
    }

    /// <summary>
    /// Click, burst, noise and thump are driven together, which binds them into one body; the tail
    /// is added afterwards and stays undistorted. The other pitches and times follow from the
    /// arguments. For shot_pistol_1, with crack 3600, weight 150, body 0.13 and tail 0.4, the burst
    /// runs from 6480 to 1200, the body noise is centred on 600, the thump lasts 0.117, and the
    /// tail's low-pass settles from 3600 to 600 with a time of 0.2. A change here is heard in
    /// nearly all guns.
    /// </summary>
    private static Signal Shot(float crack, float weight, float body, float tail, float drive = 3) =>
        (Click(crack).Peak(0.8f)
            + Burst(crack * 1.8f, crack / 3, body).Peak(1)
            + Noise(body).Band(weight * 4, 1.5f).Decay(steepness: 3).Peak(0.5f)
            + Thump(weight, body * 0.9f).Peak(0.7f)).Drive(drive)
        + Noise(tail).Low(Settle(crack, 600, tail / 2)).High(150).Decay(0.02f, steepness: 4).Peak(0.32f);

    /// <summary>A shotgun's wide boom, with the pellets in it.</summary>
    private static Signal Spray(float weight, float body) =>
        Shot(crack: weight * 30, weight, body, tail: body * 2.6f, drive: 5)
        + Crackle(2200, body).Band(3400).Decay().Peak(0.6f);

    /// <summary>A long rifle's whip crack, which the hills send back.</summary>
    private static Signal Report(float crack, float weight) =>
        Shot(crack, weight, body: 0.2f, tail: 0.8f, drive: 6) + Click(crack * 1.3f, 0.04f).Peak(0.5f)
        + Burst(crack / 2, 600, 0.3f).High(250).Echo(0.23f, 0.4f, repeats: 2).Room(0.7f, 0.8f).At(0.21f).Peak(0.2f);

    /// <summary>A shell leaving a hollow tube.</summary>
    private static Signal Launch(float tube) =>
        Shot(crack: 1300, weight: tube / 2.4f, body: 0.34f, tail: 0.85f, drive: 4)
        + Noise(0.28f).Band(Settle(tube * 4, tube * 1.6f, 0.08f), 9).Decay().Peak(0.6f);

    private static Signal Bark(float hertz) => Noise(0.09f).Band(hertz, 5).Decay().Peak(0.6f);

    /// <summary>
    /// The pitch settles to a ninth of its start with a time of half the length: 900 over 0.6
    /// seconds goes towards 100 with 0.3. No peak is set, so callers choose the level.
    /// </summary>
    private static Signal Zap(float hertz, float seconds) =>
        Saw(Settle(hertz, hertz / 9, seconds / 2), seconds).Low(6000).Decay(steepness: 3.5f);

    /// <summary>
    /// The click is an octave above the clang. The two peaks only balance these layers, and callers
    /// set another for the whole.
    /// </summary>
    private static Signal Latch(float hertz) => Clang(hertz, 0.05f).Peak(0.7f) + Click(hertz * 2, 0.025f).Peak(1);

    /// <summary>A slide pulled back and let go.</summary>
    private static Signal Rack(float hertz) =>
        Latch(hertz * 1.4f).Peak(0.7f) + Whoosh(0.1f, hertz * 3, hertz * 1.5f).Peak(0.3f)
        + (Latch(hertz) + Thump(hertz / 5, 0.06f).Peak(0.6f)).At(0.11f).Peak(1);

    /// <summary>
    /// A delay of 0.2 gives the two times 0.2 and 0.29, so the case rings twice, very quietly.
    /// </summary>
    private static Signal Casing(float delay) => Clang(4300, 0.07f).At(delay, delay + 0.09f).Peak(0.05f);

    /// <summary>Thinner and duller, so that the player's own gun stays in front.</summary>
    private static Signal Distant(Signal shot) => shot.High(170).Low(3400).Room(0.5f, 0.25f);
}
