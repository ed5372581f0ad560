using corvel;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Corvel.Dev.Check;

/// <summary>
/// The numbers of the saved records by name, and the records that hold each: their fields, and the properties of a
/// record whose setters write one of its own.
/// </summary>
internal sealed class SavedNumbers
{
    private static readonly Lazy<Dictionary<string, HashSet<string>>> Fields = new(FieldsOfRecords);

    private readonly Dictionary<string, HashSet<string>> owners;

    public SavedNumbers(IEnumerable<SyntaxNode> sources)
    {
        owners = Fields.Value.ToDictionary(pair => pair.Key, pair => new HashSet<string>(pair.Value));
        var properties = sources.SelectMany(source => source.DescendantNodes().OfType<PropertyDeclarationSyntax>());
        foreach (var property in properties.Where(WritesOwnField).ToArray())
            Add(property.Identifier.Text, property.Ancestors().OfType<TypeDeclarationSyntax>().First().Identifier.Text);
    }

    /// <summary>
    /// A number reached through a part (<c>weapon.level</c>), an entry of a map or list, or the record's own by a bare
    /// name that no local or parameter hides.
    /// </summary>
    public bool Holds(ExpressionSyntax target) => target switch
    {
        ElementAccessExpressionSyntax entry => Holds(entry.Expression),
        MemberAccessExpressionSyntax { Expression: ThisExpressionSyntax } member => IsOwn(member.Name),
        MemberAccessExpressionSyntax member => owners.ContainsKey(member.Name.Identifier.Text),
        IdentifierNameSyntax name => IsOwn(name) && !IsLocal(name),
        _ => false,
    };

    private static Dictionary<string, HashSet<string>> FieldsOfRecords()
    {
        var fields = new[] { typeof(PlayerData), typeof(SettingData) }
            .SelectMany(NumberBounds.Numeric)
            .Where(member => member.FieldType != typeof(DateTime));
        var names = new Dictionary<string, HashSet<string>>();
        foreach (var member in fields)
        {
            if (!names.TryGetValue(member.Name, out var types)) names[member.Name] = types = [];
            types.Add(member.DeclaringType!.Name);
        }
        return names;
    }

    private void Add(string name, string type)
    {
        if (!owners.TryGetValue(name, out var types)) owners[name] = types = [];
        types.Add(type);
    }

    /// <summary>A setter that assigns, steps or adds to a number of the record that declares the property.</summary>
    private bool WritesOwnField(PropertyDeclarationSyntax property) =>
        (property.AccessorList?.Accessors ?? [])
        .Where(accessor => accessor.Keyword.Text is "set" or "init")
        .SelectMany(accessor => accessor.DescendantNodes())
        .SelectMany(WrittenBy)
        .Any(target => target switch
        {
            MemberAccessExpressionSyntax { Expression: ThisExpressionSyntax } member => IsOwnField(member.Name),
            IdentifierNameSyntax name => IsOwnField(name) && !IsLocal(name),
            _ => false,
        });

    private static IEnumerable<ExpressionSyntax> WrittenBy(SyntaxNode node) => node switch
    {
        AssignmentExpressionSyntax assignment => Parts(assignment.Left),
        PostfixUnaryExpressionSyntax step => [step.Operand],
        PrefixUnaryExpressionSyntax step => [step.Operand],
        _ => [],
    };

    /// <summary>What a deconstruction such as <c>(level, row) = (value, null)</c> assigns to, or the one target.</summary>
    private static IEnumerable<ExpressionSyntax> Parts(ExpressionSyntax target) => target is TupleExpressionSyntax tuple
        ? tuple.Arguments.SelectMany(argument => Parts(argument.Expression))
        : [target];

    private static bool IsOwnField(SimpleNameSyntax name) => IsOwnOf(Fields.Value, name);

    private bool IsOwn(SimpleNameSyntax name) => IsOwnOf(owners, name);

    private static bool IsOwnOf(Dictionary<string, HashSet<string>> names, SimpleNameSyntax name) =>
        names.TryGetValue(name.Identifier.Text, out var types)
        && name.Ancestors().OfType<TypeDeclarationSyntax>().Any(type => types.Contains(type.Identifier.Text));

    private static bool IsLocal(IdentifierNameSyntax name)
    {
        string text = name.Identifier.Text;
        var member = name.Ancestors().OfType<MemberDeclarationSyntax>().First();
        return member.DescendantNodes().Any(node => node switch
        {
            VariableDeclaratorSyntax local => local.Identifier.Text == text,
            ParameterSyntax parameter => parameter.Identifier.Text == text,
            SingleVariableDesignationSyntax designation => designation.Identifier.Text == text,
            ForEachStatementSyntax loop => loop.Identifier.Text == text,
            _ => false,
        });
    }
}
