using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>A cut-out figure as its "rig.json" describes it: bones in drawing order and the clips that move them.</summary>
public sealed class Rig
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private int[] parents = [];

    public required RigBone[] Bones { get; init; }

    public required Dictionary<string, RigClip> Clips { get; init; }

    /// <summary>The folder that holds the figure's sprites.</summary>
    [JsonIgnore]
    public string Address { get; private set; } = "";

    /// <exception cref="InvalidDataException">The text is no rig, or names a bone that it does not have.</exception>
    internal static Rig Parse(string address, string json)
    {
        try
        {
            Rig rig = JsonSerializer.Deserialize<Rig>(json, Format) ?? throw new JsonException("it is empty");
            rig.Address = address;
            rig.parents = [.. rig.Bones.Select(bone => bone.Parent is null ? -1 : rig.IndexOf(bone.Parent))];
            foreach (string bone in rig.Clips.Values.SelectMany(clip => clip.Bones.Keys))
                rig.IndexOf(bone);
            return rig;
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{address}/rig.json: {fault.Message}", fault);
        }
    }

    /// <summary>How a bone stands against its parent at a moment of a clip, or at rest without one.</summary>
    internal BonePose Sample(int index, RigClip? clip, float time)
    {
        RigBone bone = Bones[index];
        var rest = new BonePose(new(bone.X, bone.Y), bone.Rotation, new(bone.ScaleX, bone.ScaleY), bone.Alpha, bone.Sprite);
        return clip?.Bones.GetValueOrDefault(bone.Name)?.Apply(rest, time) ?? rest;
    }

    /// <summary>A bone's placement in the figure, in pixels with y up, and its opacity.</summary>
    internal (Matrix3x2 Placement, float Alpha) Place(int index, ReadOnlySpan<BonePose> poses)
    {
        (Matrix3x2 placement, float alpha) = (Matrix3x2.Identity, 1);
        for (int bone = index; bone >= 0; bone = parents[bone])
        {
            placement *= poses[bone].Matrix;
            alpha *= poses[bone].Alpha;
        }

        return (placement, alpha);
    }

    private int IndexOf(string name) => Array.FindIndex(Bones, bone => bone.Name == name) is >= 0 and var index
        ? index
        : throw new JsonException($"there is no bone \"{name}\"");
}

public sealed record RigBone(
    string Name,
    string? Parent = null,
    string? Sprite = null,
    float X = 0,
    float Y = 0,
    float Rotation = 0,
    float ScaleX = 1,
    float ScaleY = 1,
    float Alpha = 1);

public sealed record RigClip(float Duration, Dictionary<string, BoneTracks> Bones);

internal readonly record struct BonePose(Vector2 Position, float Rotation, Vector2 Scale, float Alpha, string? Sprite)
{
    public Matrix3x2 Matrix => Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
        * Matrix3x2.CreateTranslation(Position);

    public static BonePose Blend(BonePose from, BonePose to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t),
        float.Lerp(from.Rotation, to.Rotation, t),
        Vector2.Lerp(from.Scale, to.Scale, t),
        float.Lerp(from.Alpha, to.Alpha, t),
        to.Sprite);
}
