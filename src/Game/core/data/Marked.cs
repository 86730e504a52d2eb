/*
 * Reads the marked numeric fields of a row by reflection, for checks such as RangeAttribute.Check.
 * Numbers looks up the row's type in a cache, which Find fills on a miss, and NumbersIn turns each
 * field's value into doubles.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Core;

/// <summary>The numbers in the public fields of a row that carry a mark; on a list, every entry.</summary>
internal static class Marked<TMark> where TMark : Attribute
{
    /// <summary>
    /// Statics of a generic class are separate for each type argument, so every TMark has its own
    /// cache.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (FieldInfo Field, TMark Mark)[]> Found = [];

    public static IEnumerable<(string Field, TMark Mark, double Value)> Numbers(object row) =>
        from found in Found.GetOrAdd(row.GetType(), Find)
        from value in NumbersIn(found.Field.GetValue(row))
        select (found.Field.Name, found.Mark, value);

    private static (FieldInfo, TMark)[] Find(Type type) =>
    [
        .. from field in type.GetFields(BindingFlags.Public | BindingFlags.Instance)
           let mark = field.GetCustomAttribute<TMark>()
           where mark is not null
           select (field, mark),
    ];

    /// <summary>
    /// An int[] of 3 and 5 yields both, an empty list yields nothing to check, and null or a string
    /// throws.
    /// </summary>
    private static IEnumerable<double> NumbersIn(object? value) => value switch
    {
        int number => [number],
        long number => [number],
        float number => [number],
        double number => [number],
        int[] list => list.Select(number => (double)number),
        float[] list => list.Select(number => (double)number),
        _ => throw new InvalidOperationException($"A {typeof(TMark).Name} cannot mark a {value?.GetType().Name}."),
    };
}
