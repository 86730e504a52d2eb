namespace Core;

/// <summary>The logic of a <see cref="CommonPanel"/>, as a hot patch supplies it.</summary>
public interface IBasePanel
{
    void Init(BasePanel panel);

    void OnOpen(BasePanel panel, object? arg);

    void OnCLose(BasePanel panel);

    string GetKey();

    IBasePanel Clone();
}
