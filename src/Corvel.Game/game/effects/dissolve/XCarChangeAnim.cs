/*
 * Hides each listed piece and has the inherited Swap play an effect in its shape, then shows the
 * piece again. All pieces run side by side, each on its own timing.
 */
namespace corvel;

/// <summary>Dissolves a newly unlocked part onto the car.</summary>
public sealed class XCarChangeAnim : DissolveSwap
{
    public const string EffectKey = "car_change_effect.prefab";
    public const float Seconds = 1;

    private const float LingerSeconds = 3;

    /// <summary>The model's pieces, each with a <see cref="MeshView"/>.</summary>
    public List<Node> listGear = [];

    public void PlayAnim()
    {
        foreach (var part in listGear.Select(gear => gear.At<MeshView>()))
        {
            part.Enabled = false;
            Swap(EffectKey, part.Node, part, part, Seconds, effect =>
            {
                part.Enabled = true;
                // The effect outlasts the swap: shown at 0 s, it uncovers the part at 1 s and is
                // released at 4 s.
                if (effect is not null) After(LingerSeconds, () => ReleaseEffect(effect));
            });
        }
    }

    protected override void OnFirstFrame()
    {
        if (listGear is not { Count: > 0 }) ReportMissing("listGear");
    }
}
