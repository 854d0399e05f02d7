/*
 * Moves the player's chest goal one step along first, second and last, where it stays; a stored
 * value that is none of these becomes the first goal.
 */
using Quillon.Game.Shell.Player;
using static Quillon.Game.Shell.Player.UserDataConst;

namespace Quillon.Game.Board.Commands;

/// <summary>Sets how many won levels fill the next chest.</summary>
public sealed class ChangeBoxLevel : AbstractCommand
{
    protected override void OnExecute()
    {
        var player = this.GetModel<IUserDataModel>();
        player.BoxLevel = player.BoxLevel switch
        {
            FirstChestGoal => SecondChestGoal,
            SecondChestGoal or LastChestGoal => LastChestGoal,
            _ => FirstChestGoal,
        };
    }
}
