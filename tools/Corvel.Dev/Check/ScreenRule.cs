using System.Reflection;
using corvel;
using Corvel.Content.Check;

namespace Corvel.Dev.Check;

/// <summary>Every screen's template builds, and has each part that its controller binds.</summary>
public sealed class ScreenRule : IRule
{
    /// <summary>Called on the loose tree, since most screens cannot be opened without the flow around them.</summary>
    private static readonly MethodInfo Bind =
        typeof(XUIBase).GetMethod("BindUIElement", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public void Check(ContentCheck check)
    {
        foreach (string key in XUIConfig.dicUIProperty.Keys)
        {
            try
            {
                if (check.Catalogue.Make<Template>(key)?.Build().At<XUIBase>() is { } controller)
                    Bind.Invoke(controller, BindingFlags.DoNotWrapExceptions, null, null, null);
            }
            catch (MissingPartException missing)
            {
                check.Report(key, missing.Message);
            }
        }
    }
}
