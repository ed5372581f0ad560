namespace Corvel.Harness;

/// <summary>Taps, drags, presses the back key and switches away from the game, at any moment.</summary>
public sealed class RandomBot(World world)
{
    private readonly Rng dice = new(world.Host.Seed * 17 + 3);

    public void Step()
    {
        switch (dice.Range(0, 100))
        {
            case < 60: TapSomeButton(); break;
            case < 75: world.Tap(AnyPoint()); break;
            case < 90: world.Drag(AnyPoint(), AnyPoint(), dice.Range(1, 40)); break;
            case < 98: world.PressBack(); break;
            default:
                world.SetAppPaused(true);
                (world.Host.Clock as SteppedClock)?.Advance(dice.Range(0, 600));
                world.SetAppPaused(false);
                break;
        }

        // Often at once, to get into the gaps between a press and what it starts.
        world.RunFrames(dice.Chance(0.4f) ? dice.Range(0, 3) : dice.Range(5, 50));
    }

    private Vector2 AnyPoint() => world.Host.Display.Size * new Vector2(dice.Value(), dice.Value());

    private void TapSomeButton()
    {
        var buttons = GameMain.Instance.Node.GetAllInTree<XUIEventTrigger>();
        for (int tries = 0; tries < buttons.Count; tries++)
        {
            if (dice.Pick(buttons).Node.TapPoint() is not { } point) continue;
            world.Tap(point);
            return;
        }
    }
}
