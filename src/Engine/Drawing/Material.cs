namespace Engine;

/// <summary>A way of putting a picture on the screen other than plainly over what is there.</summary>
public sealed class Material
{
    public static readonly Material Gray = new();

    /// <summary>Adds its light to what lies beneath.</summary>
    public static readonly Material Glow = new();

    private Material()
    {
    }

    internal static Material? Named(string name) => name switch
    {
        nameof(Gray) => Gray,
        nameof(Glow) => Glow,
        _ => null,
    };
}
