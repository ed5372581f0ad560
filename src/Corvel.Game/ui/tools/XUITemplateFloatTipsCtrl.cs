using corvel;

/// <summary>The starting point for a new floating tip. Nothing opens it.</summary>
public sealed class XUITemplateFloatTipsCtrl : XUIBase;
