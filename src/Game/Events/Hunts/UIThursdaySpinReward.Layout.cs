/*
 * Builds the free spin's pop-up, in which the button runs Spin to add the spin and open the wheel,
 * while the frame's close action only hides it.
 */
using Quillon.Game.Events.Entry;

namespace Quillon.Game.Events.Hunts;

public sealed partial class UIThursdaySpinReward
{
    protected override void BuildLayout() =>
        Root.Add(
            EventKit.EventFrame(
                EventLook.Thursday,
                Hide,
                Showpiece(Picture("Art/Wheel", 340)),
                Texts.Body("You found every word.\nYour prize is a <b>free spin</b>!", 48),
                Buttons.Primary("Spin", Spin).Named("ButtonSpin")
            )
        );
}
