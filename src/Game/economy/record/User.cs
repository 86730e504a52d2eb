using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Economy;

/// <summary>Everything the game keeps about the player between runs. The members' names and order are the stored form.</summary>
public sealed class User : IJsonOnDeserialized
{
    private const int HotDataSlots = 100;

    public string? Uid { get; set; }

    public string? Token { get; set; }

    /// <summary>The record's creation has been reported, which fixes its A/B group.</summary>
    public bool Reported { get; set; }

    public ABType ABType { get; set; }

    public bool IsA { get; set; }

    public Currency Currency { get; set; } = new();

    /// <summary>Milliseconds since 1970.</summary>
    public GuardedLong CreateTime { get; set; }

    /// <summary>Milliseconds since 1970.</summary>
    public GuardedLong LastLoginTime { get; set; }

    public bool FirstLogin { get; set; }

    /// <summary>The cloud copy has been consulted.</summary>
    public bool DownLoadedUser { get; set; }

    /// <summary>The highest unlocked level, which is the next one to win.</summary>
    public GuardedInt Level { get; set; } = 1;

    [JsonInclude]
    private Dictionary<int, LevelData> levelStars { get; init; } = [];

    public GuideData GuideData { get; set; } = new();

    public Build Build { get; set; } = new();

    [JsonInclude]
    private Dictionary<int, ShopBuyData> shopBuyDatas { get; init; } = [];

    public Dictionary<int, Quest> Quests { get; set; } = [];

    /// <summary>When the quests are next renewed, in seconds since 1970.</summary>
    public GuardedInt LastQuestTime { get; set; }

    public List<int> RemainQuestIds { get; set; } = [];

    /// <summary>The current star box; 0 before the first.</summary>
    public int RewardedBoxId { get; set; }

    /// <summary>The tier reached in the current star box; -1 for none.</summary>
    public int RewardedBoxIndex { get; set; }

    public bool IsReceivedBox { get; set; }

    /// <summary>The sign-in day to be collected next, counted from 0.</summary>
    public int LastSignIndex { get; set; }

    /// <summary>Milliseconds since 1970.</summary>
    public long LastSignTime { get; set; }

    /// <summary>When the entry discount ends, in seconds since 1970.</summary>
    public GuardedInt NextDiscountTime { get; set; }

    /// <summary>When the shop's free coins are back, in seconds since 1970.</summary>
    public GuardedInt NextFreeShopTime { get; set; }

    public List<int> RewardedRecommendList { get; set; } = [];

    /// <summary>Room for whatever a patch has to remember.</summary>
    public TableObject HotData { get; set; } = new(HotDataSlots);

    [AllowNull]
    public string UserName { get; set => field = value ?? ""; } = "";

    public int CurSelectLevel
    {
        get;
        set
        {
            field = value;
            LogUtil.Log($"[curlevel]={value}");
        }
    } = 1;

    /// <summary>When the record was last written out, in milliseconds since 1970; 0 in one written before this was kept.</summary>
    public long SaveTime { get; set; }

    public LevelData? GetLevelData(int level, bool create = false) =>
        create ? Ensure(levelStars, level) : levelStars.GetValueOrDefault(level);

    /// <summary>Keeps the better of the old and the new, for stars and score separately.</summary>
    public void SetLevelData(int level, int stars, int score)
    {
        LevelData best = Ensure(levelStars, level);
        best.Stars = Math.Max(best.Stars, stars);
        best.HighScore = Math.Max(best.HighScore, score);
    }

    public void RemoveLevelData(int level) => levelStars.Remove(level);

    public ShopBuyData? GetShopBuyData(int shopId, bool create = false) =>
        create ? Ensure(shopBuyDatas, shopId) : shopBuyDatas.GetValueOrDefault(shopId);

    public void CountPurchase(int shopId) => Ensure(shopBuyDatas, shopId).BuyCount += 1;

    // Refused here, a record is kept aside whole. Let in, it would fail wherever the bad part is used, at every start.
    void IJsonOnDeserialized.OnDeserialized()
    {
        IEnumerable<object?> entries = [.. levelStars.Values, .. shopBuyDatas.Values, .. Quests.Values];
        if (entries.Contains(null))
            throw new InvalidDataException("a level's result, a purchase count or a quest is null");
        if (LastSignTime < DateTimeOffset.MinValue.ToUnixTimeMilliseconds()
            || LastSignTime > DateTimeOffset.MaxValue.ToUnixTimeMilliseconds())
            throw new InvalidDataException($"\"{nameof(LastSignTime)}\" is {LastSignTime}, which is no time");
    }

    private static T Ensure<T>(Dictionary<int, T> entries, int key) where T : new() =>
        entries.TryGetValue(key, out T? entry) ? entry : entries[key] = new();
}
