namespace Core;

/// <summary>The features of table SystemOpen, by id.</summary>
public static class SystemType
{
    public const int CircleQuest = 1;
    public const int SignUp = 2;
    public const int FreeShop = 3;
    public const int DisCountAD = 4;
    public const int Skill = 5;
}
