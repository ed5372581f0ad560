/*
 * Walks a file from section to text name to language and fills the shared Texts with what it
 * finds. Unfit entries are rejected at their own place and the loop goes on. TextNumbers.Assign
 * later relies on the numbers set here.
 */
using YamlDotNet.RepresentationModel;

namespace Corvel.TableCompiler;

/// <summary>Reads one file of data/texts.</summary>
internal sealed class TextsReader(Source source)
{
    private const string Sections = "the sections labels, code and rows";

    public void Read()
    {
        foreach (var (section, heading, texts) in source.Members(source.Parse(), Sections))
        {
            if (Enum.TryParse(section, ignoreCase: true, out TextKind kind)) ReadSection(kind, texts);
            else source.Reject(heading, $"'{section}' is none of {Sections}");
        }
    }

    private void ReadSection(TextKind kind, YamlNode section)
    {
        foreach (var (name, key, body) in source.Members(section, "texts by name"))
        {
            var text = new Text(name, kind, source.PlaceOf(key));
            // The key pairs kind with name, so labels and code may both hold the same name. On a
            // duplicate the first text stays and the second body is not read.
            if (source.Data.Texts.TryAdd((kind, name), text)) ReadBody(text, body);
            else source.Reject(key, $"the text '{name}' is already in {source.Data.Texts[(kind, name)].Place}");
        }
    }

    private void ReadBody(Text text, YamlNode body)
    {
        foreach (var (name, key, value) in source.Members(body, "the text in en, jp, kr, cn and tw"))
        {
            if (source.Scalar(value, "a text") is not { } written) continue;
            // Languages are tried first, then "id", which only rows may carry. Fixed ids run from
            // 1 to 999999, below every automatic number, and a refused id leaves Number untouched.
            if (Tongue.All.FirstOrDefault(tongue => tongue.Prefix == name) is { } tongue)
                text.Translations[tongue] = new Cell(source.PlaceOf(value), written);
            else if (name != "id" || text.Kind != TextKind.Rows)
                source.Reject(key, $"'{name}' is not a language (inside {{ }}, text with a comma needs quotes)");
            else if (int.TryParse(written, out int number) && number is > 0 and < TextNumbers.FirstAutomatic)
                text.Number = number;
            else
                source.Reject(value, $"a fixed id lies between 1 and {TextNumbers.FirstAutomatic - 1}");
        }
    }
}
