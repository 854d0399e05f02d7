using Quillon.Game.Events.Entry;

namespace Quillon.Game.Events.Contests;

/// <summary>The first three of a contest on their steps.</summary>
public sealed class ContestPodium : Component
{
    const float StepWidth = 244;

    readonly Place[] m_Places = [.. Enumerable.Range(1, PodiumStep.Count).Select(BuildPlace)];

    /// <summary>Gives the steps the day's look and the player's step its own. A step that nobody takes is hidden.</summary>
    public void Dress(EventLook look, int placesTaken, int playersPlace)
    {
        foreach (var (index, (step, icon, _)) in m_Places.Index())
        {
            step.Shown(index < placesTaken).Painted(index + 1 == playersPlace ? Tone.Orange : Deepened(look.Tone));
            look.SetIcon(icon);
        }
    }

    public void Seat(int place, string name, int count)
    {
        if (m_Places.ElementAtOrDefault(place - 1) is not { } taken)
            return;
        taken.Step.Seat(name).SetAvatar(name);
        taken.Count.Text = $"{count}";
    }

    protected override void OnAttach() => Node.Add(Group(m_Places.Select(place => place.Step)).Stretch(0, 0, 0, 14));

    /// <summary>The day's own tone is too pale under a white name.</summary>
    static Tone Deepened(Tone tone) =>
        new(Color.Lerp(tone.Dark, tone.Deep, 0.45f), tone.Deep, Color.Lerp(tone.Deep, Color.Black, 0.3f));

    static Place BuildPlace(int place)
    {
        var score = Pill(190, 58, Color.White)
            .With(
                Surface().Sized(48).At(Anchor.Left, 36).Out(out var icon),
                Texts.Heading("", 38).Boxed(110, 52).At(26, 0).Out(out var count)
            );
        return new(PodiumStep.Create(place, StepWidth, score), icon, count);
    }

    sealed record Place(PodiumStep Step, Image Icon, Label Count);
}
