/*
 * Builds the frame that the word hunts share, around a stage that each subclass supplies. The
 * layout fills these fields and OnShow writes the event's state into them, so it has to be built
 * first.
 */
using static Quillon.Game.Events.Entry.EventKit;

namespace Quillon.Game.Events.Hunts;

public abstract partial class HuntPop
{
    Countdown TextTimer = null!;
    ProgressBar ProgressBar = null!;
    Image BoxCap = null!;
    /// <summary>
    /// Stands where the gift does; OnShow swaps the two once the hunt is completed.
    /// </summary>
    Node m_Tick = null!;
    Label TextInfo = null!;
    Label TextContinue = null!;

    protected abstract Node BuildStage(out Countdown timer);

    protected override void BuildLayout() =>
        Root.Add(
            EventFrame(
                look,
                Hide,
                BuildStage(out TextTimer),
                Texts.Body("", 48).Out(out TextInfo),
                Group(
                        Progress(660, 68, look.Tone).At(-50, -10).Out(out ProgressBar),
                        Picture("Art/GiftRedClosed", 180).At(296, 6).Wiggling().Out(out BoxCap),
                        Picture("Art/Check", 116).At(296, -10).OutNode(out m_Tick)
                    )
                    .Sized(StageWidth, 170),
                Buttons.Primary(out TextContinue, Continue).Named("ButtonContinue")
            )
        );
}
