using System.Text.Json.Serialization;

namespace Economy;

/// <summary>A number that never lies in memory or in the save as itself, so that a memory scanner does not find it.</summary>
public readonly struct GuardedInt
{
    [JsonInclude]
    private readonly int k;

    [JsonInclude]
    private readonly int v;

    [JsonConstructor]
    private GuardedInt(int k, int v) => (this.k, this.v) = (k, v);

    public static implicit operator int(GuardedInt guarded) => guarded.v ^ guarded.k;

    public static implicit operator GuardedInt(int value)
    {
        int key = Dice.Decoration.Next(1, int.MaxValue);
        return new(key, value ^ key);
    }

    public override string ToString() => $"{(int)this}";
}
