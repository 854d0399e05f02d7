using Quillon.Game.Events.Entry;

namespace Quillon.Game.Board.Flights;

/// <summary>The rainbow event's token, with a trail in the colour of the word that earned it.</summary>
public sealed class RinBowController : ViewControllerBase
{
    public ParticleSystem OurColor { get; } = Effects.Trail();

    protected override void OnAttach() => Node.Add(OurColor, Picture(EventLook.RainbowIcon, 0).Stretch());
}
