namespace Engine;

/// <summary>One of 32 classes of object, which decide what collides with what and which camera shows it.</summary>
public readonly record struct Layer(int Index)
{
    public static Layer Default => default;
}

public readonly record struct LayerMask(uint Bits)
{
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        uint bits = 0;
        foreach (Layer layer in layers)
            bits |= 1u << layer.Index;
        return new(bits);
    }

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
