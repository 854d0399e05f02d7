using Quillon.Game.Events.Entry;

namespace Quillon.Game.Events.Contests;

/// <summary>The first three of a contest on their steps.</summary>
public sealed class ContestPodium : Component
{
    public const int Places = 3;

    const float StepWidth = 244;

    static readonly (float X, float Height, string Medal)[] s_Places =
    [
        (0, 232, "Art/MedalGold"),
        (-StepWidth - 8, 190, "Art/MedalSilver"),
        (StepWidth + 8, 166, "Art/MedalBronze"),
    ];

    readonly List<Step> m_Steps = [];

    public static Image Medal(int place, float size) =>
        Picture(s_Places[place - 1].Medal, size).With(Texts.Heading($"{place}", size * 0.4f).At(0, size * 0.07f));

    /// <summary>Gives the steps the day's look and the player's step its own. A step that nobody takes is hidden.</summary>
    public void Dress(EventLook look, int placesTaken, int playersPlace)
    {
        foreach (var (index, step) in m_Steps.Index())
        {
            var tone = index + 1 == playersPlace ? Tone.Orange : look.Tone;
            step.Block.Shown(index < placesTaken).Sprite = tone.Frame with { Radius = 28, Shadow = 0 };
            step.Name.OutlineColor = tone.Deep;
            look.SetIcon(step.Icon);
        }
    }

    public void Seat(int place, string name, int count)
    {
        if (m_Steps.ElementAtOrDefault(place - 1) is not { } step)
            return;
        step.Avatar.SetAvatar(name);
        (step.Name.Text, step.Count.Text) = (name, $"{count}");
    }

    protected override void OnAttach()
    {
        foreach (var (index, (x, height, _)) in s_Places.Index())
        {
            var block = Surface()
                .Sized(StepWidth, height)
                .Dock(Anchor.Bottom, x, 14)
                .With(
                    Surface().Sized(144).At(Anchor.Top, 0, 62).Out(out var avatar),
                    Medal(index + 1, 84).At(Anchor.Top, 72, 30),
                    Texts.Outlined("", 36).Boxed(StepWidth - 20, 50).At(Anchor.Top, 0, -40).Out(out var name),
                    Pill(190, 58, Color.White)
                        .At(Anchor.Top, 0, -104)
                        .With(
                            Surface().Sized(48).At(Anchor.Left, 36).Out(out var icon),
                            Texts.Heading("", 38).Boxed(110, 52).At(26, 0).Out(out var count)
                        )
                );
            m_Steps.Add(new(block, avatar, name, icon, count));
            Node.Add(block);
        }
        m_Steps[0].Avatar.With(Picture("Art/Crown", 88).At(Anchor.Top, -40, 6).Rotated(24));
    }

    sealed record Step(Image Block, Image Avatar, Label Name, Image Icon, Label Count);
}
