using Quillon.Game.Daily.ScoreRoad.Track;

namespace Quillon.Game.Daily.ScoreRoad.Rewards;

public sealed partial class ScoreElementItemViewBase
{
    const float ClaimedTitleY = 26;
    const float ClaimableTitleY = 48;

    /// <summary>The heap grows with the reward band.</summary>
    static readonly string[] s_CoinHeaps = ["Art/Coins2", "Art/Coins2", "Art/Coins3", "Art/Coins4"];

    bool IsLocked => m_TypeToMe == StepState.Locked;
    bool IsClaimable => m_TypeToMe == StepState.Claimable;
    bool IsClaimed => m_TypeToMe == StepState.Claimed;

    float TitleY =>
        IsClaimed ? ClaimedTitleY
        : IsClaimable ? ClaimableTitleY
        : 0;

    /// <param name="canUpdate">The step is the same as at the last drawing, so the badge's picture can stay.</param>
    void UpdateMeImage(bool canUpdate)
    {
        ReadState();
        m_Bg.Alpha = IsLocked ? StepCard.LockedAlpha : 1;
        m_Card.Sprite = IsClaimable ? StepCard.Golden : StepCard.Plain;
        m_LevelText.Text = $"Lv.{DataToMe.ID}";
        m_Shine.Shown(IsClaimable);
        m_BtnClaim.Shown(IsClaimable);
        m_Lock.Shown(IsLocked);
        Check.Shown(IsClaimed);

        m_Note.Shown(IsClaimed).Text = DataToMe.Type switch
        {
            ItemType.Coin => "Collected",
            ItemType.Box => "Opened",
            _ => $"{m_MyWinData?.GetTime:yy/M/d}",
        };
        switch (DataToMe.Type)
        {
            case ItemType.Coin:
                DrawCoins();
                break;
            case ItemType.Box:
                DrawBox();
                break;
            case ItemType.Bage:
                DrawBadge(canUpdate);
                break;
        }
    }

    void DrawCoins()
    {
        m_CoinHeap.Sprite = Sprite.Load(s_CoinHeaps[Math.Clamp(DataToMe.GetAwardID, 1, s_CoinHeaps.Length) - 1]);
        m_QuestionCoin.Shown(IsLocked);
        m_CoinIcon.Shown(!IsLocked).At(StepCard.TextX, TitleY);
        m_CoinText.Text = $"{m_MyWinData?.Count}";
    }

    void DrawBox()
    {
        m_Question.Shown(IsLocked);
        m_BoxName.Shown(!IsLocked).At(StepCard.TextX, TitleY);
        m_CloseBox.Shown(!IsClaimed);
        m_OpenBox.Shown(IsClaimed);
    }

    void DrawBadge(bool keepPicture)
    {
        if (!keepPicture)
            m_Bage.Sprite = ScoreBadgeLoader.Instance.LoadTrophyFace(DataToMe.Bage);
        m_Bage.Shown(m_Bage.Sprite is not null);
        m_BageName.At(StepCard.TextX, TitleY).Text = DataToMe.Bage!;
        m_BageShowBtn.Shown(IsClaimed);
    }
}
