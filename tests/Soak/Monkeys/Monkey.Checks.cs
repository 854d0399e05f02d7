/*
 * Judges the state of the game, and throws a HarnessException that describes the screen when a
 * rule is broken. Pause calls CheckRules whenever it has let frames pass, so those rules must hold
 * even in the middle of an animation. ProveWayOn runs after every 125 actions and is stricter: it
 * first brings the game to rest at the lobby or a board, and then looks for leftovers with
 * CheckTidy.
 */
using Quillon.Framework.Modules;
using Quillon.Game.Board.Panel;
using Quillon.Game.Board.Play;
using Quillon.Game.Daily.Challenge;
using Quillon.Game.Events.Tour.Album;
using Quillon.Game.Events.Tour.Map;
using Quillon.Game.Events.Tour.Win;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Ranking;
using Quillon.Game.Screens.Wheel;
using Quillon.Soak.Playing;

namespace Quillon.Soak.Monkeys;

// What must hold whatever the monkey has done.
sealed partial class Monkey
{
    /// <summary>
    /// From this level on, ProveWayOn no longer goes from the lobby to a board.
    /// </summary>
    const int LastLevel = 2000;

    /// <summary>The screens that take the place of the one before them, where the others lie over it.</summary>
    static readonly Type[] sPlaces =
    [
        typeof(UILobby),
        typeof(UIGamePanel),
        typeof(UINextPanel),
        typeof(UIDailyChallenge),
        typeof(UILuckyWheel),
        typeof(UIWorldTour),
        typeof(UIWorldTourWin),
        typeof(UIWorldTourGallery),
        typeof(UIRankingAndroidPanel),
    ];

    /// <summary>
    /// Restart compares this text before and after, so whatever is added here must also survive a
    /// restart.
    /// </summary>
    string Progress =>
        $"level {mGame.User.LevelId}, score {mGame.User.Score}, holdings {string.Join('/', mGame.Holdings)}";

    void CheckRules()
    {
        mGame.Log.Clear();
        if (mGame.Holdings.Append(mGame.User.FreeSpineCount).Append(mGame.User.Score).Min() < 0)
            throw Fault($"A balance is negative: {Progress}, {mGame.User.FreeSpineCount} spins.");
        // The first panel is the background and the second the player's place; from the third on,
        // only screens that lie over it are allowed. Background, lobby, game panel would fail, as
        // the game panel is itself a place. Types are matched exactly, so a subclass needs its own
        // entry in sPlaces.
        Expect(
            !Sight.ShownPanels.Skip(2).Any(panel => sPlaces.Contains(panel.GetType())),
            "A screen is left between the background and the player's place."
        );
        // While the pointer is down, a pressed button or a swipe on the grid is no fault.
        if (mIsHolding)
            return;
        Expect(!GameController.Instance.IsSwiping, "The grid is left pressed.");
        Expect(
            mGame.Root.GetComponentsInChildren<Button>().All(button => button.State != ButtonState.Pressed),
            "A button is left pressed."
        );
    }

    /// <summary>From wherever the monkey is, a player can get to the lobby, or to a board and find a word on it.</summary>
    void ProveWayOn()
    {
        Diary.Note("way on proven");
        if (mIsHolding)
            Lift();
        // A stalled service could keep the way shut for good, so the waiting answers are released
        // first. Those set to fail still fail.
        mServices.Answer();
        mWay.Until(() => mWay.IsInLobby || mWay.IsOnBoard, "the lobby or a board is reached");
        mWay.Wait(1);
        if (mWay.IsInLobby || mWay.IsOnBoard)
            CheckTidy(mGame.Top!);
        // A board always has to yield a word. From the lobby, one proof in four goes on to a
        // board.
        if (mWay.IsOnBoard)
            mWay.FindWord();
        else if (mRandom.OneIn(4) && mGame.User.LevelId < LastLevel)
            mWay.GoToBoard();
    }

    void CheckTidy(UIPanelBase screen)
    {
        var litter = ((UILayer[])[UILayer.Common, UILayer.Popup, UILayer.Top])
            .SelectMany(layer => Orvo.UI.Root.FindChild($"{layer}")!.Children)
            .Where(node => node.ActiveSelf && node != screen.Node)
            .ToList();
        Expect(litter.Count == 0, $"Left on the screen: {string.Join(", ", litter)}.");
        // Compares two booleans, so it fails both ways: a game running without its panel, or the
        // panel without a game.
        Expect(GameController.Instance.IsInGame == screen is UIGamePanel, "A game is running behind the lobby.");
        // Waited for rather than expected at once, as the counter may lag behind the balance.
        var counter = mGame.Button("CoinCounter", screen);
        mGame.RunUntil(
            () => mGame.Texts(counter).Contains($"{mGame.User.Coin}"),
            what: "the counter shows the balance"
        );
    }

    /// <summary>
    /// The message is built at each call, even when the rule holds. Only a failure pays for
    /// Describe, in Fault.
    /// </summary>
    void Expect(bool isSo, string otherwise)
    {
        if (!isSo)
            throw Fault(otherwise);
    }

    HarnessException Fault(string what) => new($"{what} {mGame.Describe()}");
}
