using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace corvel;

/// <summary>
/// A digest of everything that <see cref="RecordWriter"/> writes of a record: its fields in the writer's order, the
/// counts and items of its lists and maps, and where a value is missing, so two records that would be written alike
/// have the same one. Once each type has been seen, taking it allocates nothing, so the game can look a few times a
/// second, in a fight too, whether a record has changed.
/// </summary>
internal sealed class RecordFingerprint
{
    private const ulong Missing = 0x6E6F6E65;

    private static readonly ConcurrentDictionary<Type, Action<RecordFingerprint, object>> Walkers = new();
    private static readonly ConcurrentDictionary<Type, ulong> TypeMarks = new();

    private ulong low;
    private ulong high;

    /// <summary>On one thread at a time.</summary>
    public UInt128 Take(object record)
    {
        (low, high) = (0xCBF29CE484222325, 0x84222325CBF29CE4);
        Visit(record);
        return new UInt128(high, low);
    }

    private void Mix(ulong value)
    {
        low = (low ^ value) * 0x100000001B3;
        low ^= low >> 29;
        high = ulong.RotateLeft(high + value * 0x9E3779B97F4A7C15, 31) * 0xBF58476D1CE4E5B9;
    }

    private void Add(int value) => Mix((uint)value);

    private void Add(bool value) => Mix(value ? 1UL : 2UL);

    private void Add(float value) => Mix(BitConverter.SingleToUInt32Bits(value));

#pragma warning disable RS0030 // A date is taken as the writer writes it, not as a span.
    private void Add(DateTime value) => Mix((ulong)value.Ticks ^ (ulong)value.Kind << 62);
#pragma warning restore RS0030

    private void Add(string? text)
    {
        if (text is null)
        {
            Mix(Missing);
            return;
        }
        Mix((ulong)text.Length << 32);
        foreach (char letter in text) Mix(letter);
    }

    /// <summary>A value whose declared type does not settle its layout: a class, a collection, a boxed value.</summary>
    private void Visit(object? value)
    {
        if (value is null)
        {
            Mix(Missing);
            return;
        }
        var type = value.GetType();
        if (!TypeMarks.TryGetValue(type, out ulong mark)) mark = TypeMarks.GetOrAdd(type, (ulong)TypeMarks.Count + 7);
        Mix(mark);
        if (!Walkers.TryGetValue(type, out var walk)) walk = Walkers.GetOrAdd(type, Build(type));
        walk(this, value);
    }

    private static Action<RecordFingerprint, object> Build(Type type)
    {
        if (RecordSchema.IsGeneric(type, typeof(List<>))) return Generic(nameof(WalkList), type.GenericTypeArguments);
        if (RecordSchema.IsGeneric(type, typeof(Dictionary<,>)))
            return Generic(nameof(WalkMap), type.GenericTypeArguments);
        if (type.IsArray) return Generic(nameof(WalkArray), [type.GetElementType()!]);

        // What the writer writes of a class, or of a value boxed in a member declared as an object.
        var self = Expression.Parameter(typeof(RecordFingerprint));
        var boxed = Expression.Parameter(typeof(object));
        var value = type.IsValueType ? Expression.Unbox(boxed, type) : Expression.Convert(boxed, type);
        var body = type.IsValueType ? Adding(self, value, type) : Members(self, value, type);
        return Expression.Lambda<Action<RecordFingerprint, object>>(body, self, boxed).Compile();
    }

    private static Action<RecordFingerprint, object> Generic(string walker, Type[] arguments) =>
        typeof(RecordFingerprint).GetMethod(walker, BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(arguments).CreateDelegate<Action<RecordFingerprint, object>>();

    /// <summary>Adds a value of a known type in place: a primitive or a text as it is, an enumeration as its number, a
    /// structure field by field, and anything else through its walker.</summary>
    private static Expression Adding(ParameterExpression self, Expression value, Type type)
    {
        if (type.IsEnum) return Call(self, nameof(Add), Expression.Convert(value, typeof(int)));
        if (type == typeof(int) || type == typeof(bool) || type == typeof(float) || type == typeof(DateTime)
            || type == typeof(string))
            return Call(self, nameof(Add), value);
        if (!type.IsValueType) return Call(self, nameof(Visit), Expression.Convert(value, typeof(object)));
        if (type.IsPrimitive) throw new NotSupportedException($"A saved record cannot hold a {type}.");
        return Members(self, value, type);
    }

    /// <summary>The saved fields of a class or a structure, in the writer's order.</summary>
    private static Expression Members(ParameterExpression self, Expression value, Type type)
    {
        var fields = RecordSchema.FieldsOf(type);
        return fields.Length == 0
            ? Expression.Empty()
            : Expression.Block(fields.Select(field => Adding(self, Expression.Field(value, field), field.FieldType)));
    }

    private static MethodCallExpression Call(ParameterExpression self, string method, Expression argument) =>
        Expression.Call(self, typeof(RecordFingerprint).GetMethod(method, Own, [argument.Type])!, argument);

    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic;

    private static void WalkList<T>(RecordFingerprint self, object list)
    {
        var items = (List<T>)list;
        self.Add(items.Count);
        foreach (var item in items) Of<T>.Add(self, item);
    }

    private static void WalkArray<T>(RecordFingerprint self, object array)
    {
        var items = (T[])array;
        self.Add(items.Length);
        foreach (var item in items) Of<T>.Add(self, item);
    }

    /// <summary>The writer keeps the map's own order, so the digest does too.</summary>
    private static void WalkMap<TKey, TValue>(RecordFingerprint self, object map) where TKey : notnull
    {
        var pairs = (Dictionary<TKey, TValue>)map;
        self.Add(pairs.Count);
        foreach (var (key, value) in pairs)
        {
            Of<TKey>.Add(self, key);
            Of<TValue>.Add(self, value);
        }
    }

    /// <summary>Adds an item of a list, array or map without boxing it.</summary>
    private static class Of<T>
    {
        public static readonly Action<RecordFingerprint, T> Add = Build();

        private static Action<RecordFingerprint, T> Build()
        {
            var self = Expression.Parameter(typeof(RecordFingerprint));
            var item = Expression.Parameter(typeof(T));
            return Expression.Lambda<Action<RecordFingerprint, T>>(Adding(self, item, typeof(T)), self, item).Compile();
        }
    }
}
