/*
 * Keeps values of mixed types in numbered slots and saves them as JSON. After loading, a slot
 * holds a JsonElement until GetValue converts it to the requested type and stores the result back.
 * The int, float, list and dictionary methods all read through GetValue, whereas GetString formats
 * whatever the slot holds.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Core;

/// <summary>A row of untyped slots in the player record, where a hot patch keeps its data.</summary>
public sealed class TableObject
{
    [JsonInclude]
    private readonly List<object?> array;

    public TableObject(int initialSize) : this([]) => EnsureCapacity(initialSize);

    /// <summary>
    /// The serializer matches this parameter to the field by name, so rename them together.
    /// </summary>
    [JsonConstructor]
    private TableObject(List<object?>? array) => this.array = array ?? [];

    /// <summary>Adds this many empty slots.</summary>
    public void EnsureCapacity(int increateCapacity) => array.AddRange(new object?[Math.Max(0, increateCapacity)]);

    public void SetValue(int index, object? value) => array[index] = value;

    public string GetString(int index) => $"{array[index] ?? throw Empty(index)}";

    public int GetInt(int index) => GetFilled<int>(index);

    public float GetFloat(int index) => GetFilled<float>(index);

    public T? GetValue<T>(int index)
    {
        // What was read back from the record has no type until someone asks for one.
        if (array[index] is JsonElement saved)
            array[index] = saved.Deserialize<T>(GameJson.Records);
        // Unboxing needs the stored type: an int 5 set here and read as float throws, while a
        // freshly loaded 5 converts.
        return array[index] is { } value ? (T)value : default;
    }

    public void AddListVal<T>(int index, T value) => GetOrCreate<List<T>>(index).Add(value);

    public void RemoveListVal<T>(int index, int removeIndex) => GetFilled<List<T>>(index).RemoveAt(removeIndex);

    public void AddDictVal<K, V>(int index, K key, V value) where K : notnull =>
        GetOrCreate<Dictionary<K, V>>(index).Put(key, value);

    public void RemoveDictVal<K, V>(int index, K key) where K : notnull => GetFilled<Dictionary<K, V>>(index).Remove(key);

    private static InvalidOperationException Empty(int index) => new($"Slot {index} is empty.");

    /// <summary>
    /// Without the null test, an empty slot read as int would give 0 instead of throwing.
    /// </summary>
    private T GetFilled<T>(int index) => array[index] is not null && GetValue<T>(index) is { } value ? value : throw Empty(index);

    private T GetOrCreate<T>(int index) where T : new()
    {
        // The new collection is stored first, so what the caller adds lands in the slot's own
        // instance.
        array[index] ??= new T();
        return GetFilled<T>(index);
    }
}
