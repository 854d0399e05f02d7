using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Screens.Wheel;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;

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
