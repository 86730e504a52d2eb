using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The way to ask whether something kept from an earlier step still exists: a destroyed thing counts as none.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? obj) => obj is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) =>
        component is { IsDestroyed: false, Object.IsDestroyed: false };

    public static SceneObject? OrNone(this SceneObject? obj) => obj.IsAlive() ? obj : null;

    public static T? OrNone<T>(this T? component) where T : Component => component.IsAlive() ? component : null;
}
