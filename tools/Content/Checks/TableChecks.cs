/*
 * Checks that ids, sprites and texts named by the game's tables can be found, and that values
 * which depend on each other agree. Run visits Global, which is a single object, and then sends
 * the other tables through Each, which calls one check per row and gives it the file and id to
 * report. The tables must be loaded before Run is called, as they are read through Findings.Table.
 */
using static Content.Findings;

namespace Content;

/// <summary>What the tables' rows name must exist, and their lists must fit together.</summary>
internal static class TableChecks
{
    public static void Run(Findings findings)
    {
        CheckGlobal(findings, "tables/Global.json", Global.Instance);
        Each<ItemContainer, ItemBean>(findings, CheckItem);
        Each<LevelBoxContainer, LevelBoxBean>(findings, CheckBox);
        Each<RewardsContainer, RewardsBean>(findings, CheckReward);
        Each<ShopContainer, ShopBean>(findings, CheckShopRow);
        Each<CircleQuestContainer, CircleQuestBean>(findings, CheckQuest);
        Each<RecommendContainer, RecommendBean>(findings, CheckOffer);
        foreach (TaskRewardBean task in Table<TaskRewardContainer>().dataList)
            findings.RequireSprite("tables/TaskReward.json", $"id {task.id}, icon", AtlasName.MainAtlas, task.icon);
        // Counts rows over the whole table, so it cannot be part of a check that sees one row at a
        // time.
        findings.Require(
            Table<TaskRewardContainer>().dataList.Count(task => task.openLevel <= 1) >= 2,
            "tables/TaskReward.json", "openLevel", "fewer than two rewards are open at level 1");
    }

    /// <summary>
    /// The file name in the findings comes from the table's own config name, so a new table needs
    /// only a row check and a line in Run.
    /// </summary>
    private static void Each<TTable, TRow>(Findings findings, Action<Findings, string, TRow> check)
        where TTable : DataContainer<TRow>, new()
        where TRow : DataBean
    {
        foreach (TRow row in Table<TTable>().dataList)
            check(findings, $"tables/{Table<TTable>().GetConfigName()}.json: id {row.id}", row);
    }

    private static void CheckGlobal(Findings findings, string where, Global row)
    {
        (string Field, int[] Ids)[] byGoal =
        [
            ("ReadyContents", row.ReadyContents),
            ("ConditionTitles", row.ConditionTitles),
            ("ConditonContents", row.ConditonContents),
        ];
        // The three lists hold text ids, and the field name travels with each list so that a
        // finding can say which one is wrong.
        foreach ((string field, int[] ids) in byGoal)
            Array.ForEach(ids, id => findings.RequireText(where, field, id));
        Array.ForEach(row.LevelIcons, icon => findings.RequireSprite(where, "LevelIcons", AtlasName.MainAtlas, icon));
    }

    private static void CheckItem(Findings findings, string where, ItemBean row)
    {
        findings.Require(CurrencyType.GetCurrncyType(row.id) is not null, where, "id", "it is no currency kind");
        findings.RequireText(where, "name", row.name);
        findings.RequireText(where, "content", row.content);
        findings.RequireSprite(where, "icon", AtlasName.MainAtlas, row.icon);
        // payShow is optional, and is a sprite address of its own, whereas icon is a name inside
        // the atlas.
        if (row.payShow.Length > 0)
            findings.RequireAsset<Sprite>(where, "payShow", row.payShow);
    }

    private static void CheckBox(Findings findings, string where, LevelBoxBean row)
    {
        // The range needs exactly two numbers, and the level after it must lie in the same
        // chapter. For [3, 6], levels 6 and 7 must share a chapter, so a range that ends on a
        // chapter's last level is reported. A range of one level, such as [4, 4], passes the order
        // test.
        findings.Require(
            row.LevelRange is [var first, var last] && first <= last
                && LevelContainer.GetChapter(last) == LevelContainer.GetChapter(last + 1),
            where, "LevelRange", $"[{string.Join(", ", row.LevelRange)}] is no range with a further level in its chapter");
        // Only the first weight matters here: [0, 5] is reported, while [5, 0] and an empty list
        // pass.
        findings.Require(row.rewardWeights is not [0, ..], where, "rewardWeights", "a first weight of 0 is drawn all the same");
        findings.RequireSprite(where, "res2", AtlasName.MainAtlas, row.res2);
    }

    private static void CheckReward(Findings findings, string where, RewardsBean row)
    {
        // Index counts from 0 and the fields from 1, hence the added 1 in the finding. A kind of 0
        // marks an unused slot.
        foreach ((int index, int kind) in new[] { row.type1, row.type2, row.type3, row.type4 }.Index())
            findings.Require(
                kind == 0 || Table<ItemContainer>().HasDataBean(kind), where, $"type{index + 1}", $"there is no item {kind}");
    }

    private static void CheckShopRow(Findings findings, string where, ShopBean row)
    {
        findings.RequireSprite(where, "icon", AtlasName.MainAtlas, row.icon);
        // An empty countDown means that the row has none; otherwise CountDownEnd must be able to
        // make a time of it.
        findings.Require(
            row.countDown.Length == 0 || row.CountDownEnd is not null, where, "countDown", $"\"{row.countDown}\" is no time");
        // A title of 0 or below stands for no title, so no text is required.
        if (row.title > 0)
            findings.RequireText(where, "title", row.title);
    }

    private static void CheckQuest(Findings findings, string where, CircleQuestBean row)
    {
        // The quest is created only to see whether its type is known, and is then dropped.
        findings.Require(AbstractQuestCtl.For(new(), row.type) is not null, where, "type", $"{row.type} is no kind of quest");
        findings.RequireSprite(where, "icon", AtlasName.CircleQuestAtlas, row.icon);
        findings.RequireText(where, "content", row.content);
    }

    private static void CheckOffer(Findings findings, string where, RecommendBean row)
    {
        // Offers with a shopId of 0 or below point to no shop row.
        findings.Require(
            row.shopId <= 0 || Table<ShopContainer>().HasDataBean(row.shopId),
            where,
            "shopId",
            $"there is no shop row {row.shopId}");
        findings.RequireSprite(where, "res", AtlasName.RecommendAtlas, row.res);
        findings.RequireText(where, "title", row.title);
    }
}
