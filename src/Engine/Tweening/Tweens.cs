namespace Engine;

/// <summary>The tweens of an object's placement and picture.</summary>
public static class Tweens
{
    /// <summary>How far, in degrees, a shake's swing may stray from straight back.</summary>
    private const float ShakeSpread = 90;

    public static Tween MoveTo(this SceneObject obj, Vector2 worldPosition, float duration) =>
        Vector(obj, () => obj.Position, value => obj.Position = value, worldPosition, duration);

    public static Tween MoveLocalTo(this SceneObject obj, Vector2 position, float duration) =>
        Vector(obj, () => obj.LocalPosition, value => obj.LocalPosition = value, position, duration);

    public static Tween ScaleTo(this SceneObject obj, Vector2 scale, float duration) =>
        Vector(obj, () => obj.LocalScale, value => obj.LocalScale = value, scale, duration);

    public static Tween ScaleTo(this SceneObject obj, float scale, float duration) => obj.ScaleTo(new Vector2(scale), duration);

    public static Tween MovePictureTo(this SceneObject obj, Vector2 offset, float duration) =>
        Vector(obj, () => obj.PictureOffset, value => obj.PictureOffset = value, offset, duration);

    public static Tween ScalePictureTo(this SceneObject obj, Vector2 scale, float duration) =>
        Vector(obj, () => obj.PictureScale, value => obj.PictureScale = value, scale, duration);

    /// <summary>To a world rotation, by the shortest way.</summary>
    public static Tween RotateTo(this SceneObject obj, float degrees, float duration) => new ValueTween<float>(
        obj, () => obj.Rotation, value => obj.Rotation = value,
        from => from + Geometry.Turn(from, degrees), float.Lerp, duration);

    /// <summary>Shakes the picture only, ever more gently, and leaves it where it was.</summary>
    public static Tween Shake(this SceneObject obj, float duration, float strength, float swingsPerSecond = 20)
    {
        int swings = Math.Max(2, (int)(duration * swingsPerSecond));
        float angle = Dice.Decoration.Between(0, 360);
        var shake = new Sequence(obj);
        for (int left = swings - 1; left >= 0; left--)
        {
            angle += 180 + Dice.Decoration.Between(-ShakeSpread, ShakeSpread);
            shake.Append(obj.MovePictureTo(Geometry.Direction(angle) * strength * left / (swings - 1), duration / swings));
        }

        return shake;
    }

    /// <summary>Stops the tweens of the object and its components where they stand.</summary>
    public static void StopTweens(this SceneObject obj) => Tween.StopAll(target => target == obj);

    /// <summary>The same for the object and everything below it.</summary>
    public static void StopTweensInTree(this SceneObject obj) => Tween.StopAll(target => target.IsWithin(obj));

    private static ValueTween<Vector2> Vector(
        SceneObject obj, Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration) =>
        new(obj, read, write, _ => to, Vector2.Lerp, duration);
}
