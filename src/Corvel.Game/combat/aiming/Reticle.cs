namespace corvel.combat;

/// <summary>The drawn crosshair: marks around a centre that move apart with the recoil.</summary>
public sealed class Reticle : Component
{
    /// <summary>Each moves straight away from the centre.</summary>
    public Node[] marks = [];

    /// <summary>What always has the crosshair's tint.</summary>
    public Graphic[] tinted = [];

    /// <summary>What has <see cref="lockColor"/> in place of the tint while a target is locked.</summary>
    public Graphic[] lockTinted = [];

    public Color lockColor = Color.White;

    private Vector2[] _rests = [];

    public void Show(float scale, Color tint, bool isLocked)
    {
        Node.LocalScale = new Vector3(scale);
        foreach (var graphic in tinted) graphic.Color = tint;
        foreach (var graphic in lockTinted) graphic.Color = isLocked ? lockColor : tint;
    }

    /// <summary>In canvas units.</summary>
    public void SetSpread(float spread)
    {
        for (int i = 0; i < _rests.Length; i++) marks[i].Rect.Position = _rests[i] + _rests[i].Direction() * spread;
    }

    protected override void OnCreated() => _rests = Array.ConvertAll(marks, mark => mark.Rect.Position);
}
