/*
 * Keeps a 64-bit number as a random key and the number XORed with it; reading applies the key
 * again.
 */
using System.Text.Json.Serialization;

namespace Economy;

/// <summary>The 64-bit form of <see cref="GuardedInt"/>.</summary>
public readonly struct GuardedLong
{
    [JsonInclude]
    private readonly long k;

    [JsonInclude]
    private readonly long v;

    [JsonConstructor]
    private GuardedLong(long k, long v) => (this.k, this.v) = (k, v);

    public static implicit operator long(GuardedLong guarded) => guarded.v ^ guarded.k;

    public static implicit operator GuardedLong(long value)
    {
        // Both factors are at least 1, so the key is never 0, which would store the value as it
        // is.
        long key = Math.BigMul(Dice.Decoration.Next(1, int.MaxValue), Dice.Decoration.Next(1, int.MaxValue));
        return new(key, value ^ key);
    }

    public override string ToString() => $"{(long)this}";
}
