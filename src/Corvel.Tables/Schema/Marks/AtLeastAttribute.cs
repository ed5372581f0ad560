namespace corvel.tables;

/// <summary>
/// The fewest elements that the readers of this list can cope with. At least 0 says that an empty list is sound: its
/// readers then show, grant or spawn nothing, or a rule of the content ties its count to another column's. A list that
/// is <see cref="RequiredAttribute"/> needs one element, and one with a <see cref="CountAttribute"/> has its counts.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AtLeastAttribute(int least) : Attribute
{
    public int Least => least;
}
