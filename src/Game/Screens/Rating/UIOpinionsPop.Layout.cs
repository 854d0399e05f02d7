/*
 * Lays out the feedback popup with one button for each answer; a tap passes the answer's index to
 * OpenOrCloseImage, which moves the check mark.
 */
namespace Quillon.Game.Screens.Rating;

public sealed partial class UIOpinionsPop
{
    readonly List<Image> m_OpinionsImage = [];

    protected override void BuildLayout() =>
        Root.Add(
            PopFrame(
                "Feedback",
                CloseSe,
                Texts.Heading("What should we do better?", 52),
                Column(18, s_Answers.Select(AnswerButton)),
                Buttons.Primary("Done", DoneClose).Named("ButtonDone")
            )
        );

    Button AnswerButton(Answer answer, int index)
    {
        var mark = Picture("Art/Check", 80).PoppingIn();
        // Marks are added in the order of s_Answers, because Mark compares a mark's position in
        // this list with the chosen index.
        m_OpinionsImage.Add(mark);
        var face = Well(792, 132)
            .With(
                Picture(answer.Picture, 84).At(Anchor.Left, 72),
                Texts.Strong(answer.Text, 42).Dock(Anchor.Left, 138),
                Pill(68, 68, Color.White).At(Anchor.Right, -68).With(mark)
            );
        return Buttons.Of(() => OpenOrCloseImage(index), face).Named(answer.Option);
    }
}
