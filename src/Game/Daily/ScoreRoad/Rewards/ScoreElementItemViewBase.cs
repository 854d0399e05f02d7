using Quillon.Game.Daily.ScoreRoad.Track;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Daily.ScoreRoad.Rewards;

/// <summary>Where the player stands with one step of the road.</summary>
public enum StepState
{
    Locked,
    Claimed,
    Claimable,
}

/// <summary>The card of one step. It records a claim and announces it; the medal gallery pays and plays it.</summary>
public sealed partial class ScoreElementItemViewBase(BadgeShowcase m_BageShowRect) : ViewControllerBase
{
    ScoreItemData? m_MyWinData;

    public LevelCycleElementScoreData DataToMe { get; set; } = null!;

    public StepState m_TypeToMe { get; private set; }

    IScoreUserDataModel Road => this.GetModel<IScoreUserDataModel>();

    /// <summary>Shows the step in <see cref="DataToMe"/>.</summary>
    public void Init()
    {
        m_BageRect.Shown(DataToMe.Type == ItemType.Bage);
        m_BoxRect.Shown(DataToMe.Type == ItemType.Box);
        m_CoinRect.Shown(DataToMe.Type == ItemType.Coin);
        UpdateMeImage(canUpdate: false);
    }

    public void ButtonClick()
    {
        if (m_TypeToMe == StepState.Claimable)
            Claim();
        UpdateMeImage(canUpdate: true);
    }

    public void ButtonClickBage() => m_BageShowRect.Present(DataToMe.Bage);

    void ReadState()
    {
        var isReached = Road.Score >= DataToMe.Score;
        m_MyWinData = isReached ? Road.ShowIdToLoadGetAward(DataToMe.ID) : null;
        m_TypeToMe =
            !isReached ? StepState.Locked
            : m_MyWinData is null or { MyType: ScoreItemData.Coins, CoinGet: false } ? StepState.Claimable
            : StepState.Claimed;

        // The amount is fixed at first sight, so that coming back later cannot improve it.
        if (isReached && DataToMe.Type == ItemType.Coin && m_MyWinData is null)
            m_MyWinData = Record(ScoreItemData.Coins, Clock.Now, ScorePrizes.DrawCoins(DataToMe.GetAwardID));
    }

    void Claim()
    {
        switch (DataToMe.Type)
        {
            case ItemType.Coin:
                CoinOutCount(m_MyWinData!.Count);
                break;
            case ItemType.Box:
                if (ScorePrizes.OutBoxIdCount(DataToMe.GetAwardID) is { } boxID)
                    BoxToOut(boxID);
                Record(ScoreItemData.Box);
                break;
            case ItemType.Bage:
                EventManager.Instance.Send(ScoreGetBageEvent.Create(DataToMe.Bage!));
                Record(ScoreItemData.Badge, Clock.Now);
                break;
        }
        Checkpoint.Request();
    }

    void CoinOutCount(int count)
    {
        Record(ScoreItemData.Coins, Clock.Now, count);
        EventManager.Instance.Send(ScoreGetCoinEvent.Create(count));
    }

    static void BoxToOut(int BoxID)
    {
        var (kind, amount) = ScorePrizes.PrizeOf(BoxID, Rng.Between(0, ScorePrizes.HighestRoll));
        EventManager.Instance.Send(ScoreGetBoxEvent.Create((int)kind, amount));
    }

    /// <summary>Stores the step's first record, or marks the one that it has as collected.</summary>
    ScoreItemData Record(int type, DateTime time = default, int count = 0)
    {
        var record = new ScoreItemData
        {
            Id = DataToMe.ID,
            Count = count,
            MyType = type,
            GetTime = time,
            CoinGet = m_MyWinData is not null,
        };
        Road.AddIdToLoadGetAward(record.Id, record);
        return record;
    }
}
