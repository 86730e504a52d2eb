namespace Core;

/// <summary>Lets its object survive scene loads.</summary>
public sealed class DontDestory : Component
{
    protected override void OnCreated() => Object.SurvivesSceneLoads = true;
}
