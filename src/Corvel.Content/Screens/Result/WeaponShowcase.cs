namespace Corvel.Content;

/// <summary>For the chest screen and the trial: a weapon that floats on a card of its quality.</summary>
internal static class WeaponShowcase
{
    public const string View = "_RawImgWeapon1";

    public static Node Stage(Clip motion) => ModelStage.Build("Scene1", Vector3.Zero, viewHeight: 1, pitch: 8,
        ModelStage.Turntable("Turntable", 1.3f, motion));

    /// <summary>
    /// The node "Reward", with the backgrounds "_Bg1" to "_Bg3" in the tones given, the view and the weapon's name.
    /// </summary>
    public static Node Card(float height, float weaponY, Tone[] tones, params Node[] more) =>
        Kit.Box("Reward", 680, height,
        [
            .. tones.Select((tone, i) => Background($"_Bg{i + 1}", tone, weaponY)),
            Kit.CameraView(View, 860, 430).Inked().AtCentre(0, weaponY),
            Kit.Text("_TmptWeapon1", TextStyle.Hero).FontSize(60).Size(600, 80).AtTop(78),
            .. more,
        ]);

    private static Node Background(string name, Tone tone, float lightY) =>
        Kit.Picture(name, Slabs.Panel(new Tone(tone.Bottom, tone.Lip, tone.Lip.Shade(0.6f))),
            Kit.Group("Light", Kit.Rays("Rays", tone.Top.WithAlpha(0.75f), 1000).AtCentre(0, lightY))
                .Fill(14, 14, 14, 26).Clipped()).Fill().Hidden();
}
