/*
 * Checks the way from a text's number or a sprite's name to what stands on the screen: language
 * and placeholders, atlas loading, floating scores, line breaks and letter spacing. Texts come
 * from rows that the tests write into I18nCommons, or are set directly. Where the layout matters,
 * LineProbe is attached to a label to record the character positions during a render.
 */
namespace Tests;

public class TextTests
{
    [Theory]
    [InlineData(LanguageType.EN, "Level 7")]
    [InlineData(LanguageType.CN, "第7关")]
    [InlineData(LanguageType.TW, "第7關")]
    public void A_text_comes_in_the_players_language(LanguageType language, string expected) => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(1, language: language, content: edits =>
            edits.Row("I18nCommons", 1, new { en = "Level {0}", cn = "第{0}关", tw = "第{0}關" }));

        Assert.Equal(expected, LanUtil.GetLanStr(1, 7));
        Assert.Equal("", LanUtil.GetLanStr(-1));
    });

    [Fact]
    public void Escapes_are_undone_on_request_and_values_that_do_not_fit_are_logged_once() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(1, content: edits => edits.Row("I18nCommons", 2, new { en = @"{0}\n{1}" }));

        // The row holds a backslash and an n as two characters. GetLanStr leaves them so,
        // GetLanFormatStr turns them into a line break.
        Assert.Equal(@"a\nb", LanUtil.GetLanStr(2, "a", "b"));
        Assert.Equal("a\nb", LanUtil.GetLanFormatStr(2, "a", "b"));
        // With fewer values than placeholders the text comes back unfilled, instead of an
        // exception.
        Assert.All([LanUtil.GetLanStr(2), LanUtil.GetLanStr(2, "a"), LanUtil.GetLanStr(2, "a")],
            text => Assert.Equal(@"{0}\n{1}", text));
        Logged.ShouldHaveError("Text 2 ");
    });

    [Fact]
    public void Sprites_asked_for_during_a_load_come_in_order_and_again_after_a_release() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(1);
        Image image = Scene.Create("Picture").Add<Image>();

        foreach (string[] asked in (string[][])[["offer_starter", "offer_tools"], ["offer_tools", "offer_treasure"]])
        {
            Array.ForEach(asked, sprite => AtlasManager.Instance.SetSprite(image, nameof(AtlasName.RecommendAtlas), sprite));
            // Null shows that the atlas is not loaded yet, in the second round because it was
            // released, so both requests really wait for the load.
            Assert.Null(AtlasManager.Instance.GetSprite(nameof(AtlasName.RecommendAtlas), asked[0]));
            game.Step();
            // The requests are served in the order they were made, so the last one decides the
            // picture.
            Assert.Equal(asked[^1], image.Sprite?.Name);
            AtlasManager.Instance.ReleaseAtlas(AtlasName.RecommendAtlas);
        }
    });

    [Fact]
    public void Scores_float_over_the_balls_that_earned_them_and_go_again() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(shots: "RGG", "G . . . R R");
        // The reds hang in columns 4 and 5, so a red ball landing at column 6 makes a group of
        // three.
        Aim aim = Aim.All().First(aim => aim.Target is { x: 6, y: 0 });
        // Worked out before the shot, while the target is still there to be measured.
        Vector2 landing = ShootLine.Inst.InMainCamera(aim.Target.Object);
        level.Fire(aim);

        level.WaitUntil(() => Floating().Count == 3, "a text for each ball");
        Assert.All(Floating(), label => Assert.Equal(Global.GetBallColor(BallColor.RED), label.OutlineColor));
        Assert.All(Floating(), label => Assert.InRange(Vector2.Distance(label.Object.Position, landing), 0, 1.1f));
        Assert.Equal(level.Level.Score, Floating().Sum(label => int.Parse(label.Text)));
        level.Wait(2);
        Assert.Empty(Floating());

        static List<Label> Floating() => WorldUI.Inst.Object.FindAllInChildren<Label>();
    });

    [Theory]
    [InlineData("存档无法读取，已另存为\n{0}", "存档无法读取，已另|存为\n")]
    [InlineData("存档无法读取，已另存为。", "存档无法读取，已另|存为。")]
    public void A_wrapped_chinese_paragraph_ends_on_more_than_one_character(string text, string firstLines) => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(1, language: LanguageType.CN);
        Alert.OpenYesPanel(string.Format(text, "/tmp/robin/GameData/data.typ.unreadable-1"));
        Label content = game.WaitForPanel<AlertSurePanel>().contentText;
        game.Wait(1);
        LineProbe probe = content.Object.Add<LineProbe>();
        // Rendering once makes the label lay out its text and call the probe, which was added only
        // after the panel opened.
        using (var renderer = new Renderer())
            renderer.Capture().Dispose();

        string plain = content.PlainText;
        // Characters at the same height form a line. GroupBy keeps the order of first appearance,
        // so the first two groups are the top two lines, each with its line break if it has one.
        IEnumerable<string> lines = Enumerable.Range(0, plain.Length)
            .GroupBy(i => probe.Places[i].Y)
            .Select(line => string.Concat(line.Select(i => plain[i])));
        Assert.Equal(firstLines, string.Join('|', lines.Take(2)));
    });

    [Fact]
    public void Spacing_spreads_each_line_from_its_own_start() => Isolated.Run(() =>
    {
        SceneObject text = Scene.Create("Text");
        text.Add(new Label { Text = "ab\ncd" });
        // One place for each character, the line break included: a and b get 0 and 5, the break
        // 10, and c starts again at 0.
        var places = new Vector2[5];

        text.Add(new TextSpacing { _textSpacing = 5 }).ModifyMesh(places);

        Assert.Equal([0, 5, 10, 0, 5], places.Select(place => place.X));
    });
}

/// <summary>Notes where a label set its characters.</summary>
internal sealed class LineProbe : Component, ITextEffect
{
    public Vector2[] Places { get; private set; } = [];

    /// <summary>
    /// Copies the places, since a span cannot be kept beyond the call, and leaves them unchanged so
    /// that probing does not alter the layout.
    /// </summary>
    public void ModifyMesh(Span<Vector2> places) => Places = places.ToArray();
}
