namespace corvel.combat;

/// <summary>An effect of an event object.</summary>
/// <param name="is2D">Shown on the heads-up canvas instead of in the world.</param>
public readonly record struct GfxInfo(AssetRef? asset, bool is2D = false);
