/*
 * Chooses one pointer action from what the current scene offers and sends it to the application's
 * input. Play prefers an unfinished word, then a button that leads onward, then any button, while
 * Retreat tries the buttons that lead back first. ButtonsInReach limits them all to what a real
 * pointer could hit. The caller must run frames between moves for the game to respond.
 */
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Play;
using Quillon.Game.Board.Rules;
using Quillon.Game.Board.Tutorial;
using Quillon.Game.Board.Views;
using Quillon.Game.Shell;
using Quillon.Soak.Playing;

namespace Quillon.Soak.Durability;

/// <summary>
/// Makes one move at a time with the pointer, on whatever screen it finds. It runs no frames itself, so it can play
/// in the harness and in the real executable alike.
/// </summary>
sealed class QuickPlayer(Random random)
{
    public const int FramesPerMove = 15;

    /// <summary>
    /// Left out of the reachable buttons, so no random press can choose it.
    /// </summary>
    const string QuitButton = "Quit";

    /// <summary>
    /// In order of preference: the first name that matches a reachable button wins, wherever that
    /// button is.
    /// </summary>
    static readonly string[] sForward =
    [
        "Got it!",
        "Buy",
        "ButtonCoin400",
        "Play",
        "ButtonPlay",
        "Next",
        "Continue",
        "Collect",
        "OK",
        "ButtonClose",
        "ButtonBack",
    ];
    static readonly string[] sBackward = ["Home", "ButtonClose", "ButtonBack", "Continue", "Collect", "OK"];

    /// <summary>
    /// Looked up at each use, because the current application depends on the flow of execution that
    /// asks.
    /// </summary>
    static Input Input => Application.Current.Input;

    /// <summary>Finds a word or heads for the next board, unless curiosity makes it press any button in reach.</summary>
    public void Play(double curiosity)
    {
        var buttons = ButtonsInReach();
        // A curiosity of 0 never skips the sensible move and 1 always does. A button is tried only
        // when no word could be swiped.
        if (random.NextDouble() < curiosity || !(SwipeWord() || PressFirst(buttons, sForward)))
            PressAny(buttons);
    }

    /// <summary>Makes a move towards the lobby.</summary>
    public void Retreat()
    {
        if (!PressFirst(ButtonsInReach(), sBackward))
            Play(curiosity: 0.3);
    }

    public static bool TryPress(string button) => PressFirst(ButtonsInReach(), [button]);

    static bool SwipeWord()
    {
        if (!GameController.Instance.IsInGame)
            return false;

        var game = QuillonArchitecture.Interface;
        var taught = game.GetSystem<GuideSystem>().DueSwipeWord();
        // When the tutorial is due to teach a word, only that word qualifies; otherwise the first
        // uncompleted one does.
        var word = game.GetModel<GameModel>()
            .TargetWords.Find(target => !target.Completed && target.Word == (taught ?? target.Word));
        if (word is null || PointOf(word.CellAt(0)) is not { } from || PointOf(word.LastCell()) is not { } to)
            return false;
        // If something else covers the first letter, the swipe is given up and the buttons get
        // their turn.
        if (Input.HitTest(from)?.GetComponent<GameMapController>() is null)
            return false;

        Input.PointerDown(from);
        Input.PointerMove(to);
        Input.PointerUp(to);
        return true;
    }

    static bool PressFirst(List<Button> buttons, string[] names)
    {
        foreach (var name in names)
        {
            if (buttons.FindLast(button => IsCalled(button, name)) is { } found)
            {
                Press(found.Node);
                return true;
            }
        }
        return false;
    }

    // The middle of the screen stands for whatever is dismissed by a tap anywhere.
    void PressAny(List<Button> buttons) => Press(buttons.Count > 0 ? random.Pick(buttons).Node : Scene.Current.Root);

    static void Press(Node node)
    {
        Input.PointerDown(MiddleOf(node));
        Input.PointerUp(MiddleOf(node));
    }

    /// <summary>
    /// The hit test must land on the button or beneath it in the tree, which drops buttons covered
    /// by a popup.
    /// </summary>
    static List<Button> ButtonsInReach() =>
        [
            .. Scene
                .Current.Root.GetComponentsInChildren<Button>()
                .Where(button =>
                    button is { IsRunning: true, Interactable: true }
                    && Scene.Current.Root.ContainsScreenPoint(MiddleOf(button.Node))
                    && Input.HitTest(MiddleOf(button.Node))?.IsUnder(button.Node) == true
                    && !IsCalled(button, QuitButton)
                ),
        ];

    /// <summary>
    /// Case matters for a node's name but not for a label: a label "PLAY" matches "Play", a node
    /// "PLAY" does not.
    /// </summary>
    static bool IsCalled(Button button, string name) =>
        button.Node.Name == name
        || button
            .Node.GetComponentsInChildren<Label>()
            .Any(label => label.PlainText.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Null for a cell whose item is absent or destroyed, which makes SwipeWord give up.
    /// </summary>
    static Vector2? PointOf(GridCoord cell) =>
        GameController.Instance.GetGridItem(cell.X, cell.Y) is { IsDestroyed: false } item ? MiddleOf(item.Node) : null;

    static Vector2 MiddleOf(Node node) => node.LocalToScreen(node.Rect.Center);
}
