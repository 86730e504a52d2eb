namespace Engine;

/// <summary>A smooth line through keys in time order, level before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public CurveKey[] Keys => keys;

    /// <summary>Through values spread evenly from time 0 to 1, without overshooting any.</summary>
    public static Curve Through(params float[] values) =>
        new([.. values.Select((value, index) => new CurveKey(index / Math.Max(values.Length - 1f, 1), value))]);

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * rest * (rest * from.OutTangent - t * to.InTangent);
    }
}

/// <summary>Tangents are slopes, in value per unit of time.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);
