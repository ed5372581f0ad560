/*
 * Works in two passes that share the map from originals to twins. The first builds all the nodes
 * and bare components and records each pair; the second reads the settings of each original and
 * writes them, translated, to its twin. A reference to a node or component further down the tree
 * can only be redirected because its twin already exists by then.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Corvel.Engine;

/// <summary>
/// Copies a tree. Each component is made anew and given the original's settings: public fields and publicly settable
/// properties, except delegates. Lists and arrays are copied, and references into the tree lead into the copy.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags Visible = BindingFlags.Public | BindingFlags.Instance;

    private static readonly ConcurrentDictionary<Type, MemberInfo[]> Settings = new();

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static Node Copy(Node source)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(source);
        foreach (var original in cloner.originals) cloner.CopySettings(original, cloner.twins[original]);
        return copy;
    }

    private Node CopyTree(Node source)
    {
        var copy = new Node(source.Name) { Tag = source.Tag, Layer = source.Layer, Active = source.Active };
        twins[source] = copy;
        copy.CopyPlacement(source);
        foreach (var component in source.Components)
        {
            originals.Add(component);
            // Needs a constructor without parameters, which may be private; without one this
            // throws.
            twins[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }
        return copy.With(source.Children.Select(CopyTree));
    }

    private object CopySettings(object from, object to)
    {
        foreach (var member in Settings.GetOrAdd(from.GetType(), FindSettings))
        {
            if (member is FieldInfo field) field.SetValue(to, Translate(field.GetValue(from)));
            else if (member is PropertyInfo property) property.SetValue(to, Translate(property.GetValue(from)));
        }
        return to;
    }

    /// <summary>
    /// The order of cases matters: a node or component of the tree must meet its twin before any
    /// other case. An object that matches no case, such as a Material, is shared with the original.
    /// </summary>
    private object? Translate(object? value) => value switch
    {
        null or string or ValueType => value,
        _ when twins.TryGetValue(value, out object? twin) => twin,
        Array array => TranslateItems((Array)array.Clone()),
        IList list when list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>) =>
            TranslateItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ when value.GetType().IsDefined(typeof(CopiedAttribute)) =>
            CopySettings(value, twins[value] = Activator.CreateInstance(value.GetType())!),
        _ => value,
    };

    private IList TranslateItems(IList items)
    {
        // The copied list already holds its own values, so an int[] needs no pass.
        if (items.Count > 0 && items[0] is ValueType) return items;
        for (int i = 0; i < items.Count; i++) items[i] = Translate(items[i]);
        return items;
    }

    /// <summary>
    /// Indexers are left out, since they cannot be read without an argument.
    /// </summary>
    private static MemberInfo[] FindSettings(Type type) =>
    [
        .. type.GetFields(Visible).Where(field => IsSetting(field, field.FieldType)),
        .. type.GetProperties(Visible).Where(property =>
            property is { CanRead: true, SetMethod.IsPublic: true }
            && property.GetIndexParameters().Length == 0
            && IsSetting(property, property.PropertyType)),
    ];

    private static bool IsSetting(MemberInfo member, Type type) =>
        !type.IsAssignableTo(typeof(Delegate)) && !member.IsDefined(typeof(NotCopiedAttribute));
}
