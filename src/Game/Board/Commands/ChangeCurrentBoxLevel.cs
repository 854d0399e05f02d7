using Quillon.Game.Shell.Player;

namespace Quillon.Game.Board.Commands;

/// <summary>Adds won levels to the chest, or empties it when <paramref name="zeroBool"/> is set.</summary>
public sealed class ChangeCurrentBoxLevel(int currentBoxLevel, bool zeroBool) : AbstractCommand
{
    readonly int m_CurrentBoxLevel = currentBoxLevel;
    readonly bool m_ZeroBool = zeroBool;

    protected override void OnExecute()
    {
        var player = this.GetModel<IUserDataModel>();
        player.CurrentBoxLevel = m_ZeroBool ? 0 : player.CurrentBoxLevel + m_CurrentBoxLevel;
    }
}
