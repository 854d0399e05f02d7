/*
 * Passes the four booster clicks through UseBooster, which turns them into commands while the
 * board is not yet won. The effect methods only animate: they start the flight or the turn, and
 * the two flights report back through a callback timed on Stage. Update runs an idle clock that
 * wiggles one booster after another, and a press on the board sets that clock back to zero.
 */
using Quillon.Game.Board.Commands;
using Quillon.Game.Board.Flights;
using Quillon.Game.Board.Rules;
using Quillon.Game.Board.Views;

namespace Quillon.Game.Board.Panel;

// The booster buttons, and what flies or turns when they are used.
public sealed partial class UIGamePanel
{
    /// <summary>How long a shuffled board shrinks before it starts to turn.</summary>
    public const float TurnLeadSeconds = 0.125f;

    const float TurningScale = 0.8f;
    const float WandSeconds = 1.8f;
    const float RocketSeconds = 1;
    const float SecondsBetweenRockets = 0.1f;
    const float WiggleEverySeconds = 15;
    const float WiggleDegrees = 15;

    /// <summary>
    /// Width and height of a rocket as shares of the cell's width: a cell 100 wide gets a rocket of
    /// 80 by about 92.
    /// </summary>
    static readonly Vector2 s_RocketShare = new(0.8f, 0.8f * 1.1549f);

    float m_PropAnimTimer;
    int m_PropAnimId;
    Tween? m_Turn;

    public void ClickHint() => UseBooster<GameHintCommand>();

    public void ClickGameRefresh() => UseBooster<GameRefreshCommand>();

    public void ClickGameBomb() => UseBooster<GameBombCommand>();

    public void ClickGameRocket() => UseBooster<GameRocketCommand>();

    public void RefreshGreyPop() => this.SendCommand<GamePropGreyCommand>();

    /// <summary>
    /// Only the wait starts over. The index of the next button is kept, so the wiggling resumes
    /// where it left off.
    /// </summary>
    public void OnGameMapPressDown() => m_PropAnimTimer = 0;

    /// <summary>Despite its name, the magic wand's fairy.</summary>
    public void PlayHintEffect(Action? outNowClose)
    {
        m_PlayFairy.InitOut();
        Stage.After(WandSeconds, outNowClose);
    }

    public void PlayRocketEffect(IEnumerable<Node> outPos, Action? outNowClose)
    {
        var start = PropButtonRocket.Node.Position;
        foreach (var (index, cell) in outPos.Index())
        {
            var target = cell.Position;
            // Bends the path towards the middle of the board: a target at x = 2 gets its first
            // control point at x = -1 and its end at x = 1.9.
            var inward = target.X > 0 ? -1 : 1;
            var rocket = Stage.Put(PlayRocket(cell.Width), start);
            rocket.Init(
                cell,
                start,
                ctrlPos: target + new Vector2(3 * inward, 5),
                ctrlPos2: target + new Vector2(0, 2),
                endPos: target + new Vector2(0.1f * inward, 0.1f),
                RocketSeconds + index * SecondsBetweenRockets
            );
        }
        // Comes at 1 second however many cells there are, while the third rocket, at index 2, is
        // given 1.2 seconds.
        Stage.After(RocketSeconds, outNowClose);
    }

    public void SetMapRotate(bool isRotated, bool hasAnim)
    {
        var angle = BoardLook.Turn(isRotated);
        // The card turns with the grid, but must come to rest with its shadow below it.
        m_Window.Rotated(-angle);
        if (!hasAnim)
        {
            m_mapFather.Scaled(1).Rotated(angle);
            return;
        }

        // Two sequences must not drive the same scale and rotation, so a turn still running is
        // dropped first.
        m_Turn?.Kill();
        m_Turn = Tween
            .Sequence(Stage)
            .Append(m_mapFather.TweenScale(TurningScale, TurnLeadSeconds).SetEase(Ease.Linear))
            .Append(m_mapFather.TweenRotate(angle, GridItemController.TurnSeconds).SetEase(Ease.Linear))
            .Append(m_mapFather.TweenScale(1, TurnLeadSeconds).SetEase(Ease.Linear));
    }

    protected override void Update()
    {
        m_PropAnimTimer += Time.DeltaTime;
        if (m_PropAnimTimer < WiggleEverySeconds)
            return;

        // The button is read before the index moves on. The modulo brings the index back to 0
        // after the last child.
        var button = m_Boosters.Children[m_PropAnimId];
        (m_PropAnimTimer, m_PropAnimId) = (0, (m_PropAnimId + 1) % m_Boosters.Children.Count);
        // Swings to 15 degrees, to -15 and back to 0 within 0.6 seconds, so the button ends
        // upright.
        Tween
            .Sequence(button)
            .Append(button.TweenRotate(WiggleDegrees, 0.25f))
            .Append(button.TweenRotate(-WiggleDegrees, 0.25f))
            .Append(button.TweenRotate(0, 0.1f));
    }

    static RocketFly PlayRocket(float cellSize) =>
        Node.Create<RocketFly>().Sized(cellSize * s_RocketShare.X, cellSize * s_RocketShare.Y);

    void UseBooster<T>()
        where T : ICommand, new()
    {
        if (!Board.IsGameWin)
            this.SendCommand<T>();
    }

    /// <summary>
    /// A Challenge board shows all four. On other boards a booster appears from its unlock level
    /// on, that level included.
    /// </summary>
    void ShowUnlockedBoosters(GameModel board)
    {
        Unlock(PropButtonRefresh, GameConst.RefreshPropLevelId);
        Unlock(PropButtonHint, GameConst.HintPropLevelId);
        Unlock(PropButtonBomb, GameConst.BombPropLevelId);
        Unlock(PropButtonRocket, GameConst.RocketPropLevelId);

        // Switching a button on is what makes it look at the new board.
        void Unlock(UIGamePropButton button, int level) =>
            button.Hidden().Shown(board.GameMode == EGameMode.Challenge || board.LevelId >= level);
    }
}
