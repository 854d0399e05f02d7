using Quillon.Game.Shell.Saving;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Daily.Quiz;

/// <summary>One day of the quiz's strip: a grey coin to come, today's coin to claim, or a badge for how it was answered.</summary>
/// <param name="day">Its place in the streak, from 1.</param>
public sealed partial class DailyRoriItemDayController(int day, UIDailyRori MyFather) : ViewControllerBase
{
    const int MostCoins = 7;

    static readonly AnimationCurve m_Ease = new(new(0, 0, 2), new(1, 1));
    static readonly AnimationCurve m_Ease2 = AnimationCurve.EaseInOut;

    public int MyId => day;
    public int Coins => Math.Min(MyId, MostCoins);
    public DayToData? Record => Quiz.ReturnAnswerTrue(MyId);

    /// <summary>The day's four-option question, once it has been shown.</summary>
    public DRAnswerQuestion? TypeTwoData { get; set; }

    IRoriDailyDataModel Quiz => this.GetModel<IRoriDailyDataModel>();
    bool IsClaimed => MyId <= Quiz.AnswerDay;
    bool IsClaimable => MyId == Quiz.AnswerDay + 1 && !Quiz.DayNow;

    /// <summary>Brings the day's record and its look up to date with the streak.</summary>
    public void Init()
    {
        if (IsClaimable && Record is null)
            DrawQuestion();
        var isFreeToTry = MyId == Quiz.AnswerDay - (Quiz.DayNow ? 0 : 1);
        if (IsClaimed && !isFreeToTry && Record is { AnswerTureOrFalse: false, GetBoolRv: false })
            UpdateDayToData(isRight: false);

        m_ClickCoinButton.Shown(IsClaimable);
        m_CoinLightImage.Shown(IsClaimable);
        m_CoinNoImage.Shown(!IsClaimed && !IsClaimable);
        m_ClickButton.Shown(IsClaimed);
        m_RightImage.Shown(Quiz.GetAnswerTrue(MyId));
        m_WrongImage.Shown(!Quiz.GetAnswerTrue(MyId));
        m_YellowLeft.Color = LinkColor(isReached: IsClaimed || IsClaimable);
        m_YellowRight.Color = LinkColor(isReached: MyId <= Quiz.AnswerDay - (Quiz.DayNow ? 1 : 0));
    }

    /// <summary>Records an answer. The first answer to today's question, right or wrong, claims the day: says whether it did.</summary>
    public bool UpdateDayToData(bool isRight)
    {
        if (Record is not { } stored)
            return false;
        var isClaim = IsClaimable;
        // The claim and the answer reach the disk together, or a crash between them would free a wrong answer.
        DataSaveManager.Instance.Batch(() =>
        {
            if (isClaim)
                MyFather.ClaimToday(this);
            Quiz.AddAnswerTrue(
                MyId,
                new DayToData
                {
                    AnswerType = stored.AnswerType,
                    MyTime = stored.MyTime,
                    AnswerId = stored.AnswerId,
                    AnswerTureOrFalse = isRight,
                    GetBoolRv = !isRight,
                }
            );
        });
        return isClaim;
    }

    /// <summary>Takes away the link on the open side of the strip's first or last day.</summary>
    public void UpdateYellowImage(bool isFirst) => (isFirst ? m_YellowLeft : m_YellowRight).Hide();

    /// <summary>Flies the day's coin to the counter.</summary>
    public void AddCoinUpdate(Node counter, Action onLanded)
    {
        // On the screen itself, because the strip clips what leaves it.
        var coin = CoinFace().Node;
        MyFather.Root.Add(coin);
        coin.Position = m_CoinNoImage.Node.Position;
        Tween
            .Sequence(coin)
            .Insert(0, coin.TweenScale(2, 0.7f).SetEase(m_Ease))
            .Insert(0.2f, coin.TweenMove(Node.LocalToWorld(m_CoinPos), 0.7f).SetEase(m_Ease2))
            .Append(coin.TweenScale(0.8f, 0.2f))
            .Join(coin.TweenMove(counter.Position, 0.35f))
            .AppendCallback(onLanded)
            .AppendCallback(coin.Destroy);
    }

    void DrawQuestion()
    {
        var isWord = Rng.Range(0, 2) == 0;
        Quiz.AddAnswerTrue(
            MyId,
            new DayToData
            {
                AnswerType = isWord ? DayToData.WordQuestion : DayToData.OptionQuestion,
                MyTime = Clock.Now,
                AnswerId = isWord ? Quiz.GetAnswerID(MyId) : Quiz.GetAnswerIDTwo(MyId),
            }
        );
    }

    void ClickAddDayTime()
    {
        // An answer that is still on show claims the day by itself.
        MyFather.SettleAnswer();
        if (IsClaimable)
        {
            MyFather.ClaimToday(this);
            MyFather.FlyCoins(this);
        }
        Init();
        Log.Error($"AnswerType5{Record?.AnswerType}");
        ClickToMeUpDate();
    }

    void ClickToMeUpDate() => MyFather.IntIdUpdateToMe(MyId - 1);
}
