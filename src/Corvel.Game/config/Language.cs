using System.Globalization;
using System.Runtime.CompilerServices;

namespace corvel;

/// <summary>
/// Every text that the player reads, in the language that <see cref="ConfigMgr.ChangeLanguage"/> set.
/// </summary>
public static class Language
{
    /// <summary>A row's text accessor, such as <see cref="CollectionCfg.GetName"/>.</summary>
    public delegate FLang? MyDelegate(FLang? obj);

    public static Tongue Current => Texts.Tongue;

    /// <summary>The texts that table rows refer to, by number.</summary>
    public static IReadOnlyDictionary<int, string> dicCfgLang => Texts.Numbered;

    /// <summary>The texts of interface labels, by localisation key.</summary>
    public static IReadOnlyDictionary<string, string> dicUiLang => Texts.Labels;

    /// <summary>The texts that code asks for by key.</summary>
    public static IReadOnlyDictionary<string, string> dicCustomLang => Texts.Custom;

    private static Store Texts => PerWorld<Store>.Value;

    /// <summary>The number of the device's language if the game speaks it, and otherwise that of English.</summary>
    public static int GetSystemLanguage() => (Host.Current.Device.Locale.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["ja", ..] => Tongue.Japanese,
        ["ko", ..] => Tongue.Korean,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Tongue.ChineseTraditional,
        ["zh", ..] => Tongue.ChineseSimplified,
        _ => Tongue.English,
    }).Number;

    public static string GetLang(MyDelegate? property, FLang? lang = null) =>
        GetLang(property is null ? lang : property(lang ?? ConfigMgr.langInstance));

    /// <summary>The text of a row's column: <c>GetLang(row.Name)</c>.</summary>
    public static string GetLang(FLang? lang)
    {
        if (lang is not { } reference) return "";
        if (reference.Id <= 0) return Missing("Language", reference.Id);
        return GetCfgLang(reference.Id, reference.ParamLength == 0 ? null : [.. reference.Param()]);
    }

    public static string GetCfgLang(int langId, params object?[]? args) =>
        dicCfgLang.TryGetValue(langId, out string? text) ? Format(text, args) : Missing("Language", langId);

    public static string GetCustomLang(string key, params object?[]? args) => ByKey(key, args);

    /// <summary>A null argument leaves the text as it is stored.</summary>
    [OverloadResolutionPriority(1)]
    public static string GetCustomLang<T>(string key, T param1) =>
        ByKey(key, param1 is null ? null : param1 as object?[] ?? [param1]);

    internal static void Change(
        Tongue tongue,
        Dictionary<int, string> numbered,
        Dictionary<string, string>? labels,
        Dictionary<string, string>? custom)
    {
        var texts = Texts;
        texts.Tongue = tongue;
        TextSettings.Current.Locale = tongue.Locale;
        texts.Numbered = numbered;
        texts.Labels = labels ?? texts.Labels;
        texts.Custom = custom ?? texts.Custom;
    }

    private static string ByKey(string key, object?[]? args) =>
        dicCustomLang.TryGetValue(key, out string? text) ? Format(text, args) : Missing("CustomLanguage", key);

    /// <summary>
    /// The one door through which a text takes its arguments. A text that the gate refuses, which could pad or write
    /// digits without bound, is shown as it stands.
    /// </summary>
    private static string Format(string text, object?[]? args)
    {
        if (args is null) return text;
        if (TextGate.Fault(text) is { } fault)
        {
            if (Texts.Refused.Add(text)) Log.Warning($"A text is shown as it stands: {fault}.");
            return text;
        }

        try
        {
            // The one call that the project's banned symbols allow, behind the gate.
#pragma warning disable RS0030
            return string.Format(CultureInfo.InvariantCulture, text, args);
#pragma warning restore RS0030
        }
        catch (FormatException)
        {
            Log.Warning($"The text \"{text}\" does not fit its {args!.Length} arguments.");
            return text;
        }
    }

    private static string Missing(string store, object key)
    {
        Log.Warning($"{store} {key} not Exist! ");
        return "";
    }

    private sealed class Store
    {
        public Tongue Tongue { get; set; } = Tongue.English;
        public Dictionary<int, string> Numbered { get; set; } = [];
        public Dictionary<string, string> Labels { get; set; } = [];
        public Dictionary<string, string> Custom { get; set; } = [];

        /// <summary>The texts that the gate refused to format, told once each.</summary>
        public HashSet<string> Refused { get; } = [];
    }
}
