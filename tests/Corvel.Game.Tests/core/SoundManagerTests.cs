/*
 * Checks how XSoundMgr plays, parks and stops effects, scales their volume and keeps the music to
 * the track last asked for. The pool manager is initialised on the audio root before the sound
 * manager is added to it, since effect objects live below the pool's node. Clips load over frames,
 * so the tests run the world between a request and a look at its source. Most of them end by
 * checking that sources, and often clips, are not left behind.
 */
namespace corvel.Tests;

public sealed class SoundManagerTests : WorldTest
{
    private readonly XSoundMgr sounds;

    public SoundManagerTests()
    {
        foreach (string key in new[] { "shot", "home", "fight" })
            Catalogue.Add(key, () => new SoundClip(key, SoundClip.Rate, 1, () => []));
        var root = Node.Spawn("Root").With(new Node("AudioListener"));
        XPoolMgr.instance.Init(root);
        sounds = root.Add<XSoundMgr>();
        sounds.Init(onBgm: true, onSfx: true);
    }

    /// <summary>
    /// Parked sources are listed too, so the count covers objects that wait to be used again.
    /// </summary>
    private static List<SoundSource> Effects => XPoolMgr.instance.transPoolSfx!.GetAllInTree<SoundSource>(true);

    private SoundSource Music => sounds.Node.At<SoundSource>();

    private int HeldAssets
    {
        // Reading this changes the world: unused assets are unloaded first, so that only those
        // still held are counted.
        get
        {
            World.Assets.UnloadUnused();
            return World.Assets.HeldCount;
        }
    }

    [Fact]
    public void EffectObjectsAreParkedUsedAgainAndAtLastDestroyedWithTheirClip()
    {
        for (int i = 0; i < 3; i++) sounds.PlaySfx("shot", 1);
        World.RunFrames();
        Assert.Equal([true, true, true], Effects.Select(source => source.IsPlaying));

        World.RunSeconds(10);
        Assert.Equal(0, Allocations.Of(() => sounds.PlaySfx("shot", 1)));
        // Two of the three parked objects are in use again and no fourth was made.
        Assert.Equal([true, true, false], Effects.Select(source => source.Node.Active));

        World.RunSeconds(13);
        // The third object has been parked since the first round and is now destroyed, while the
        // two used later still hold the clip.
        Assert.Equal((2, 1), (Effects.Count, HeldAssets));
        World.RunSeconds(10);
        Assert.Equal((0, 0), (Effects.Count, HeldAssets));
    }

    [Theory]
    [InlineData("key", 30)]
    [InlineData("all", 30)]
    [InlineData("handle", 30)]
    [InlineData("clear", 30)]
    [InlineData("key", 0)]
    [InlineData("all", 0)]
    [InlineData("clear", 0)]
    public void AStoppedLoopLeavesNothingBehindEvenIfItsClipWasStillLoading(string how, int secondsPlayed)
    {
        XSoundMgr.SfxObject? handle = null;
        sounds.PlaySfx(Row(), null, default, isLoop: true, (_, started) => handle = started);
        World.RunSeconds(secondsPlayed);
        // With zero seconds the clip is still loading and no handle has come back, which is why
        // there is no case that stops by handle at 0.
        Assert.Equal(secondsPlayed > 0, handle is { audioSource.IsPlaying: true });

        if (how == "key") sounds.StopSfx("shot");
        else if (how == "all") sounds.StopAllSfx();
        else if (how == "handle") sounds.StopSfx(handle);
        else XSoundMgr.Destroy();
        World.RunFrames();
        Assert.DoesNotContain(Effects, source => source.IsPlaying);

        // Runs past the time that a parked object is kept, so object and clip must both be gone.
        World.RunSeconds(XSoundMgr.ObjectLifeTime + 2);
        Assert.Equal((0, 0), (Effects.Count, HeldAssets));
    }

    [Fact]
    public void RowsPlayAtTheirVolumeTimesTheEffectVolumeUnlessEffectsAreOff()
    {
        var row = Row();
        sounds.sfxVolume = 0.5f;
        sounds.PlaySfx(row.Id);
        // The table has no row with this id, so nothing plays and the check below finds a single
        // source.
        sounds.PlaySfx(row.Id + 1);
        World.RunFrames();
        // The row's 0.8 times the effect volume of 0.5 gives 0.4.
        Assert.Equal(0.4f, Assert.Single(Effects).Volume);
        sounds.sfxVolume = 2;
        // An effect volume of 2 counts as 1, or this would be 1.6; the change also reaches a
        // source that has already started.
        Assert.Equal(0.8f, Effects[0].Volume);

        string? reported = null;
        sounds.PlaySfx(row, null, default, isLoop: false, (key, _) => reported = key);
        Assert.Equal("shot", reported);

        sounds.isSfxOn = false;
        // An effect asked for while effects are off is dropped, not put off until they are on
        // again.
        sounds.PlaySfx(row.Id);
        sounds.isSfxOn = true;
        World.RunFrames();
        Assert.DoesNotContain(Effects, source => source.IsPlaying);
    }

    [Fact]
    public void AClipThatFailedToLoadIsAskedForAgain()
    {
        // The clip is not in the catalogue yet, so this load fails. The failure must not be
        // remembered, or the second request would stay silent.
        sounds.PlaySfx("late", 1);
        World.RunFrames();
        Assert.NotEmpty(TakeErrors());

        Catalogue.Add("late", () => new SoundClip("late", SoundClip.Rate, 1, () => []));
        sounds.PlaySfx("late", 1);
        World.RunFrames();
        Assert.True(Assert.Single(Effects).IsPlaying);
    }

    [Fact]
    public void ASlowerOlderTrackDoesNotReplaceTheNewerOne()
    {
        // With this clip in the cache, the later request for fight is ready before the earlier one
        // for home, whose late arrival must neither replace the track nor leave its clip held.
        AddressableManager.LoadAsset<SoundClip>("fight", null);
        World.RunFrames();

        sounds.PlayBgm("home", 1, loop: true);
        sounds.PlayBgm("fight", 0.3f, loop: true);
        World.RunSeconds(3);

        Assert.Equal(("fight", 0.3f, true, 1), (Music.Clip!.Name, Music.Volume, sounds.IsBgmPlaying(), HeldAssets));
    }

    [Fact]
    public void TheMusicSwitchHoldsTheTrackThatWasAskedForWhileItWasOn()
    {
        sounds.PlayBgm("home", 1, loop: true);
        sounds.isBgmOn = false;
        sounds.PlayBgm("fight", 1, loop: true);
        World.RunFrames();
        // Resuming does not override the switch, which is still off.
        sounds.ResumeBgm();
        Assert.False(sounds.IsBgmPlaying());

        sounds.isBgmOn = true;
        // The request for fight came while the switch was off and is ignored, so home is still the
        // track that plays.
        Assert.Equal(("home", true), (Music.Clip!.Name, sounds.IsBgmPlaying()));

        sounds.PauseBgm();
        sounds.PlayBgm("home", 1, loop: true);
        World.RunFrames();
        // Asking for the track that is already set does not end a pause.
        Assert.False(sounds.IsBgmPlaying());
    }

    private static SoundCfg Row()
    {
        TestTables.Load("Sound: [{Id: 9000, Res: shot, Volume: 0.8}]");
        return ConfigMgr.GetConfigById<SoundCfg>(9000)!.Value;
    }
}
