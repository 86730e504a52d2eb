using System.Reflection;
using System.Runtime.CompilerServices;

namespace Desktop;

/// <summary>Uses the seconds of the loading screen for what would otherwise make a frame late in play.</summary>
internal sealed class WarmUp
{
    /// <summary>The first picture comes before everything else.</summary>
    private const int FirstFrame = 8;

    private const int DrawingsPerFrame = 8;

    private readonly Queue<string> drawings = new(Catalog.SpriteAddresses);
    private int frame;
    private bool isSwept;

    public void Advance()
    {
        if (++frame == FirstFrame)
            Task.Run(() => Array.ForEach([typeof(Stage).Assembly, typeof(Core.Boot).Assembly], Compile));
        for (int i = 0; frame > FirstFrame && i < DrawingsPerFrame && drawings.TryDequeue(out string? address); i++)
        {
            if (!Catalog.IsWorthWarming(address))
                continue;

            foreach (string variant in Catalog.Sprite(address)?.Variants ?? [])
                Catalog.Sprite($"{address}@{variant}");
        }

        // Reading the drawings leaves tens of megabytes of garbage that lived long enough to reach the oldest generation, where
        // the collector would leave it for a long while. It is swept in the background, so that no frame waits.
        if (frame > FirstFrame && drawings.Count == 0 && !isSwept && !Catalog.IsRasterising)
        {
            isSwept = true;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    private static void Compile(Assembly assembly)
    {
        const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (MethodInfo method in assembly.GetTypes().SelectMany(type => type.GetMethods(All)))
        {
            if (method is { IsAbstract: false, ContainsGenericParameters: false })
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
