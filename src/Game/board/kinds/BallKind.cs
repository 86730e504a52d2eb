namespace Board;

/// <summary>One row of the kind table.</summary>
/// <param name="template">A ball outside the scene, which every ball of the kind is copied from.</param>
public sealed record BallKind(string name, Ball template)
{
    public Sprite? sprite => template.render.Sprite;
}

/// <summary>One kind of attachment.</summary>
/// <param name="template">A tree outside the scene, which is copied under the ball.</param>
public sealed record BallAttachKind(int index, string name, SceneObject template);
