/*
 * Lets a delegate and all it captures cross between load contexts, in which the same class is two
 * different runtime types. Carry finds a value's counterpart type through Twin, then shares,
 * converts or rebuilds the value; CarryItems and CarryFields call Carry again, so the whole object
 * graph is walked. A Ferry works in one direction and remembers its copies for as long as it
 * lives.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tests;

/// <summary>
/// Carries values into another load context: those of our own types are copied field by field, the rest are shared.
/// </summary>
internal sealed class Ferry(AssemblyLoadContext destination)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by reference, so equal but separate objects stay separate, while two references to one
    /// object lead to one copy.
    /// </summary>
    private readonly Dictionary<object, object> carried = new(ReferenceEqualityComparer.Instance);

    public static bool IsOurs(AssemblyName assembly) =>
        assembly.Name is "Playtest" or "Content" || assembly.Name?.Split('.') is ["Pipwood", ..] or [.., "Tests"];

    public Func<Delegate, object?> Carry(Func<Delegate, object?> entry) => (Func<Delegate, object?>)Carry((Delegate)entry);

    public Delegate Carry(Delegate callback)
    {
        MethodInfo method = Twin(callback.Method);
        return method.CreateDelegate(Twin(callback.GetType()), Carry(callback.Target));
    }

    public object? Carry(object? value)
    {
        if (value is null)
            return null;
        if (carried.TryGetValue(value, out object? copy))
            return copy;

        Type twin = Twin(value.GetType());
        // The order matters. An object[] is copied although its type is shared, since its items
        // may be ours; an int[] is passed on as it is.
        return value switch
        {
            Delegate callback => Carry(callback),
            Type type => Twin(type),
            Array items when twin != value.GetType() || twin == typeof(object[]) => CarryItems(items, twin),
            _ when twin == value.GetType() => value,
            Enum => Enum.ToObject(twin, value),
            _ => CarryFields(value, twin),
        };
    }

    private Array CarryItems(Array items, Type twin)
    {
        var copy = Array.CreateInstanceFromArrayType(twin, items.Length);
        for (int i = 0; i < items.Length; i++)
            copy.SetValue(Carry(items.GetValue(i)), i);
        return copy;
    }

    private object CarryFields(object value, Type twin)
    {
        // Noted before its fields are filled, so that an object that refers back to itself finds
        // this copy and the walk ends.
        object copy = carried[value] = RuntimeHelpers.GetUninitializedObject(twin);
        // DeclaredOnly gives one level's fields, so private fields of base types need this climb.
        for (Type? type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(OwnFields))
                Twin(field).SetValue(copy, Carry(field.GetValue(value)));
        }

        return copy;
    }

    /// <summary>
    /// Overloads share a name, so the metadata token decides; it matches because both contexts load
    /// the same assembly.
    /// </summary>
    private T Twin<T>(T member) where T : MemberInfo => (T)Twin(member.DeclaringType!)
        .GetMember(member.Name, OwnFields | BindingFlags.Static)
        .Single(candidate => candidate.MetadataToken == member.MetadataToken);

    private Type Twin(Type type) => type switch
    {
        { IsSZArray: true } => Twin(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(part => Twin(part))]),
        _ when IsOurs(type.Assembly.GetName()) =>
            destination.LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken),
        _ => type,
    };
}
