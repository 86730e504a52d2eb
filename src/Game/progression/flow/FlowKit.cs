namespace Progression;

/// <summary>The pieces that the panels around a level share.</summary>
internal static class FlowKit
{
    public const string Juni = "Characters/Juni";
    public const string Owl = "Characters/Owl";

    /// <summary>One picture for each kind of goal, in the order of <see cref="ConditionType"/>.</summary>
    public static SceneObject[] AddGoalPictures(this SceneObject parent, float x, float y, float side)
    {
        string[] goals = ["clear", "birds", "bee", "boss"];
        parent.AddRays(x, y, side * 1.5f);
        return [.. goals.Select(goal =>
            parent.AddIcon(goal, $"MainAtlas/goal_{goal}", x, y, side).Object.Add(new IdleMotion { rock = 4 }).Object)];
    }

    /// <summary>Three stars in an arch, each over its empty socket.</summary>
    public static Image[] AddStarArch(this SceneObject parent, float y, float side)
    {
        SceneObject arch = parent.AddBox("Stars", 0, y);
        Image[] AddThree(string name, string sprite) => [.. Enumerable.Range(-1, Global.MaxStars).Select(place =>
        {
            Image star =
                arch.AddIcon(name, sprite, place * side * 1.02f, place == 0 ? side * 0.16f : 0, place == 0 ? side * 1.18f : side);
            star.Object.LocalRotation = -12 * place;
            return star;
        })];

        AddThree("Socket", "MainAtlas/star_empty");
        return AddThree("Star", "MainAtlas/star");
    }

    /// <summary>A caption on the left, and a coin with an amount on the right.</summary>
    public static Label AddCoinLine(this SceneObject parent, int textId, float y, TextStyle amountStyle)
    {
        float edge = parent.Size.X / 2 - 28;
        parent.AddText("Caption", TextStyle.Body.Left with { Wraps = false }, 130 - edge, y, 260).Saying(textId);
        parent.AddIcon("Coin", Kit.Coin, edge - 150, y, amountStyle.Size * 1.35f);
        return parent.AddText("Amount", amountStyle.Right, edge - 58, y, 116);
    }

    public static Label AddScore(this SceneObject parent, float x, float y)
    {
        parent.AddText("ScoreCaption", TextStyle.Note, x, y + 50, 240).Saying(Words.Score);
        return parent.AddText("Score", TextStyle.Golden(64), x, y, 280);
    }

    public static TweenValueText Counting(this Label label) => label.Object.Add<TweenValueText>();
}
