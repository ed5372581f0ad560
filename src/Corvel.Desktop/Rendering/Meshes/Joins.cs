namespace Corvel.Desktop;

/// <summary>Sorts numbered things into the groups that joining them two at a time makes.</summary>
internal sealed class Joins(int count)
{
    private readonly int[] parent = [.. Enumerable.Range(0, count)];

    /// <summary>The one member that stands for the whole group of another.</summary>
    public int Root(int member)
    {
        while (parent[member] != member) member = parent[member] = parent[parent[member]];
        return member;
    }

    public void Join(int a, int b)
    {
        (a, b) = (Root(a), Root(b));
        if (a != b) parent[b] = a;
    }
}
