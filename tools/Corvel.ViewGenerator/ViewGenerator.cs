/*
 * Finds structs with Slot members by syntax alone and emits a partial half for each. SlotOf picks
 * out the marked members, Write passes them to Accessors and wraps the resulting lines in the
 * FlatBuffers plumbing, and Initialize registers the result as source.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Corvel.ViewGenerator;

/// <summary>Writes the other half of every struct that declares columns with <c>[Slot(n)]</c>.</summary>
[Generator]
public sealed class ViewGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // The transform returns plain strings, which compare by value, so an edit that leaves a
        // view's code the same does not cause its output to be produced again.
        var views = context.SyntaxProvider.CreateSyntaxProvider(
            static (node, _) => node is StructDeclarationSyntax view && view.Members.Any(m => SlotOf(m) is not null),
            static (found, _) => Write((StructDeclarationSyntax)found.Node));
        context.RegisterSourceOutput(views, static (output, view) => output.AddSource($"{view.Name}.g.cs", view.Code));
    }

    /// <summary>
    /// Gives the argument text as written, so [Slot(3)] yields "3". The attribute name is compared
    /// as spelled.
    /// </summary>
    private static string? SlotOf(MemberDeclarationSyntax member) => member.AttributeLists
        .SelectMany(list => list.Attributes)
        .FirstOrDefault(attribute => attribute.Name.ToString() == "Slot")?.ArgumentList?.Arguments.ToString();

    private static (string Name, string Code) Write(StructDeclarationSyntax view)
    {
        string name = view.Identifier.Text;
        bool isRow = view.BaseList?.Types.Any(type => type.ToString() == "IRow") ?? false;
        // A method counts only if its return type is generic: Cells<int> passes "int" on as the
        // element. Other members add nothing.
        var members = view.Members.SelectMany(member => (member, SlotOf(member)) switch
        {
            (PropertyDeclarationSyntax single, { } slot) =>
                Accessors.Single(single.Identifier.Text, single.Type.ToString(), slot),
            (MethodDeclarationSyntax { ReturnType: GenericNameSyntax cells } vector, { } slot) =>
                Accessors.Vector(vector.Identifier.Text, cells.TypeArgumentList.Arguments.ToString(), slot),
            _ => [],
        });
        // Partial halves join only within one namespace, so a view must be declared in corvel, and
        // an IRow view needs an Id for RowId to return.
        return (name, $$"""
            #nullable enable
            namespace corvel;

            partial struct {{name}} : IFlatbufferObject
            {
                private Table __p;

                ByteBuffer IFlatbufferObject.ByteBuffer => __p.bb;
                {{(isRow ? "int IRow.RowId => Id;" : "")}}
                public void __init(int _i, ByteBuffer _bb) => __p = new Table(_i, _bb);
                public {{name}} __assign(int _i, ByteBuffer _bb) { __init(_i, _bb); return this; }

                {{string.Join("\n    ", members)}}
            }
            """);
    }
}
