namespace Core;

/// <summary>Formats and greys out widgets.</summary>
public static class UIUtil
{
    private const int Thousand = 1_000;
    private const int Million = 1_000_000;
    private const float PulseScale = 1.05f;
    private const float PulseStagger = 0.2f;

    /// <summary>Such as "999", "1.5K" or "12.3M".</summary>
    public static string FormatCurrencyValue(int value) => value switch
    {
        < Thousand => $"{value}",
        < Million => $"{ToOneDecimal((float)value / Thousand)}K",
        _ => $"{ToOneDecimal((float)value / Million)}M",
    };

    public static void SetDisableColor(Label text, Color colour)
    {
        if (text.Object.Get<ColorCache>() is null)
            text.Object.Add(new ColorCache { OriginColor = text.Color, OriginOutline = text.OutlineColor });

        // Dark letters would be lost in a dark outline.
        (text.Color, text.OutlineColor) = (colour, Color.Lerp(colour, Color.White, 0.7f));
    }

    public static void ResetColor(Label text)
    {
        if (text.Object.Get<ColorCache>() is { } cache)
            (text.Color, text.OutlineColor) = (cache.OriginColor, cache.OriginOutline);
    }

    /// <summary>Shows or hides a widget; a shown one that is not usable turns grey and takes no clicks.</summary>
    public static void SetUsable(this SceneObject obj, bool usable, bool active = true)
    {
        obj.Active = active;
        if (!active)
            return;

        foreach (Image image in obj.FindAllInChildren<Image>())
            image.Material = usable ? null : Global.GrayMaterial;
        foreach (Label text in obj.FindAllInChildren<Label>())
        {
            if (usable)
                ResetColor(text);
            else
                SetDisableColor(text, Global.DisableColor);
        }

        obj.Get<Button>()?.Interactable = usable;
    }

    /// <summary>Does nothing for a kind without an Item row.</summary>
    public static void SetCurrencyIcon(this Image image, CurrencyType type)
    {
        if (DataManager.Instance.GetContainer<ItemContainer>().GetDataBean(type.TypeValue) is { } item)
            image.SetSprite(AtlasName.MainAtlas, item.icon);
    }

    public static Color CreateColor(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    /// <summary>A key with the same tangents at another time and value.</summary>
    public static CurveKey Clone(CurveKey keyframe, float time, float value) => keyframe with { Time = time, Value = value };

    /// <summary>Lets the shown ones among the targets pulse, one after the other.</summary>
    public static void SequenceTween<T>(IEnumerable<T> targets, float delay, float duration) where T : Component
    {
        foreach (T target in targets.Where(target => target.Object.Active))
        {
            Schedules.AddTimer(delay, () => target.Object.ScaleTo(PulseScale, duration).Looped(2, LoopMode.BackAndForth));
            delay += PulseStagger;
        }
    }

    private static double ToOneDecimal(double value) => Math.Round(value * 10) / 10;
}
