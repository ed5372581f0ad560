namespace corvel;

/// <summary>Writes the mean frame rate into a label once a second.</summary>
public sealed class ShowFps : Component
{
    public Label? label;

    private float _time;

    protected override void OnFrame()
    {
        _time += Clock.RealDelta;
        if (_time <= 1) return;
        _time = 0;
        label?.Text = ConstString.GetConstStr(FPS.Instance.averageFPS, align: false);
    }
}
