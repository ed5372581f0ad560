namespace Corvel.TableCompiler;

/// <summary>Where something is written. The file is relative to data/; lines and columns count from 1.</summary>
public readonly record struct Place(string File, long Line = 1, long Column = 1)
{
    public override string ToString() => $"{File}({Line},{Column})";
}
