using Quillon.Game.Board.Play;
using Quillon.Game.Board.Tutorial;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Board.Commands;

/// <summary>
/// Uses a booster: for free in its tutorial step, otherwise from the stock, otherwise for coins. A booster that finds
/// nothing to do costs nothing. What it did to the board is saved before what it cost, since the two are in two files.
/// </summary>
/// <param name="affected">The boosters that may have nothing left to do afterwards.</param>
public abstract class PaidBoosterCommand(PropType type, EGuideType guide, string eventName, PropType[] affected)
    : AbstractCommand
{
    IUserDataModel Player => this.GetModel<IUserDataModel>();

    /// <summary>Plays the booster on the board, and says whether it did anything.</summary>
    protected abstract bool Play(GameController board);

    protected sealed override void OnExecute()
    {
        LogManager.LogEvent(eventName);
        LogManager.LogEvent(EventConst.use_booster);
        var board = GameController.Instance;
        if (this.GetSystem<GuideSystem>().CheckHasGuide(guide))
        {
            Play(board);
            return;
        }

        Player.UserDatePropShop++;
        Player.PropNextCoin++;
        Player.PropNextHint++;
        if (Player.GetPropCount(type) <= 0)
            PlayForCoins(board);
        else if (Play(board))
        {
            Checkpoint.BeforePaying();
            Player.AddPropCount(type, -1);
        }

        foreach (var booster in affected)
            this.SendEvent(new GreyPropEvent(booster));
    }

    void PlayForCoins(GameController board)
    {
        var price = UserDataConst.GetPropCost(type);
        if (Player.Coin < price)
        {
            Orvo.UI.OpenPanel<UIShopPanel>(UILayer.Popup);
            Orvo.Audio.PlaySound(Sounds.BoosterRefused);
        }
        else if (Play(board))
        {
            Checkpoint.BeforePaying();
            this.SendCommand(new AddCoinCommand(-price));
            Player.Coinspent += price;
        }
        else
            Orvo.Audio.PlaySound(Sounds.BoosterRefused);
    }
}
