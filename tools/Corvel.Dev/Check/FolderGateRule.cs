using Corvel.Content.Check;
using Corvel.TableCompiler;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Corvel.Dev.Check;

/// <summary>
/// The game reaches the disk through <c>DiskFolder</c> alone, and reads a folder through <c>ReadAtMost</c> alone, with
/// a bound for the kind of file: anything else could take a file whole, follow a link out of the player's folder, or
/// wait for ever on a pipe. Found are the framework's file and folder calls, a file's stream or entry made by hand, a
/// read of a file's start outside the bounded reader, a bounded read whose bound is none, and a name given to the
/// framework's file types, under which their calls would pass unseen.
/// </summary>
public sealed class FolderGateRule : IRule
{
    /// <summary>The game, and the harness that boots it without a window.</summary>
    private static readonly string[] Sources = ["src", "tools/Corvel.Harness"];

    /// <summary>The gate itself, and what reads no folder of the game's, with why.</summary>
    private static readonly Dictionary<string, string> Outside = new()
    {
        ["src/Corvel.Engine/Platform/DiskFolder.cs"] = "the gate",
        ["src/Corvel.Engine/Platform/PlainFile.cs"] = "the gate's check of what a name holds",
        ["src/Corvel.Engine/Platform/UnixEntry.cs"] = "the gate's questions to the kernel",
        ["src/Corvel.Desktop/Machine/MemoryAccount.cs"] = "the kernel's account of the process, in /proc",
    };

    private static readonly HashSet<string> DiskTypes = ["File", "Directory", "RandomAccess"];
    private static readonly HashSet<string> MadeByHand = ["FileStream", "FileInfo", "DirectoryInfo"];
    private static readonly HashSet<string> NoBound = ["MaxValue", "MaxLength"];

    /// <summary>Readers and writers of text that open a file themselves when they are handed a name.</summary>
    private static readonly HashSet<string> OpenByName = ["StreamReader", "StreamWriter"];

    public void Check(ContentCheck check)
    {
        string root = Path.GetDirectoryName(SourceFile.FindDataFolder())!;
        var files = Sources
            .SelectMany(folder => Directory.GetFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories))
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Where(file => !file.Contains("/obj/") && !Outside.ContainsKey(file))
            .Order()
            .ToArray();
        foreach (var (source, line, what) in Find([.. files.Select(file => File.ReadAllText(Path.Combine(root, file)))]))
            check.Report($"{files[source]}:{line}", $"{what} goes around the folder's gate (DiskFolder, ReadAtMost)");
    }

    /// <summary>Where the sources reach a file around the gate: the source's index, the line from 1, and what.</summary>
    internal static IEnumerable<(int Source, int Line, string What)> Find(IReadOnlyList<string> sources)
    {
        foreach (var (index, text) in sources.Index())
        {
            foreach (var node in CSharpSyntaxTree.ParseText(text).GetRoot().DescendantNodes())
            {
                if (Around(node) is { } what)
                    yield return (index, node.GetLocation().GetLineSpan().StartLinePosition.Line + 1, what);
            }
        }
    }

    private static string? Around(SyntaxNode node) => node switch
    {
        UsingDirectiveSyntax { Name: { } name } directive
            when (directive.StaticKeyword != default || directive.Alias is not null) && DiskTypes.Contains(LastName(name))
            => $"using {name}",
        MemberAccessExpressionSyntax access
            when access.Parent is InvocationExpressionSyntax && DiskTypes.Contains(LastName(access.Expression))
            => access.ToString(),
        BaseObjectCreationExpressionSyntax creation when CreatedType(creation) is { } type && MadeByHand.Contains(type)
            => $"new {type}",
        BaseObjectCreationExpressionSyntax creation when CreatedType(creation) is { } type && OpenByName.Contains(type)
            && !IsStream(creation.ArgumentList?.Arguments.FirstOrDefault())
            => $"new {type} of a name",
        InvocationExpressionSyntax { Expression: MemberAccessExpressionSyntax { Name.Identifier.Text: "ReadStart" } } call
            when !IsIn(call, "ReadStart", "ReadAtMost")
            => "ReadStart",
        InvocationExpressionSyntax { Expression: MemberAccessExpressionSyntax { Name.Identifier.Text: "ReadAtMost" } } call
            when call.ArgumentList.Arguments is [_, var bound] && bound.DescendantNodesAndSelf()
                .OfType<IdentifierNameSyntax>().Any(name => NoBound.Contains(name.Identifier.Text))
            => "ReadAtMost without a bound",
        _ => null,
    };

    /// <summary>What a reader of text is handed: a stream, by the name that it goes by, or else a file's name.</summary>
    private static bool IsStream(ArgumentSyntax? argument) =>
        argument?.Expression.ToString().Contains("stream", StringComparison.OrdinalIgnoreCase) == true;

    private static string LastName(ExpressionSyntax expression) => expression switch
    {
        IdentifierNameSyntax name => name.Identifier.Text,
        MemberAccessExpressionSyntax access => access.Name.Identifier.Text,
        QualifiedNameSyntax qualified => qualified.Right.Identifier.Text,
        _ => "",
    };

    private static string? CreatedType(BaseObjectCreationExpressionSyntax creation) => creation switch
    {
        ObjectCreationExpressionSyntax { Type: var type } => type.ToString().Split('.')[^1],
        ImplicitObjectCreationExpressionSyntax implicitly => implicitly.Parent?.Parent?.Parent switch
        {
            VariableDeclarationSyntax declaration => declaration.Type.ToString().Split('.')[^1],
            _ => null,
        },
        _ => null,
    };

    /// <summary>A folder's own reading may pass on to the folder under it, and the bounded reader reads the start.</summary>
    private static bool IsIn(SyntaxNode node, params string[] methods) => node.Ancestors()
        .Any(ancestor => ancestor is MethodDeclarationSyntax method && methods.Contains(method.Identifier.Text));
}
