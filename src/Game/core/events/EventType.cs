namespace Core;

/// <summary>Everything that the parts of the game tell each other. Beside an event stands its payload, if it has one.</summary>
public enum EventType
{
    ConnectFail,            // the HttpReqMessage
    ResUpdateFinish,
    ConfigLoaded,
    GameInited,
    PreloadFinish,
    SceneLoadBefore,        // the SceneType
    SceneLoaded,            // the SceneType
    CurrencyChange,         // GameEvent of the kind, its new balance, and whether it grew
    OpenPanel,              // the BasePanel
    ClosePanel,             // the BasePanel
    StartLoading,
    LoadingFinish,
    LoadingToMain,
    SystemOpen,             // the SystemOpenBean
    UserReady,
    EnterMain,              // bool: the main panel's argument
    EnterLevel,             // int: the level
    ExitLevel,
    MapCreated,
    LevelFinish,
    LevelCaculateFinish,    // int: the stars newly earned
    StepFinishBefore,
    StepFinish,
    StepFinishCaculate,
    BallScrollFinish,       // bool: whether it was the level's first scroll
    ShowToolEffect,
    StartEffectFinish,      // true
    ExchangeBall,
    BeginShootBall,
    ShootBall,              // the Ball, when its flight ends
    DisposeBall,            // the Ball
    FallBall,               // the Ball
    DisposeFallBall,        // the Ball
    DisposeRemainBall,      // the Ball
    ConditionChange,        // the Statistics
    Repeal,
    RepealFinish,
    BallColorChange,        // GameEvent of the old and the new BallColor
    ScoreChange,            // GameEvent of the Ball or none, the score before, and the score after
    ShowBall,
    ShowBallFinish,
    CancelLevel,
    ResetLevel,
    ShowShootBall,
    StepBallOver,
    AddSteps,               // GameEvent of the list of added kinds and the world position they come from
    WormRemoveSteps,        // int: the shots taken away
    AddBall,                // the Ball put back into the launcher, or none
    RemoveBall,
    TaskChange,             // bool: whether a finished shot changed it
    TaskFinish,             // the TaskEvent
    RayCastState,           // bool: true when aiming starts, false when it is cancelled
    ColorListChange,
    HitActionFinish,
    EnterFallStep,
    ExitFallStep,
    GirlMoveFinish,
    BeeMoveStart,           // the Cell it walks to
    BeeMoveFinish,
    BeeBeforeFinishLevel,
    BeeMove,                // the Cell it is leaving
    BuyToolBall,
    AcquireSkill,
    SkillEnergyChange,      // float: the energy now
    RewardAdsBallShow,
    FreeTypeChange,
    CacheBallChange,
    ToolBallStateChange,    // bool: whether the choice of tool balls is shown
    BossHpChange,           // PairValue of the hit points now and at most
    ReadyCollect,
    StartCollect,
    EndCollect,
    OpenRewardBox,          // GameEvent of the index of the button and that of the drawn entry
    ReceiveRewardBox,
    OnChapterLoaded,
    DisposeEffect,          // int: 1 great, 2 perfect, 3 amazing
    BuyTool,
    Repealable,
    GuideActiveChange,
    PaySuccess,             // the list of PairValue of kind and amount
    CircleQuestChange,
    CollectionIconUpdateFinish,
    PlayADCallBack,         // the "data" of the SDK's message
    UserReplaced,           // the cloud copy has taken the place of a record that was already in play
}
