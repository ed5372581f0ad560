using System.Reflection;

namespace corvel.tables;

/// <summary>One declared column of a row or record.</summary>
public sealed record Column(string Name, int Slot, CellKind Kind, bool IsVector, Shape? Record)
{
    private MemberInfo? declaration;

    /// <summary>The bytes that one value takes in its table or vector.</summary>
    public int Width => Kind switch
    {
        CellKind.Bool => sizeof(bool),
        CellKind.Short => sizeof(short),
        _ => sizeof(int),
    };

    /// <summary>What the declaration says about the values. The game itself never asks.</summary>
    public IReadOnlyList<Attribute> Marks => field ??= [.. declaration?.GetCustomAttributes() ?? []];

    internal static Column? Declared(MemberInfo member)
    {
        if (member.GetCustomAttribute<SlotAttribute>() is not { } slot) return null;
        var declared = member is MethodInfo vector ? vector.ReturnType : ((PropertyInfo)member).PropertyType;
        var cell = declared.IsGenericType ? declared.GenericTypeArguments[0] : declared;
        var kind = Type.GetTypeCode(cell) switch
        {
            TypeCode.Int16 => CellKind.Short,
            TypeCode.Int32 => CellKind.Int,
            TypeCode.Single => CellKind.Float,
            TypeCode.Boolean => CellKind.Bool,
            TypeCode.String => CellKind.String,
            _ => CellKind.Record,
        };
        var record = kind == CellKind.Record ? Shape.Of(cell) : null;
        return new Column(member.Name, slot.Number, kind, member is MethodInfo, record) { declaration = member };
    }
}
