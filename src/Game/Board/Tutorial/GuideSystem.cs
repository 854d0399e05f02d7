using Quillon.Game.Board.Rules;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Board.Tutorial;

/// <summary>Decides which tutorial step is due, and records the steps that the player has completed.</summary>
public sealed class GuideSystem : AbstractSystem
{
    const int SwipeLevelId = 1;

    static readonly Step[] s_Steps =
    [
        new(EGuideType.LevelStep1, SwipeLevelId, EventConst.tutorial_step1, Word: "WORD"),
        new(EGuideType.LevelStep2, SwipeLevelId, EventConst.tutorial_step2, Word: "WIN"),
        new(EGuideType.LevelStep3, SwipeLevelId, EventConst.tutorial_step3, Word: "PLAY"),
        new(EGuideType.LevelStep4, SwipeLevelId, EventConst.tutorial_step4),
        new(EGuideType.Refresh, GameConst.RefreshPropLevelId, EventConst.tutorial_refresh),
        new(EGuideType.Hint, GameConst.HintPropLevelId, EventConst.tutorial_hint),
        new(EGuideType.Bomb, GameConst.BombPropLevelId, EventConst.tutorial_wand),
        new(EGuideType.Rocket, GameConst.RocketPropLevelId, EventConst.tutorial_rocket),
    ];

    List<EGuideType> CompleteGuides => this.GetModel<IUserDataModel>().GuideData.CompleteGuides;

    /// <summary>The word that a swipe step teaches; null for the other steps.</summary>
    public static string? WordOf(EGuideType guideType) => Find(guideType)?.Word;

    /// <summary>True when the step is due now.</summary>
    public bool CheckHasGuide(EGuideType guideType) => Find(guideType) is { } step && IsDue(step);

    public bool CheckGuideComplete(EGuideType guideType) => CompleteGuides.Contains(guideType);

    public void CompleteGuide(EGuideType guideType)
    {
        if (CheckGuideComplete(guideType))
            return;
        if (Find(guideType) is { } step)
            LogManager.LogEvent(step.EventName);
        CompleteGuides.Add(guideType);
    }

    /// <summary>The only word that may be found while a swipe step is due; null when any may be.</summary>
    public string? DueSwipeWord() => Array.Find(s_Steps, step => step.Word != null && IsDue(step))?.Word;

    protected override void OnInit() { }

    static Step? Find(EGuideType guideType) => Array.Find(s_Steps, step => step.Type == guideType);

    bool IsDue(Step step)
    {
        var board = this.GetModel<GameModel>();
        return !CheckGuideComplete(step.Type)
            && board.GameMode == EGameMode.Normal
            && board.LevelId == step.LevelId
            && (step.Word == null || board.GetGridWord(step.Word) is { Completed: false });
    }

    sealed record Step(EGuideType Type, int LevelId, string EventName, string? Word = null);
}
