namespace corvel;

public sealed partial class XUIBattleCtrl
{
    public const int MostClipRows = 3;

    /// <summary>Seconds for each bullet of a refill, by style.</summary>
    private static readonly float[] Stamp = [0.03f, 0.02f, 0.01f];

    /// <summary>The styles of the clip graphic, from the largest bullets to the smallest.</summary>
    public Clip[] clips = [];

    private Clip? currClip;
    private float imgWidth;
    private float _timeStamp;
    private int _tempAmmo;

    /// <summary>The size of a style's bullets. The value is the largest magazine that has them.</summary>
    public enum ClipType
    {
        Big = 12,
        Middle = 48,
        Small = 108,
    }

    /// <summary>Draws so many bullets; with <paramref name="isInit"/>, so many places for them too.</summary>
    public void SetCurrentClip(int ammoCount, bool isInit)
    {
        _tempAmmo = ammoCount;
        if (currClip is not { } clip) return;
        for (int i = 0; i < Math.Min(clip.ammo.Length, MostClipRows); i++)
        {
            float width = imgWidth * Math.Clamp(ammoCount - i * clip.unit, 0, clip.unit);
            clip.ammo[i].icon.Width = width;
            if (isInit) clip.ammo[i].bg.Width = width;
        }
    }

    private void HideClips()
    {
        foreach (var clip in clips) clip.node.Active = false;
    }

    private void ChooseClip(int bullets)
    {
        HideClips();
        int style = clips.Length - 1;
        while (style > 0 && (int)clips[style - 1].type >= bullets) style--;

        var clip = clips[style];
        clip.node.Active = true;
        (currClip, _timeStamp, imgWidth) = (clip, Stamp[style], clip.initWidth / clip.unit);
    }

    /// <summary>One row: the empty places, and the strip of bullets over them.</summary>
    public readonly record struct ClipAmmo(UiRect bg, UiRect icon);

    /// <summary>A style of the clip graphic, with <c>unit</c> bullets in a row of <c>initWidth</c>.</summary>
    public readonly record struct Clip(ClipType type, int unit, Node node, ClipAmmo[] ammo, float initWidth);
}
