namespace Engine;

/// <summary>Shows a rig in world units and plays its clips, blending from one to the next.</summary>
public sealed class Skeleton : Graphic
{
    private const float BlendSeconds = 0.12f;

    private readonly Queue<(string Name, bool Loop)> queued = [];
    private readonly Dictionary<string, Sprite?> sprites = [];
    private BonePose[] poses = [];
    private Playback current;
    private Playback previous;
    private float blendLeft;
    private string? variant;

    /// <summary>Raised with a clip's name at its end, and at the end of each of its loops.</summary>
    public event Action<string>? Completed;

    public Rig? Rig { get; set; }

    /// <summary>The colour variant of every part that has it. A pooled figure may be dressed anew each time it is shown.</summary>
    public string? Variant
    {
        get => variant;
        set
        {
            if (variant == value)
                return;
            variant = value;
            sprites.Clear();
        }
    }

    /// <summary>Looped from the start, unless something else is played first.</summary>
    public string? FirstClip { get; set; }

    public float Speed { get; set; } = 1;

    public string? ClipName => current.Name;

    /// <summary>Replaces the playing clip and whatever is queued. A clip that does not loop holds its last pose.</summary>
    public void Play(string clipName, bool loop)
    {
        queued.Clear();
        Start(clipName, loop);
    }

    /// <summary>Plays a clip once the clips before it have reached their end.</summary>
    public void Queue(string clipName, bool loop)
    {
        if (current.Clip is null || current.IsOver)
            Start(clipName, loop);
        else
            queued.Enqueue((clipName, loop));
    }

    protected override void OnCreated()
    {
        if (FirstClip is null || current.Clip is not null)
            return;

        // Figures made together should not breathe together.
        Start(FirstClip, loop: true);
        current.Time = Dice.Decoration.Between(0, current.Clip?.Duration ?? 0);
    }

    protected override void OnFrame()
    {
        blendLeft -= Clock.Delta;
        if (current is not { Clip: { } clip, Name: { } name, IsOver: false })
            return;

        current.Time += Clock.Delta * Speed;
        if (current.Time < clip.Duration)
            return;

        current.Time = current.Loop ? current.Time % clip.Duration : clip.Duration;
        current.IsOver = !current.Loop;
        if (queued.TryDequeue(out var next))
            Start(next.Name, next.Loop);
        Completed?.Invoke(name);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Rig is null)
            return;
        if (poses.Length != Rig.Bones.Length)
            poses = new BonePose[Rig.Bones.Length];

        for (int bone = 0; bone < poses.Length; bone++)
        {
            poses[bone] = Rig.Sample(bone, current.Clip, current.Time);
            if (blendLeft > 0)
                poses[bone] =
                    BonePose.Blend(Rig.Sample(bone, previous.Clip, previous.Time), poses[bone], 1 - blendLeft / BlendSeconds);
        }

        for (int bone = 0; bone < poses.Length; bone++)
        {
            (Matrix3x2 placement, float alpha) = Rig.Place(bone, poses);
            if (poses[bone].Sprite is { } part && alpha > 0)
                painter.Draw(SpriteOf(Rig, part), placement * Painter.PixelsToUnits, Color.WithAlpha(Color.A * alpha));
        }
    }

    private void Start(string clipName, bool loop)
    {
        if (Rig?.Clips.GetValueOrDefault(clipName) is not { } clip)
        {
            Log.Error($"Rig \"{Rig?.Address}\" has no clip \"{clipName}\"");
            return;
        }

        blendLeft = current.Clip is null ? 0 : BlendSeconds;
        (previous, current) = (current, new(clipName, clip, loop));
    }

    private Sprite? SpriteOf(Rig rig, string part)
    {
        if (!sprites.TryGetValue(part, out Sprite? sprite))
        {
            string address = $"{rig.Address}/{part}";
            sprites[part] =
                sprite = (Variant is null ? null : Catalog.Find<Sprite>($"{address}@{Variant}")) ?? Catalog.Sprite(address);
        }

        return sprite;
    }

    private record struct Playback(string? Name, RigClip? Clip, bool Loop, float Time = 0, bool IsOver = false);
}
