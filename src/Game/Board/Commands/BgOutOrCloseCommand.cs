namespace Quillon.Game.Board.Commands;

/// <summary>Shows or hides the board's own background.</summary>
public sealed class BgOutOrCloseCommand(bool canShow) : AbstractCommand
{
    readonly bool m_CanShow = canShow;

    protected override void OnExecute() => this.SendEvent(new InitBgToGameEvent(m_CanShow));
}
