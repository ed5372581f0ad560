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
/// number: a step or an addition anywhere else can wrap a count round into a negative one that the file keeps. A
/// change is a step, a compound addition, subtraction, multiplication or shift, or an assignment of a sum that holds
/// the number itself
/// (<c>x = x + n</c>, <c>x = n + x</c>, <c>x = x - n</c>); on a field, or on a property whose setter writes one.
/// </summary>
public sealed class SavedCountRule : IRule
{
    private const string Rules = "src/Corvel.Game";

    public void Check(ContentCheck check)
    {
        string root = Path.GetDirectoryName(SourceFile.FindDataFolder())!;
        string[] files = [.. Directory.GetFiles(Path.Combine(root, Rules), "*.cs", SearchOption.AllDirectories).Order()];
        foreach (var (source, line, column, target) in Find([.. files.Select(File.ReadAllText)]))
        {
            var place = new Place(Path.GetRelativePath(root, files[source]), line, column);
            check.Report(place.ToString(), $"{target} of a saved record changes here without Counter.Add");
        }
    }

    /// <summary>
    /// Where the sources change a saved number in place: the source's index, the line and column counted from 1, and
    /// what it changes. A property found in one source counts in all of them.
    /// </summary>
    internal static IEnumerable<(int Source, int Line, int Column, string Target)> Find(IReadOnlyList<string> sources)
    {
        SyntaxNode[] roots = [.. sources.Select(source => CSharpSyntaxTree.ParseText(source).GetRoot())];
        var saved = new SavedNumbers(roots);
        foreach (var (index, root) in roots.Index())
        {
            foreach (var (change, target) in Changes(root))
            {
                if (!saved.Holds(target)) continue;
                var start = change.GetLocation().GetLineSpan().StartLinePosition;
                yield return (index, start.Line + 1, start.Character + 1, target.ToString());
            }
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
            or SyntaxKind.SubtractAssignmentExpression or SyntaxKind.MultiplyAssignmentExpression
            or SyntaxKind.LeftShiftAssignmentExpression => assignment.Left,
        AssignmentExpressionSyntax assignment when assignment.IsKind(SyntaxKind.SimpleAssignmentExpression)
            && AddsToItself(assignment) => assignment.Left,
        PostfixUnaryExpressionSyntax step when step.Kind() is SyntaxKind.PostIncrementExpression
            or SyntaxKind.PostDecrementExpression => step.Operand,
        PrefixUnaryExpressionSyntax step when step.Kind() is SyntaxKind.PreIncrementExpression
            or SyntaxKind.PreDecrementExpression => step.Operand,
        _ => null,
    };

    /// <summary>The assigned sum or difference has what it is assigned to among the terms that it adds.</summary>
    private static bool AddsToItself(AssignmentExpressionSyntax assignment) =>
        IsSum(Bare(assignment.Right))
        && AddedTerms(assignment.Right).Any(term => SyntaxFactory.AreEquivalent(term, Bare(assignment.Left)));

    private static bool IsSum(ExpressionSyntax value) =>
        value.Kind() is SyntaxKind.AddExpression or SyntaxKind.SubtractExpression;

    /// <summary>The terms of a chain of sums and differences that are added, not taken away.</summary>
    private static IEnumerable<ExpressionSyntax> AddedTerms(ExpressionSyntax value) => Bare(value) switch
    {
        BinaryExpressionSyntax sum when sum.IsKind(SyntaxKind.AddExpression) =>
            AddedTerms(sum.Left).Concat(AddedTerms(sum.Right)),
        BinaryExpressionSyntax difference when difference.IsKind(SyntaxKind.SubtractExpression) =>
            AddedTerms(difference.Left),
        var term => [term],
    };

    private static ExpressionSyntax Bare(ExpressionSyntax value) =>
        value is ParenthesizedExpressionSyntax inner ? Bare(inner.Expression) : value;

    private static bool IsInCounter(SyntaxNode node) => node.Ancestors()
        .OfType<ClassDeclarationSyntax>()
        .Any(type => type.Identifier.Text == nameof(Counter));
}
