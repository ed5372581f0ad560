/*
 * Turns one YAML file into nodes and lets the readers ask for the shape they expect, as a mapping,
 * a list or a scalar. A wrong shape adds a Mistake to the shared GameData and comes back as null
 * or an empty result, so callers carry on and one run can gather several mistakes.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Corvel.TableCompiler;

/// <summary>One YAML file being read: its nodes, their places, and somewhere to put what is wrong with them.</summary>
internal sealed class Source(SourceFile file, GameData data)
{
    public string Path => file.Path;
    public GameData Data => data;

    /// <summary>The root node; null when the file is empty or is not YAML.</summary>
    public YamlNode? Parse()
    {
        var parser = new Parser(new StringReader(file.Yaml));
        var stream = new YamlStream();
        try
        {
            stream.Load(parser);
        }
        catch (Exception failure) when (failure is YamlException or InvalidOperationException)
        {
            // A YamlException knows where it began. An InvalidOperationException does not, so the
            // parser's current event stands in, and Mark.Empty when there is none.
            var at = (failure as YamlException)?.Start ?? parser.Current?.Start ?? Mark.Empty;
            data.Mistakes.Add(new Mistake(new Place(Path, at.Line, at.Column), $"not valid YAML: {failure.Message}"));
            return null;
        }

        // Only the second document is reported, and the first is still returned and read.
        if (stream.Documents.Count > 1) Reject(stream.Documents[1].RootNode, "a file holds one document");
        return stream.Documents.FirstOrDefault()?.RootNode;
    }

    public Place PlaceOf(YamlNode node) => new(Path, node.Start.Line, node.Start.Column);

    public void Reject(YamlNode node, string message) => data.Mistakes.Add(new Mistake(PlaceOf(node), message));

    public IEnumerable<(string Name, YamlNode Key, YamlNode Value)> Members(YamlNode? node, string expected)
    {
        if (node is YamlMappingNode map) return map.Select(pair => (pair.Key.ToString(), pair.Key, pair.Value));
        RejectUnlessBlank(node, expected);
        return [];
    }

    public IList<YamlNode> Items(YamlNode? node, string expected)
    {
        if (node is YamlSequenceNode list) return list.Children;
        RejectUnlessBlank(node, expected);
        return [];
    }

    public string? Scalar(YamlNode node, string expected)
    {
        if (node is YamlScalarNode scalar) return scalar.Value ?? "";
        Reject(node, $"expected {expected} (text that starts with {{ or [ needs quotes)");
        return null;
    }

    /// <summary>
    /// A heading with nothing under it, such as "rows:", holds an empty scalar and counts as an
    /// empty section, not as a mistake.
    /// </summary>
    private void RejectUnlessBlank(YamlNode? node, string expected)
    {
        if (node is not (null or YamlScalarNode { Value: "" })) Reject(node, $"expected {expected}");
    }
}
