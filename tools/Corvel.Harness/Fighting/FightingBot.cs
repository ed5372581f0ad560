using corvel.combat;

namespace Corvel.Harness;

/// <summary>
/// Plays whatever stage is running, as only a player can: with the pointer. It answers the screens that come up during
/// a fight, takes what is free, and never watches an advert.
/// </summary>
public sealed class FightingBot(World world)
{
    /// <summary>A quarter of a second.</summary>
    private const int FramesToReact = 15;

    /// <summary>For each screen, the buttons that it would press, the best first.</summary>
    private static readonly (string Screen, string[] Buttons)[] Answers =
    [
        ("ui_combat_revive", ["_BtnBg"]),
        ("ui_dialogue", ["_Bg"]),
        ("ui_select_buff", ["Main/_Btn/_BtnAll", "Main/_Btn/_BtnGiveup"]),
        ("ui_weapon_trial", ["Main/Page/_BtnNotWatch", "Main/Page/_WatchVideo/_BtnSkip"]),
    ];

    private readonly Hand hand = new(world.Input);

    /// <summary>Its own, so that its errors do not change what the game rolls.</summary>
    private readonly Rng dice = new(world.Host.Seed * 31 + 7);

    private Marksman? marksman;
    private int frames;

    /// <summary>It answers the screens, but never shoots.</summary>
    public bool IsIdle { get; set; }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        Act();
        world.RunFrames();
    }

    /// <summary>Its part of a frame, for a caller that steps the world itself.</summary>
    public void Act()
    {
        if (++frames % FramesToReact == 0) Decide();
        hand.Advance(Stepping.FrameSeconds);
    }

    /// <summary>False when the condition did not come about within the limit. The pointer stays as it is.</summary>
    public bool TryPlayUntil(Func<bool> condition, float limitSeconds)
    {
        for (int left = (int)(limitSeconds / Stepping.FrameSeconds); !condition(); left--)
        {
            if (left == 0) return false;
            Step();
        }
        return true;
    }

    public void LetGo() => hand.Lift();

    public void PlaySeconds(float seconds) => TryPlayUntil(() => false, seconds);

    private void Decide()
    {
        if (AnswerScreen()) return;
        if (IsIdle || Stages.Current is not { isAllOk: true, isTouchEnable: >= 0, heroComp.isDead: false } stage)
        {
            hand.Lift();
            return;
        }
        if (marksman?.Stage != stage) marksman = new Marksman(stage, hand, dice);
        marksman.Act();
    }

    private bool AnswerScreen()
    {
        foreach (var (name, buttons) in Answers)
        {
            if (Screens.Shown(name) is not { } screen) continue;
            hand.Lift();
            if (buttons.Select(path => screen.Find(path)?.TapPoint())
                .FirstOrDefault(point => point is not null) is { } at)
                hand.Tap(at);
            return true;
        }
        return false;
    }
}
