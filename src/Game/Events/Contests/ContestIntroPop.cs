namespace Quillon.Game.Events.Contests;

/// <summary>What a contest shows in its first minutes: the item of the day, the player's count and how to collect more.</summary>
public abstract partial class ContestIntroPop<TData> : ContestPop<TData>
    where TData : ContestData, new()
{
    private protected override void Fill(Contest contest, TData data)
    {
        m_TitleText.Text = contest.Look.Name.ToUpperInvariant();
        m_TextItemCount.Text = $"{data.CollectedNumber}";
        m_TextTips.Text = contest.IntroTip;
        foreach (var icon in m_Icons)
            contest.Look.SetIcon(icon);
    }
}
