namespace Corvel.Engine;

/// <summary>Blends through keys that lie evenly from 0 to 1. No keys leave a value as it is.</summary>
internal static class Ramp
{
    public static float At(float[] keys, float t)
    {
        if (keys.Length == 0) return 1;
        var (from, to, share) = Locate(keys.Length, t);
        return Maths.Lerp(keys[from], keys[to], share);
    }

    public static Color At(Color[] keys, float t)
    {
        if (keys.Length == 0) return Color.White;
        var (from, to, share) = Locate(keys.Length, t);
        return Color.Lerp(keys[from], keys[to], share);
    }

    private static (int From, int To, float Share) Locate(int count, float t)
    {
        float place = Maths.Clamp01(t) * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place - (int)place);
    }
}
