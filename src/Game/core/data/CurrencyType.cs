using System.Text.Json;
using System.Text.Json.Serialization;

namespace Core;

/// <summary>A kind of thing that the player holds or that reports count. There is one instance of each kind.</summary>
[JsonConverter(typeof(Converter))]
public sealed class CurrencyType(int typeValue, bool isLog = false)
{
    public static readonly CurrencyType None = new(0);
    public static readonly CurrencyType Money = new(1, true);
    public static readonly CurrencyType Power = new(2, true);
    public static readonly CurrencyType Repeal = new(3, true);
    public static readonly CurrencyType Tool1 = new(4, true);
    public static readonly CurrencyType Tool2 = new(5, true);
    public static readonly CurrencyType Tool3 = new(6, true);
    public static readonly CurrencyType Tool4 = new(7, true);
    public static readonly CurrencyType Ticket = new(8, true);
    public static readonly CurrencyType Ball = new(9, true);
    public static readonly CurrencyType BoomTool = new(30, true);
    public static readonly CurrencyType RowTool = new(31, true);
    public static readonly CurrencyType LazerTool = new(32, true);
    public static readonly CurrencyType SaveBirds = new(10);
    public static readonly CurrencyType Stars = new(11);
    public static readonly CurrencyType HitAir = new(12);
    public static readonly CurrencyType TaskBreak = new(13);
    public static readonly CurrencyType TaskFinish = new(14);
    public static readonly CurrencyType DisposeCount = new(15);

    private static readonly CurrencyType[] Kinds =
    [
        None, Money, Power, Repeal, Tool1, Tool2, Tool3, Tool4, Ticket, Ball, BoomTool, RowTool, LazerTool,
        SaveBirds, Stars, HitAir, TaskBreak, TaskFinish, DisposeCount,
    ];

    private static readonly Dictionary<int, CurrencyType> typeDict = Kinds.ToDictionary(kind => kind.TypeValue);

    public static List<CurrencyType> Types => [.. Kinds];

    /// <summary>The kind's number, which is also the id of its Item row.</summary>
    public int TypeValue => typeValue;

    /// <summary>Whether a change of its balance is reported.</summary>
    public bool IsLog => isLog;

    /// <summary>The name of its icon, from its Item row.</summary>
    public string resName { get; set; } = "";

    /// <summary>The cap of its balance, from its Item row.</summary>
    public int MaxValue { get; set; }

    public static CurrencyType? GetCurrncyType(int value) => typeDict.Get(value);

    public override string ToString() => $"kind {TypeValue}";

    /// <summary>Writes the number alone, and reads it back as the one instance of that kind.</summary>
    private sealed class Converter : JsonConverter<CurrencyType>
    {
        public override CurrencyType Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            int number = JsonSerializer.Deserialize<Saved>(ref reader, options).TypeValue;
            return GetCurrncyType(number) ?? new(number);
        }

        public override void Write(Utf8JsonWriter writer, CurrencyType value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Saved(value.TypeValue), options);
    }

    private readonly record struct Saved(int TypeValue);
}
