namespace Presentation;

/// <summary>A member's name is its atlas's address.</summary>
public enum AtlasName
{
    MainAtlas,
    InnerAtlas,
    RewardBoxAtlas,
    LoadingAtlas,
    CircleQuestAtlas,
    SignInAtlas,
    RecommendAtlas,
}
