/*
 * Duplicates an object tree in two passes that share one table from originals to copies. The first
 * walks the tree depth first and builds each object with bare instances of its components. The
 * second fills in the components' settings by reflection, passing each value through the table; it
 * has to wait, since a setting may point to something the walk reaches later. The result has no
 * parent, and the caller places it.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Copies a tree of objects with its components' settings. References into the tree, also from arrays, lists and callbacks,
/// lead into the copy; every other reference is shared.
/// </summary>
internal sealed class Copier
{
    private const BindingFlags PublicMembers = BindingFlags.Instance | BindingFlags.Public;

    // The runtime readies a property's fast accessors on its second use, so that the third copy is the first cheap one.
    private const int CopiesToReady = 2;

    private static readonly Dictionary<Type, (FieldInfo[], PropertyInfo[])> Settings = [];

    /// <summary>
    /// Also holds the capture objects of lambdas. Keys compare by reference, so a type's own Equals
    /// cannot merge two originals.
    /// </summary>
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Twin, SceneObject Owner)> components = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new Copier();
        SceneObject copy = copier.CopyObjects(original);
        // The copy has no parent yet and so is inactive in the hierarchy: setting Enabled here
        // makes no life-cycle call.
        foreach ((Component component, Component twin, SceneObject owner) in copier.components)
            copier.CopySettings(component, owner.Add(twin));
        return copy;
    }

    /// <summary>Copies a tree and drops the copies, so that the first copy in play costs what every later one does.</summary>
    public static void Prepare(SceneObject original)
    {
        for (int i = 0; i < CopiesToReady; i++)
            Copy(original);
    }

    private static (FieldInfo[], PropertyInfo[]) SettingsOf(Type type)
    {
        if (!Settings.TryGetValue(type, out var settings))
        {
            // Asking for a public setter takes in Enabled but keeps out Object and IsRunning,
            // which each component must have for itself.
            Settings[type] = settings = (
                [.. type.GetFields(PublicMembers)],
                [.. type.GetProperties(PublicMembers)
                    .Where(property => property is { CanRead: true, SetMethod.IsPublic: true })]);
        }

        return settings;
    }

    private SceneObject CopyObjects(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            SortingLayer = original.SortingLayer,
            SortingOrder = original.SortingOrder,
            TakesPointer = original.TakesPointer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
            Depth = original.Depth,
            Size = original.Size,
            Pivot = original.Pivot,
            Anchors = original.Anchors,
        };
        twins[original] = copy;
        foreach (Component component in original.ComponentList)
        {
            // Throws for a component class without a public parameterless constructor.
            var twin = (Component)Activator.CreateInstance(component.GetType())!;
            twins[component] = twin;
            components.Add((component, twin, copy));
        }

        // Hidden children come too. Keeping the world placement would spoil the local one just
        // copied: a child at (3, 0) under a parent at (10, 0) would end at (-7, 0).
        foreach (SceneObject child in original.ChildList)
            CopyObjects(child).SetParent(copy, keepWorldPlacement: false);
        return copy;
    }

    private void CopySettings(Component original, Component twin)
    {
        (FieldInfo[] fields, PropertyInfo[] properties) = SettingsOf(original.GetType());
        foreach (FieldInfo field in fields)
            field.SetValue(twin, Remap(field.GetValue(original)));
        foreach (PropertyInfo property in properties)
            property.SetValue(twin, Remap(property.GetValue(original)));
    }

    /// <summary>
    /// Arrays go before IList, which they also implement, as they lack the constructor asked for
    /// there. Both kinds are cloned before their items are replaced, so the original keeps its own.
    /// </summary>
    private object? Remap(object? value) => value switch
    {
        null or ValueType or string => value,
        _ when twins.TryGetValue(value, out object? twin) => twin,
        Array array => RemapItems((IList)array.Clone()),
        IList list when list.GetType().GetConstructor([]) is not null =>
            RemapItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Rebind)]),
        _ => value,
    };

    private IList RemapItems(IList items)
    {
        for (int i = 0; i < items.Count; i++)
            items[i] = Remap(items[i]);
        return items;
    }

    /// <summary>
    /// A callback without a target, such as a static method, has nothing to redirect and is reused.
    /// </summary>
    private Delegate Rebind(Delegate callback) => callback.Target is { } target
        ? callback.Method.CreateDelegate(callback.GetType(), RemapCaptures(target))
        : callback;

    // A lambda keeps what it captured in an object of the compiler's making.
    private object? RemapCaptures(object? target)
    {
        if (target is null || twins.ContainsKey(target) || !target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
            return Remap(target);

        // Entered before its fields are filled, so that captures leading back here end the
        // recursion and lambdas that share variables still share them in the copy.
        object twin = twins[target] = RuntimeHelpers.GetUninitializedObject(target.GetType());
        foreach (FieldInfo field in target.GetType().GetFields(PublicMembers))
            field.SetValue(twin, RemapCaptures(field.GetValue(target)));
        return twin;
    }
}
