/*
 * Checks the privacy screen that a new player meets first: its links, its resistance to Escape and
 * its Play button. Clicks are aimed at screen points, so they land wherever the text or button was
 * drawn.
 */
using Quillon.Game.Board.Panel;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Prompts;
using Quillon.Game.Services;

namespace Quillon.Tests.Game.Screens;

public sealed class PrivacyTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyItsLinksOpenPagesAndEscapeDoesNotLeaveIt()
    {
        var text = game.Start().Panel<UIPrivacyPanel>().Node.GetComponentInChildren<HyperText>()!;
        Assert.DoesNotContain("<", text.PlainText);

        // "By playing" and "and" are plain text, so four clicks may open just two pages, terms
        // first.
        foreach (var stretch in (string[])["By playing", "Service", "and", "Privacy"])
            game.ClickAt(text.ScreenPointOf(stretch));
        game.Escape();
        game.Run(0.5f);

        var settings = ServiceSettings.Current;
        Assert.Equal([settings.TermsOfServiceUrl, settings.PrivacyPolicyUrl], game.Services.Device.OpenedUrls);
        Assert.IsType<UIPrivacyPanel>(game.Top);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(999_999, false)]
    public void PlayStartsOneGameAndTheLobbyStaysIfThereIsNone(int level, bool starts)
    {
        game.User.LevelId = level;
        // The point is kept because the second click must hit the same spot even if the first has
        // already removed the button.
        var play = game.PointOf(game.Start().Button("Play"));

        game.ClickAt(play);
        game.ClickAt(play);
        game.Run(0.5f);

        Assert.Single(game.Services.Analytics.Named("click_agree"));
        Assert.Equal(
            (starts, !starts, false),
            (game.IsShown<UIGamePanel>(), game.IsShown<UILobby>(), game.IsShown<UIPrivacyPanel>())
        );
    }
}
