using Quillon.Game.Board.Play;
using Quillon.Game.Board.Rules;

namespace Quillon.Game.Board.Views;

/// <summary>Sits on the grid, and hands the pointer to the board as a position in cells.</summary>
public sealed class GameMapController : ViewControllerBase, IPressHandler
{
    GridLayout m_Layout = null!;
    bool m_Pressed;

    bool IsPlaying => !this.GetModel<GameModel>().IsGameWin;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (m_Pressed || !IsPlaying)
            return;
        m_Pressed = true;
        GameController.Instance.OnMapPressDown(GenerateCoordPosition(pointer.Position));
    }

    public void OnPointerMove(PointerEvent pointer)
    {
        if (m_Pressed && IsPlaying)
            GameController.Instance.OnMapPressMove(GenerateCoordPosition(pointer.Position));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!m_Pressed)
            return;
        m_Pressed = false;
        if (pointer.IsCancelled || !IsPlaying)
            GameController.Instance.CancelSwipe();
        else
            GameController.Instance.OnMapPressUp(GenerateCoordPosition(pointer.Position));
    }

    /// <summary>A screen point in cells from the grid's lower left corner, however the grid is turned.</summary>
    public Vector2 GenerateCoordPosition(Vector2 screenPos)
    {
        var local = Node.CanvasToLocal(GameController.Instance.GameCamera.ScreenToCanvas(screenPos));
        return (local + Node.Size / 2 - m_Layout.Padding) / m_Layout.CellSize.X;
    }

    protected override void Awake() => m_Layout = GetComponent<GridLayout>()!;
}
