using Quillon.Framework.Modules;
using Quillon.Game.Ui;

namespace Quillon.Desktop.Services.Ads;

/// <summary>What <see cref="UIHouseCard"/> is opened with.</summary>
/// <param name="OnClosed">Told whether the card has earned its reward.</param>
public sealed record UIHouseCardData(Tip Tip, bool IsRewarded, Action<bool> OnClosed) : IUIData;

/// <summary>A tip in the place of a full-screen ad. A plain one closes on any click; a rewarded one has to be waited out.</summary>
public sealed partial class UIHouseCard : UIPanel
{
    const float RewardSeconds = 5;

    UIHouseCardData mData = null!;
    bool mHasEarnedReward;

    public override void OnEscape() => CloseSelf();

    protected override void OnInit(IUIData? uiData)
    {
        mData = (UIHouseCardData)uiData!;
        mPicture.Sprite = Sprite.Load(mData.Tip.Picture);
        mHeading.Text = mData.Tip.Heading;
        m_Text.Text = mData.Tip.Text;

        mCollect.Hidden();
        mCountdown.Shown(mData.IsRewarded);
        mContinue.Shown(!mData.IsRewarded);
        mAnywhere.Shown(!mData.IsRewarded);
        if (mData.IsRewarded)
            StartRoutine(CountDown());
    }

    protected override void OnClose() => mData.OnClosed(mHasEarnedReward);

    IEnumerable<Wait> CountDown()
    {
        m_Progress.Fill.FillAmount = 0;
        m_Progress.Fill.TweenFill(1, RewardSeconds).SetEase(Ease.Linear);
        for (var secondsLeft = RewardSeconds; secondsLeft > 0; secondsLeft--)
        {
            mTimeLeft.Text = $"Reward in {secondsLeft} s";
            yield return Wait.Seconds(1);
        }

        mHasEarnedReward = true;
        mCountdown.Hidden();
        mCollect.Shown(true);
    }
}
