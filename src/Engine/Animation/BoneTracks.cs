/*
 * Evaluates a bone's keyframe tracks at a moment and reads their keys from compact JSON arrays.
 * Apply merges the tracks into the rest pose: numbers are eased between neighbouring keys by
 * ValueAt, while sprites switch at each key. Both look keys up with LastReached, which needs them
 * in ascending order of time.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>
/// One bone's keys in a clip. Position and rotation add to the rest pose, scale multiplies it, the others replace it.
/// </summary>
public sealed record BoneTracks(
    TrackKey[]? X = null,
    TrackKey[]? Y = null,
    TrackKey[]? Rotation = null,
    TrackKey[]? ScaleX = null,
    TrackKey[]? ScaleY = null,
    TrackKey[]? Alpha = null,
    TrackKey[]? Sprite = null)
{
    /// <summary>
    /// An absent track must change nothing, so its fallback is 0 where it adds, 1 where it
    /// multiplies and the rest value where it replaces. Before its first key a sprite track still
    /// shows the rest sprite.
    /// </summary>
    internal BonePose Apply(BonePose rest, float time) => new(
        rest.Position + new Vector2(ValueAt(X, time, 0), ValueAt(Y, time, 0)),
        rest.Rotation + ValueAt(Rotation, time, 0),
        rest.Scale * new Vector2(ValueAt(ScaleX, time, 1), ValueAt(ScaleY, time, 1)),
        ValueAt(Alpha, time, rest.Alpha),
        LastReached(Sprite, time) is >= 0 and var shown ? Sprite![shown].Sprite : rest.Sprite);

    private static float ValueAt(TrackKey[]? keys, float time, float unkeyed)
    {
        if (keys is not { Length: > 0 })
            return unkeyed;

        int index = LastReached(keys, time);
        // Before the first key its value already holds, and from the last key on the last value
        // stays.
        if (index < 0 || index == keys.Length - 1)
            return keys[Math.Max(index, 0)].Value;

        (TrackKey from, TrackKey to) = (keys[index], keys[index + 1]);
        // Here from.Time <= time < to.Time, so the divisor is positive. Between [0, 10] and [2,
        // 30] at time 0.5 the fraction is 0.25, which gives 15 if the ease is linear.
        return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }

    private static int LastReached(TrackKey[]? keys, float time)
    {
        // Stays -1 when there are no keys or none is reached. A key counts from its exact time,
        // and of several at one time the last wins: times 0, 1, 1 at time 1 give index 2.
        int index = -1;
        while (keys is not null && index + 1 < keys.Length && keys[index + 1].Time <= time)
            index++;
        return index;
    }
}

/// <summary>Written [time, value], [time, value, "Ease into this key"] or [time, "sprite"].</summary>
[JsonConverter(typeof(Reader))]
public readonly record struct TrackKey(float Time, float Value, Ease Ease, string? Sprite)
{
    private sealed class Reader : JsonConverter<TrackKey>
    {
        /// <summary>
        /// The order of the cases matters: the second takes any pair, so numbers must be caught
        /// first. An unknown ease name falls through to the exception, which Rig.Parse rewraps with
        /// the rig's address.
        /// </summary>
        public override TrackKey Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonElement.ParseValue(ref reader).EnumerateArray().ToArray() switch
            {
                [var time, { ValueKind: JsonValueKind.Number } value] =>
                    new(time.GetSingle(), value.GetSingle(), Ease.InOutSine, null),
                [var time, var sprite] => new(time.GetSingle(), 0, Ease.Linear, sprite.GetString()),
                [var time, var value, var name] when Enum.TryParse(name.GetString(), out Ease ease) =>
                    new(time.GetSingle(), value.GetSingle(), ease, null),
                var key => throw new JsonException($"[{string.Join(", ", key)}] is no key"),
            };

        public override void Write(Utf8JsonWriter writer, TrackKey value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
