using Quillon.Game.Shell.Player;

namespace Quillon.Game.Board.Commands;

/// <summary>Sets how many won levels fill the next chest: 9, then 12, then always 15.</summary>
public sealed class ChangeBoxLevel : AbstractCommand
{
    protected override void OnExecute()
    {
        var player = this.GetModel<IUserDataModel>();
        player.BoxLevel = player.BoxLevel switch
        {
            9 => 12,
            12 or 15 => 15,
            _ => 9,
        };
    }
}
