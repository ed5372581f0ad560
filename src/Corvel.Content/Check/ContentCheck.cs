using System.Reflection;
using corvel;
using corvel.tables;

namespace Corvel.Content.Check;

/// <summary>What the rules look at, and where they report.</summary>
/// <param name="data">The tables as written, or as read back from the files that the game has loaded.</param>
/// <param name="root">Put before the place of a value: "data/" where the places are files under it.</param>
/// <param name="fileOf">Where the rows of a table lie, for a fault of the table as a whole.</param>
public sealed class ContentCheck(GameData data, Catalogue catalogue, string root, Func<Type, string> fileOf)
{
    private readonly List<Fault> faults = [];
    private string rule = "";

    /// <summary>The tables and texts. <see cref="ConfigMgr"/> has the same rows as views.</summary>
    public GameData Data => data;

    public Catalogue Catalogue => catalogue;

    public IReadOnlyList<Fault> Faults => faults;

    /// <summary>Where to note each table whose rows are looked up here, if anywhere.</summary>
    public ISet<Type>? Reads { get; set; }

    /// <summary>The rules of the tables' content: every class here that implements <see cref="IRule"/>.</summary>
    public static IEnumerable<IRule> TableRules() => RulesIn(typeof(IRule).Assembly);

    public static IEnumerable<IRule> RulesIn(Assembly assembly) => assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IRule)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (IRule)Activator.CreateInstance(type)!);

    /// <summary>
    /// Runs a rule in the running world, whose tables must be those of <see cref="Data"/>. A rule that throws has
    /// found a fault too.
    /// </summary>
    public void Apply(IRule next)
    {
        rule = next.GetType().Name;
        try
        {
            next.Check(this);
        }
        catch (Exception failure)
        {
            Report(rule, $"{failure.GetType().Name}: {failure.Message}");
        }
    }

    public bool Has<T>(int id) where T : struct, IRow
    {
        Reads?.Add(typeof(T));
        return Data.Tables[typeof(T)].ContainsKey(id);
    }

    /// <summary>An error in something that is not a row, such as the template under an address key.</summary>
    public void Report(string subject, string message) => faults.Add(new Fault(rule, null, subject, message));

    public void Report(Place place, string message) =>
        faults.Add(new Fault(rule, place.File, $"{root}{place}", message));

    /// <summary>A row named at the place that <paramref name="table"/> lacks.</summary>
    public void ReportMissing(Place place, Type table, int id, string message) =>
        faults.Add(new Fault(rule, place.File, $"{root}{place}", message, table, id));

    /// <summary>An error in a row, placed at the column if the row has it.</summary>
    public void Report(IRow row, string column, string message)
    {
        var entry = Data.Tables[row.GetType()][row.RowId];
        Report(entry.Cells.GetValueOrDefault(column)?.Place ?? entry.Place, $"{column}: {message}");
    }

    /// <summary>An error in a table as a whole.</summary>
    public void Report<T>(string message) where T : struct, IRow
    {
        string file = fileOf(typeof(T));
        faults.Add(new Fault(rule, file, file, message));
    }

    /// <summary>Reports the ids that the table lacks.</summary>
    /// <param name="user">Who needs them, such as "the collection room".</param>
    public void RequireRows<T>(string user, params IEnumerable<int> ids) where T : struct, IRow
    {
        string file = fileOf(typeof(T));
        foreach (int id in ids.Where(id => !Has<T>(id)))
            faults.Add(new Fault(rule, file, file, $"{user} needs row {id}", typeof(T), id));
    }

    public bool HasKey(string key) => Catalogue.Has<object>(key);

    public bool HasSprite(string atlas, string name) =>
        Catalogue.Has<Atlas>(atlas) && World.Current.Assets.LoadNow<Atlas>(atlas)?.Has(name) == true;
}
