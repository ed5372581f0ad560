using corvel;
using Corvel.TableCompiler;

namespace Corvel.Dev.Check;

/// <summary>What the rules look at, and where they report.</summary>
public sealed class ContentCheck
{
    private readonly List<string> errors = [];

    private ContentCheck(GameData data, Catalogue catalogue)
    {
        Data = data;
        Catalogue = catalogue;
    }

    /// <summary>The tables and texts as they are written. <see cref="ConfigMgr"/> has the same rows as views.</summary>
    public GameData Data { get; }

    public Catalogue Catalogue { get; }

    public static IEnumerable<IRule> AllRules() => typeof(IRule).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IRule)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (IRule)Activator.CreateInstance(type)!);

    /// <summary>One line for each error.</summary>
    public static List<string> Run(GameData data, Catalogue catalogue, IEnumerable<IRule> rules)
    {
        var check = new ContentCheck(data, catalogue);
        foreach (var mistake in data.Mistakes) check.Report(mistake.Place, mistake.Message);
        var package = new MemoryFolder();
        foreach (var (path, bytes) in Output.Files(data)) package.Write(path, bytes);
        foreach (var rule in rules) check.Apply(rule, package);
        return [.. check.errors.Distinct()];
    }

    public bool Has<T>(int id) where T : struct, IRow => Data.Tables[typeof(T)].ContainsKey(id);

    /// <summary>An error in something that is not a row, such as the template under an address key.</summary>
    public void Report(string subject, string message) => errors.Add($"{subject}: error: {message}");

    public void Report(Place place, string message) => Report($"data/{place}", message);

    /// <summary>An error in a row, placed at the column if the row has it.</summary>
    public void Report(IRow row, string column, string message)
    {
        var entry = Data.Tables[row.GetType()][row.RowId];
        Report(entry.Cells.GetValueOrDefault(column)?.Place ?? entry.Place, $"{column}: {message}");
    }

    /// <summary>Reports the ids that the table lacks.</summary>
    /// <param name="user">Who needs them, such as "the collection room".</param>
    public void RequireRows<T>(string user, params IEnumerable<int> ids) where T : struct, IRow
    {
        string table = ConfigMap.FileOf(typeof(T));
        foreach (int id in ids.Where(id => !Has<T>(id))) Report($"data/tables/{table}", $"{user} needs row {id}");
    }

    public bool HasKey(string key) => Catalogue.Has<object>(key);

    public bool HasSprite(string atlas, string name) =>
        Catalogue.Has<Atlas>(atlas) && World.Current.Assets.LoadNow<Atlas>(atlas)?.Has(name) == true;

    private void Apply(IRule rule, IFolder package)
    {
        var log = new MemoryLog();
        using (new World(HeadlessHost.Create() with { Package = package, Log = log }, Catalogue))
        {
            try
            {
                ConfigMgr.Init();
                ConfigMgr.ChangeLanguage(Tongue.English.Number);
                rule.Check(this);
            }
            catch (Exception failure)
            {
                Log.Error(failure);
            }
        }

        foreach (string error in log.Take(LogLevel.Error)) Report(rule.GetType().Name, error);
    }
}
