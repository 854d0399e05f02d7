/*
 * Draws a step's card from its state and prize type. UpdateMeImage has ReadState settle the state
 * and the stored claim, then DrawCard sets what all types share, and one method per type adds
 * picture and texts. The silhouette comes last, as it copies the picture just set.
 */
using Quillon.Game.Daily.ScoreRoad.Track;

namespace Quillon.Game.Daily.ScoreRoad.Rewards;

public sealed partial class ScoreElementItemViewBase
{
    /// <summary>
    /// The title rises to make room for what lies below it: nothing when locked, the note when
    /// claimed, the button when claimable.
    /// </summary>
    static readonly Dictionary<StepState, (Plate Card, Color Ink, float TitleY)> s_Looks = new()
    {
        [StepState.Locked] = (StepCard.Frosted, Palette.SoftInk, 4),
        [StepState.Claimed] = (StepCard.Plain, Palette.Ink, 26),
        [StepState.Claimable] = (StepCard.Golden, Palette.Ink, 48),
    };

    /// <summary>The heap grows with the reward band.</summary>
    static readonly string[] s_CoinHeaps = ["Art/Coins2", "Art/Coins2", "Art/Coins3", "Art/Coins4"];

    bool IsLocked => m_TypeToMe == StepState.Locked;
    bool IsClaimable => m_TypeToMe == StepState.Claimable;
    bool IsClaimed => m_TypeToMe == StepState.Claimed;

    Image Prize =>
        DataToMe.Type switch
        {
            ItemType.Coin => m_CoinRect,
            ItemType.Box => m_CloseBox,
            _ => m_Bage,
        };

    /// <param name="canUpdate">The step is the same as at the last drawing, so the badge's picture can stay.</param>
    void UpdateMeImage(bool canUpdate)
    {
        // Must come first, since the drawing below reads m_TypeToMe and m_MyWinData. It may also
        // store a coin step's amount.
        ReadState();
        DrawCard();
        switch (DataToMe.Type)
        {
            case ItemType.Coin:
                DrawCoins();
                break;
            case ItemType.Box:
                DrawBox();
                break;
            case ItemType.Bage:
                DrawBadge(keepPicture: canUpdate);
                break;
        }
        m_Silhouette.Shown(IsLocked && Prize.Sprite is not null).Sprite = Prize.Sprite;
    }

    void DrawCard()
    {
        var look = s_Looks[m_TypeToMe];
        // A reached coin step shows its amount where the title would be; a locked one keeps the
        // title, which hides the amount.
        var showsAmount = DataToMe.Type == ItemType.Coin && !IsLocked;
        m_Card.Sprite = look.Card;
        m_Bg.Alpha = IsLocked ? StepCard.LockedAlpha : 1;
        m_LevelText.Text = $"Lv.{DataToMe.ID}";
        m_Title.Wrap = IsLocked;
        m_Title.Shown(!showsAmount).Tinted(look.Ink).At(StepCard.TextX, look.TitleY);
        m_CoinIcon.Shown(showsAmount).At(StepCard.TextX, look.TitleY);
        m_Lock.Shown(IsLocked);
        m_Shine.Shown(IsClaimable);
        m_BtnClaim.Shown(IsClaimable);
        m_Note.Shown(IsClaimed);
        Check.Shown(IsClaimed);
    }

    void DrawCoins()
    {
        // Bands count from 1, so band 3 takes index 2, Art/Coins3. Clamping gives band 0 the first
        // heap and band 7 the last.
        m_CoinRect.Sprite = Sprite.Load(s_CoinHeaps[Math.Clamp(DataToMe.GetAwardID, 1, s_CoinHeaps.Length) - 1]);
        m_CoinText.Text = $"{m_MyWinData?.Count}";
        (m_Title.Text, m_Note.Text) = ("??? Coins", "Collected");
    }

    void DrawBox()
    {
        m_CloseBox.Shown(!IsClaimed);
        m_OpenBox.Shown(IsClaimed);
        (m_Title.Text, m_Note.Text) = (IsLocked ? "What's inside?" : "Mystery Chest", "Opened");
    }

    void DrawBadge(bool keepPicture)
    {
        if (!keepPicture)
            m_Bage.Sprite = ScoreBadgeLoader.Instance.LoadTrophyFace(DataToMe.Bage);
        // A badge that the atlas lacks leaves no picture, and the title alone then names it.
        m_Bage.Shown(m_Bage.Sprite is not null);
        m_BageShowBtn.Shown(IsClaimed);
        (m_Title.Text, m_Note.Text) = (DataToMe.Bage!, $"{m_MyWinData?.GetTime:yy/M/d}");
    }
}
