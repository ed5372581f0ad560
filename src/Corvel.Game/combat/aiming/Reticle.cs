namespace corvel.combat;

/// <summary>The drawn crosshair: marks around a centre that move apart with the recoil.</summary>
public sealed class Reticle : Component
{
    /// <summary>Each moves straight away from the centre.</summary>
    public Node[] marks = [];

    /// <summary>Shown while a target is locked.</summary>
    public Node? lockMark;

    /// <summary>What takes the tint.</summary>
    public Graphic[] tinted = [];

    private Vector2[] _rests = [];

    public void SetStyle(float scale, Color tint)
    {
        Node.LocalScale = new Vector3(scale);
        foreach (var graphic in tinted) graphic.Color = tint;
    }

    /// <summary>In canvas units.</summary>
    public void SetSpread(float spread)
    {
        for (int i = 0; i < _rests.Length; i++) marks[i].Rect.Position = _rests[i] + _rests[i].Direction() * spread;
    }

    public void ShowLock(bool isLocked) => lockMark?.Active = isLocked;

    protected override void OnCreated() => _rests = Array.ConvertAll(marks, mark => mark.Rect.Position);
}
