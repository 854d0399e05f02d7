/*
 * Checks through a headless game that decoration comes to rest once the player has been away for a
 * while. One test steps a lone wiggling picture frame by frame and records its tilt. The other
 * opens a whole screen, lets it go quiet, compares the poses of its lulling animators, then moves
 * the pointer to wake them. The constructor sets the user and board data before either screen
 * opens.
 */
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Ui;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Tests.Game.Ui;

/// <summary>A screen that nobody touches stops drawing, and its decoration moves again at the player's next move.</summary>
public sealed class RestTests : IDisposable
{
    readonly GameHarness game = new();

    public RestTests()
    {
        (game.User.LevelId, game.User.Score, game.User.CurrentBoxLevel) = (12, 105, 3);
        game.User.LastLoginDate = game.Now.Date;
        game.Board.RoundScore = 5;
    }

    public void Dispose() => game.Dispose();

    /// <summary>Left alone in the middle of a swing, a wiggle finishes it rather than freezing askew.</summary>
    [Fact]
    public void AWiggleLeftAloneStopsUpright()
    {
        var picture = Picture("Art/Coin", 100).Wiggling(pause: 0.2f);
        game.Root.Add(picture);
        var tilts = new List<float>();
        // Covers the away time plus three seconds, so a swing under way at the lull has time to
        // finish.
        for (var frames = (int)((Lull.AwaySeconds + 3) / HeadlessApp.FrameSeconds); frames > 0; frames--)
        {
            game.Step();
            tilts.Add(picture.Node.Rotation);
        }

        // Without this check, a wiggle that never started would pass the next one.
        Assert.Contains(tilts, tilt => tilt != 0);
        Assert.All(tilts.TakeLast(60), tilt => Assert.Equal(0, tilt));
    }

    [Theory]
    [InlineData(nameof(UILobby))]
    [InlineData(nameof(UINextPanel))]
    public void AScreenLeftAloneComesToRestAndAMoveWakesIt(string screen)
    {
        UIPanelBase shown;
        if (screen == nameof(UILobby))
            shown = game.StartInLobby().Panel<UILobby>();
        else
        {
            game.StartServices();
            shown = game.Open<UINextPanel>();
        }
        var decoration = shown
            .Node.GetComponentsInChildren<Animator>()
            .Where(animator => animator.Lulls)
            .Select(animator => animator.Node)
            .ToList();
        Assert.NotEmpty(decoration);

        game.Run(Lull.AwaySeconds + 12);
        game.Draw();
        var rest = Poses();
        game.Run(3);
        Assert.False(game.App.NeedsRedraw);
        Assert.Equal(rest, Poses());

        Assert.Same(shown, game.Top);
        // The pointer moves without a click, so the same screen stays on top while its decoration
        // wakes.
        game.Move(game.PointOf(shown) + new Vector2(0, 40));
        game.Run(1);
        Assert.True(game.App.NeedsRedraw);
        Assert.NotEqual(rest, Poses());

        List<(Vector2, float, Vector2)> Poses() =>
            [.. decoration.Select(node => (node.AnchoredPosition, node.Rotation, node.Scale))];
    }
}
