namespace Engine;

/// <summary>
/// Registers <c>static void Build(SceneObject root)</c> as the template at one or more addresses. The root it is given is named
/// after the address and stands outside the scene, so nothing wakes until the whole tree is dressed.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(params string[] addresses) : Attribute
{
    public IReadOnlyList<string> Addresses => addresses;
}
