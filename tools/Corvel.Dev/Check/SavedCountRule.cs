using corvel;
using corvel.tables;
using Corvel.Content.Check;
using Corvel.TableCompiler;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Corvel.Dev.Check;

/// <summary>
/// The rules change a number of a saved record by an amount only through <c>Counter</c>, which stops at the largest
/// number: a step or an addition anywhere else can wrap a count round into a negative one that the file keeps.
/// </summary>
public sealed class SavedCountRule : IRule
{
    private const string Rules = "src/Corvel.Game";

    private static readonly Lazy<SavedNumbers> Saved = new(() => new SavedNumbers());

    public void Check(ContentCheck check)
    {
        string root = Path.GetDirectoryName(SourceFile.FindDataFolder())!;
        string[] sources = Directory.GetFiles(Path.Combine(root, Rules), "*.cs", SearchOption.AllDirectories);
        foreach (string file in sources.Order())
        {
            foreach (var (line, column, target) in Find(File.ReadAllText(file)))
            {
                var place = new Place(Path.GetRelativePath(root, file), line, column);
                check.Report(place.ToString(), $"{target} of a saved record changes here without Counter.Add");
            }
        }
    }

    /// <summary>Where the source changes a saved number in place, counted from 1, and what it changes.</summary>
    internal static IEnumerable<(int Line, int Column, string Target)> Find(string source)
    {
        var saved = Saved.Value;
        foreach (var (change, target) in Changes(CSharpSyntaxTree.ParseText(source).GetRoot()))
        {
            if (!saved.Holds(target)) continue;
            var start = change.GetLocation().GetLineSpan().StartLinePosition;
            yield return (start.Line + 1, start.Character + 1, target.ToString());
        }
    }

    /// <summary>Each step, addition or subtraction in place, and what it changes; none inside Counter itself.</summary>
    private static IEnumerable<(SyntaxNode Change, ExpressionSyntax Target)> Changes(SyntaxNode root) =>
        from node in root.DescendantNodes()
        let target = TargetOf(node)
        where target is not null && !IsInCounter(node)
        select (node, target);

    private static ExpressionSyntax? TargetOf(SyntaxNode node) => node switch
    {
        AssignmentExpressionSyntax assignment when assignment.Kind() is SyntaxKind.AddAssignmentExpression
            or SyntaxKind.SubtractAssignmentExpression => assignment.Left,
        PostfixUnaryExpressionSyntax step when step.Kind() is SyntaxKind.PostIncrementExpression
            or SyntaxKind.PostDecrementExpression => step.Operand,
        PrefixUnaryExpressionSyntax step when step.Kind() is SyntaxKind.PreIncrementExpression
            or SyntaxKind.PreDecrementExpression => step.Operand,
        _ => null,
    };

    private static bool IsInCounter(SyntaxNode node) => node.Ancestors()
        .OfType<ClassDeclarationSyntax>()
        .Any(type => type.Identifier.Text == nameof(Counter));

    /// <summary>The numbers of the saved records, by field name, and the records that hold each.</summary>
    private sealed class SavedNumbers
    {
        private readonly Dictionary<string, HashSet<string>> owners = [];

        public SavedNumbers()
        {
            var fields = new[] { typeof(PlayerData), typeof(SettingData) }
                .SelectMany(NumberBounds.Numeric)
                .Where(member => member.FieldType != typeof(DateTime));
            foreach (var member in fields)
            {
                if (!owners.TryGetValue(member.Name, out var types)) owners[member.Name] = types = [];
                types.Add(member.DeclaringType!.Name);
            }
        }

        /// <summary>
        /// A field reached through a part (<c>weapon.level</c>), an entry of a map or list, or the record's own field
        /// by a bare name that no local or parameter hides.
        /// </summary>
        public bool Holds(ExpressionSyntax target) => target switch
        {
            ElementAccessExpressionSyntax entry => Holds(entry.Expression),
            MemberAccessExpressionSyntax { Expression: ThisExpressionSyntax } member => IsOwn(member.Name),
            MemberAccessExpressionSyntax member => owners.ContainsKey(member.Name.Identifier.Text),
            IdentifierNameSyntax name => IsOwn(name) && !IsLocal(name),
            _ => false,
        };

        private bool IsOwn(SimpleNameSyntax name) => owners.TryGetValue(name.Identifier.Text, out var types)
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
}
