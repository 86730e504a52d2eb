namespace Core;

/// <summary>The logic of a <see cref="BaseCompBehavior"/>, as a hot patch supplies it.</summary>
public interface ICompBehavior
{
    void OnCreated(SceneObject host);

    void OnFirstFrame(SceneObject host);

    void OnFrame(SceneObject host);

    void OnEnabled(SceneObject host);

    void OnDisabled(SceneObject host);

    void OnDestroyed(SceneObject host);

    string GetKey();

    ICompBehavior Clone();
}
