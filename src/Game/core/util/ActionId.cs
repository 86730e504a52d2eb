/*
 * Names the player's actions as plain numbers for reports. The values follow no order here and the
 * compiler accepts duplicates, so check a new one against all the others.
 */
namespace Core;

/// <summary>The numbers by which reports name what the player did.</summary>
public static class ActionId
{
    public const int ShopBuy = 10059;
    public const int Collect = 10060;
    public const int ShopOpen = 10035;
    public const int OpenRewardBox = 10048;
    public const int OpenRecommend = 101;
    public const int OpenCircleQuest = 102;
    public const int ClickAd = 103;
    public const int PlayADSuccess = 104;
    public const int PlayADFail = 105;
    public const int RequestPay = 106;
    public const int PayResult = 107;
    public const int Login = 10001;
    public const int EnterLevel = 10002;
}
