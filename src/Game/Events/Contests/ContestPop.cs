/*
 * Holds what the boards and intros of both contests share. BuildLayout makes the frame once around
 * the content of the derived class, and OnOpen then colours it for the contest at hand and calls
 * Fill for the texts and standings. BuildContent must therefore set m_TextTimer, and Fill can rely
 * on the whole layout being there.
 */
using Quillon.Game.Events.Weekly;

namespace Quillon.Game.Events.Contests;

/// <summary>A pop-up of a contest. It is reused from one contest to the next, and takes the day's colour as it opens.</summary>
public abstract class ContestPop<TData> : UIPop
    where TData : ContestData, new()
{
    private protected Label m_TitleText = null!;
    private protected Countdown m_TextTimer = null!;
    private protected Image m_Backdrop = null!;
    Image m_Frame = null!;

    public void ClickClose() => Hide();

    public override void OnEscape() => ClickClose();

    protected sealed override void BuildLayout()
    {
        // Must exist before BuildContent runs, which hands it to EventKit.Stage to be sized. The
        // title is likewise assigned before BuildContent, as arguments are evaluated from left to
        // right.
        m_Backdrop = Surface();
        var frame = PopFrame(m_TitleText = Texts.Outlined("", 74), ClickClose, BuildContent());
        m_Frame = frame.GetComponent<Image>()!;
        Root.Add(frame);
    }

    protected sealed override void OnOpen(IUIData? uiData)
    {
        var data = TakeData<TData>(uiData);
        var model = this.GetModel<ActivityModel>();
        // Has a side effect besides giving the look: the event counts as shown from here on. It
        // throws for a theme that has no row, before anything is recoloured.
        var contest = data.MarkShown(model);
        var tone = contest.Look.Tone;
        m_Frame.Sprite = tone.Frame;
        m_TitleText.OutlineColor = tone.Deep;
        // Fades downwards to near white: a channel of 0.4 in the light tone becomes 0.67 at the
        // top and 0.88 at the bottom.
        m_Backdrop.Sprite = new Plate
        {
            Radius = 40,
            Top = Color.Lerp(tone.Light, Color.White, 0.45f),
            Bottom = Color.Lerp(tone.Light, Color.White, 0.8f),
        };
        m_TextTimer.EndTime = model.EndTime;
        Fill(contest, data);
    }

    private protected abstract ISceneItem[] BuildContent();

    private protected abstract void Fill(Contest contest, TData data);
}
