using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Weekly;
using static Quillon.Game.Events.Entry.EventKit;

namespace Quillon.Game.Events.Hunts;

/// <summary>The pop-up of a Thursday's event: the words found so far, the gift at the end, and the time that is left.</summary>
public abstract partial class HuntPop(EventLook look, int target, string invitation, string adPlacement) : UIPop
{
    const string Farewell = "You've found <b>{0} WORDS</b>.\nStay tuned to the next event!";

    public override void OnEscape() => Hide();

    /// <summary>Marks the event's record as shown, and gives its progress.</summary>
    protected abstract (int Words, bool Completed) MarkShown(ActivityModel model);

    protected override void OnShow()
    {
        var model = this.GetModel<ActivityModel>();
        var (words, completed) = MarkShown(model);
        ShowProgress(words);
        TextContinue.Text = ContinueCaption(completed);
        TextInfo.Text = string.Format(completed ? Farewell : invitation, target);
        BoxCap.Shown(!completed);
        m_Tick.SetActive(completed);
        TextTimer.EndTime = model.EndTime;
    }

    protected virtual void ShowProgress(int words) => ProgressBar.Show(words, target);

    void Continue()
    {
        EventPopUps.PlayOn(adPlacement);
        Hide();
    }
}
