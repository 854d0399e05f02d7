using Quillon.Game.Board.Play;
using Quillon.Game.Board.Tutorial;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Board.Commands;

/// <summary>The magic wand, which removes a few filler letters.</summary>
public sealed class GameBombCommand()
    : PaidBoosterCommand(PropType.Fairy, EGuideType.Bomb, EventConst.use_wand, [PropType.Fairy])
{
    protected override bool Play(GameController board) => board.GameBomb();
}

/// <summary>The hint, which marks the first letter of one word.</summary>
public sealed class GameHintCommand()
    : PaidBoosterCommand(PropType.Hint, EGuideType.Hint, EventConst.use_hint, [PropType.Hint, PropType.Rocket])
{
    protected override bool Play(GameController board) => board.GameHint();
}

/// <summary>The rocket, which marks the first letters of up to three words.</summary>
public sealed class GameRocketCommand()
    : PaidBoosterCommand(PropType.Rocket, EGuideType.Rocket, EventConst.use_rocekt, [PropType.Rocket, PropType.Hint])
{
    protected override bool Play(GameController board) => board.GameRocket();
}

/// <summary>The shuffle, which turns the board upside down and is always free.</summary>
public sealed class GameRefreshCommand : AbstractCommand
{
    protected override void OnExecute()
    {
        LogManager.LogEvent(EventConst.click_shuffle);
        GameController.Instance.GameRefresh();
    }
}

/// <summary>Has the hint and rocket buttons check whether a word is left for them to mark.</summary>
public sealed class GamePropGreyCommand : AbstractCommand
{
    protected override void OnExecute()
    {
        this.SendEvent(new GreyPropEvent(PropType.Hint));
        this.SendEvent(new GreyPropEvent(PropType.Rocket));
    }
}
