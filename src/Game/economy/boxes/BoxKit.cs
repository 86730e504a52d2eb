/*
 * Assembles the recurring parts of the star box screens as extension methods on a parent object.
 * AddSlideBox contains a whole AddRewardBox, and star counts everywhere go through AddCounted,
 * which sets an icon and a number on a pill. Sizes derive from one side, height or scale, so a
 * widget keeps its proportions wherever it is used. The pictures are those of one tier until
 * RewardBox.UpdateBox or BoxPlate.Show replaces them.
 */
namespace Economy;

/// <summary>The kit's widgets for star boxes.</summary>
public static class BoxKit
{
    private const string Star = "MainAtlas/star";

    /// <summary>A shut box, as wide as the side, with its stars on a pill at its foot.</summary>
    public static RewardBox AddRewardBox(this SceneObject parent, string name, float x, float y, float side)
    {
        SceneObject box = parent.AddBox(name, x, y, side, side);
        Image front = box.AddIcon("Front", "RewardBoxAtlas/xiangzimutou1", 0, 0, side);
        Image back = box.AddIcon("Back", "RewardBoxAtlas/mutou", 0, side * 0.07f, side);
        // Only one of the two pictures shows at a time; the box starts shut, and RewardBox.SetOpen
        // swaps them.
        back.Object.Hidden();
        // The pill's height follows the side within limits that keep it legible: a side of 280
        // gives 61.6, cut to 60, and one of 124 gives 27.28, raised to 40.
        return box.Add(new RewardBox
        {
            front = front,
            back = back,
            starText = box.AddStarCount("Stars", side * 0.04f, side * -0.44f, Math.Clamp(side * 0.22f, 40, 60)),
        });
    }

    /// <summary>A plank that unfolds from the position, to its right or its left. It starts hidden.</summary>
    public static SlideBox AddSlideBox(this SceneObject parent, string name, bool toTheRight)
    {
        // Mirrors each horizontal offset. The plank, 336 wide with its centre at 168, thus starts
        // exactly at the root's position on either side.
        float side = toTheRight ? 1 : -1;
        SceneObject root = parent.AddBox(name).Hidden();
        root.AddSlab("Plank", Kit.Plank, side * 168, 0, 336, 112);
        Slider bar = root.AddBar("Bar", Tone.Gold, side * 164, 2, 172, 44);
        bar.Object.AddIcon("Star", Star, side * -80, 2, 52);
        RewardBox box = root.AddRewardBox("Box", side * 296, 14, 124);
        // The label's parent is the pill that AddCounted made, so this hides icon and number
        // together; the bar carries its own star and value.
        box.starText.Object.Parent?.Hidden();
        return root.Add(new SlideBox
        {
            slider = bar.Object.Add<TweenValueSlider>(),
            valueText = bar.Object.AddText("Value", TextStyle.Outlined(26), 0, 1, 110).Object.Add<TweenValueText>(),
            rewardBox = box,
            playEffect = box.Object.AddSparkle(),
        });
    }

    internal static BoxPlate AddBoxPlate(this SceneObject parent, float x, float y, float scale)
    {
        Image plate = parent.AddImage("Plate", "RewardBoxAtlas/wooden", x, y, scale);
        Label name = plate.Object.AddText("Name", TextStyle.Outlined(26 * scale), 0, scale, 172 * scale);
        return plate.Object.Add(new BoxPlate { plate = plate, nameText = name });
    }

    internal static Label AddStarCount(this SceneObject parent, string name, float x, float y, float height) =>
        parent.AddCounted(name, Star, x, y, height);

    /// <summary>
    /// Returns the label and not the pill, so a caller that wants the whole widget goes through the
    /// label's parent. At height 52 the pill is 109 wide and the icon 65, and the icon sticks out
    /// about 20 on the left.
    /// </summary>
    internal static Label AddCounted(this SceneObject parent, string name, string icon, float x, float y, float height)
    {
        SceneObject pill = parent.AddSlab(name, Kit.Pill, x, y, height * 2.1f, height);
        pill.AddIcon("Icon", icon, height * -0.8f, 2, height * 1.25f);
        return pill.AddText("Count", TextStyle.Outlined(height * 0.62f), height * 0.3f, 1, height * 1.2f);
    }
}
