using Quillon.Game.Board.Rules;
using Quillon.Game.Daily.Challenge;
using Quillon.Game.Daily.Quiz;
using Quillon.Game.Events.Tour.Map;
using Quillon.Game.Events.Tour.Win;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Wheel;
using Quillon.Game.Shell.Tables;
using Quillon.Soak.Playing;

namespace Quillon.Soak.Bots;

/// <summary>A faithful player. It reads the game's state to know the answers, and acts with the pointer alone.</summary>
sealed class Bot(GameHarness game, Wayfinder way, Random random)
{
    const int EarliestHour = 8;
    const int LatestHour = 16;
    const int ChallengeLevel = 15;
    const int CasualTourLevels = 4;
    const int BoardsPerDetour = 4;
    const float GlanceSeconds = 1.2f;
    const float SpinSeconds = 13;
    const float ShowSeconds = 3;

    static readonly string[] sLobbyDetours =
    [
        "Score",
        "Chest",
        "Trophies",
        "Ranking",
        "Event",
        "Invite",
        "CoinCounter",
        "Settings",
    ];
    static readonly string[] sBoardDetours =
    [
        "Shuffle",
        "Hint",
        "Wand",
        "Rocket",
        "Jar",
        "m_ToDic",
        "Event",
        "Settings",
    ];

    int mSpins;
    int mQuestions;
    int mChallenges;
    int mTourLevels;
    int mWholeTours;

    public string Summary =>
        $"{game.User.LevelId - 1} levels, {mChallenges} challenges, {mQuestions} questions (streak {game.Quiz.AnswerDay}), "
        + $"{mSpins} spins, {mTourLevels} tour levels ({mWholeTours} whole tours, {game.Tour.Stamps.Count} stamps, "
        + $"{game.Tour.Badges.Count} badges); score {game.User.Score}, {game.User.Coin} coins";

    /// <summary>Leaves the game minimised until some hour of a later day.</summary>
    public void Sleep(int nights) =>
        game.Minimize(game.Now.Date.AddDays(nights).AddHours(random.Next(EarliestHour, LatestHour)) - game.Now);

    public void PlayDay(int lastLevel, bool isKeen)
    {
        way.Wait(1);
        Spin();
        AnswerQuiz();
        PlayLevels(lastLevel);
        PlayChallenges();
        PlayTour(isKeen ? int.MaxValue : CasualTourLevels);
        PressInLobby(random.Pick(sLobbyDetours));
        way.Wait(ShowSeconds);
        game.Draw();
        way.GoToLobby();
        game.Draw();
    }

    void Spin()
    {
        PressInLobby("Spin");
        var holdings = game.Holdings;
        way.Press<UILuckyWheel>("Free Spin");
        Expect(game.GainSince(holdings).Sum() > 0, "The wheel paid nothing.");
        way.Wait(SpinSeconds);
        mSpins++;
    }

    void AnswerQuiz()
    {
        PressInLobby("Quiz");
        game.WaitFor<UIDailyRori>();
        var day = game.Quiz.AnswerDay + 1;
        var question = game.Quiz.ReturnAnswerTrue(day);
        Expect(question is not null && !game.Quiz.DayNow, "The quiz has no new question.");
        if (question!.AnswerType == DayToData.WordQuestion)
            game.Spell(TableRoriQuestion.Instance.Get(question.AnswerId)!.Answer.Replace(" ", "").ToUpperInvariant());
        else
            game.Click("Answer" + TableAnswerQuestion.Instance.Get(question.AnswerId)!.Answer.ToUpperInvariant());
        way.Wait(ShowSeconds);
        Expect(game.Quiz.AnswerDay == day && game.Quiz.GetAnswerTrue(day), "The right answer did not count.");
        mQuestions++;
    }

    void PlayLevels(int lastLevel)
    {
        for (var level = game.User.LevelId; level <= lastLevel; level++)
        {
            way.GoToBoard();
            Win(EGameMode.Normal);
            Expect(game.User.LevelId == level + 1, $"Winning level {level} did not lead to the next.");
        }
    }

    /// <summary>Today's, and then those that the calendar still offers.</summary>
    void PlayChallenges()
    {
        if (game.User.LevelId < ChallengeLevel)
            return;
        PressInLobby("DailyChallenge");
        do
        {
            way.Until(() => way.IsOnBoard);
            Win(EGameMode.Challenge);
            mChallenges++;
            way.Wait(2 * ShowSeconds);
            way.Until(() => game.Top is UIDailyChallenge && way.CanPress("Cups"));
        } while (way.TryPress("Go"));
        Expect(game.Rules.IsChallengeCompleted(game.Now.Date), "Today's challenge did not count.");
    }

    void PlayTour(int mostLevels)
    {
        way.GoToLobby();
        if (!game.Tour.IsInActivity() || !HasTourLevel())
            return;
        PressInLobby("WorldTour");
        way.Press<UIWorldTour>("ButtonPlay");
        for (var won = 0; won < mostLevels && HasTourLevel(); won++, mTourLevels++)
        {
            var level = game.Tour.LevelId;
            way.Until(() => way.IsOnBoard);
            Win(EGameMode.Tour);
            Expect(game.Tour.LevelId == level + 1, $"Winning the tour's level {level} did not lead to the next.");
        }
        mWholeTours += HasTourLevel() ? 0 : 1;
        way.Press<UIWorldTourWin>("Map");
        way.Press<UIWorldTour>("Gallery");
        way.Wait(1);

        bool HasTourLevel() => game.TourRules.GetConfig(game.Tour.LevelId) is not null;
    }

    void Win(EGameMode mode)
    {
        Expect(game.Board.GameMode == mode, $"The board is of the mode {game.Board.GameMode} instead of {mode}.");
        way.Wait(GlanceSeconds);
        if (random.OneIn(BoardsPerDetour) && way.TryPress(random.Pick(sBoardDetours)))
        {
            way.Wait(ShowSeconds);
            game.Draw();
        }
        way.WinBoard();
    }

    void PressInLobby(string button)
    {
        way.GoToLobby();
        way.Press<UILobby>(button);
        way.Wait(1);
    }

    void Expect(bool isSo, string otherwise)
    {
        if (!isSo)
            throw new HarnessException($"{otherwise} {game.Describe()}");
    }
}
