/*
 * Covers the layers drawn over the screens: toasts, notes, the veil and the loading curtain. Each
 * test shows one, runs the clock for a set time, then checks what is visible and whether a hit
 * test still finds something that would catch the pointer.
 */
using Quillon.Game.Screens.Overlays;
using Quillon.Game.Screens.Themes;

namespace Quillon.Tests.Game.Screens;

public sealed class OverlayTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second toast must still stand after 2.5 seconds and be gone after 3. With a gap of 1
    /// second the first is still up when it arrives; with 2.7 the first is in its last moments, and
    /// its end must not take the second along.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(2.7f)]
    public void ASecondToastGetsItsFullTimeEvenWhileTheFirstIsLeaving(float secondsBetween)
    {
        Toast.Show("First");
        game.Run(secondsBetween);
        Toast.Show("Second");
        game.Run(2.5f);
        Assert.Equal(["Second"], game.Texts());

        game.Run(0.5f);
        Assert.Null(Orvo.UI.GetTopPanel());
        Assert.Null(game.App.Input.HitTest(game.PointOf(game.Root)));
    }

    [Fact]
    public void ANoteReplacesTheOneBeforeAndBlocksNothing()
    {
        Toast.Note("First");
        game.Run(1);
        Toast.Note("Second");
        game.Run(2.5f);
        Assert.Equal(["Second"], game.Texts());
        Assert.Null(game.Top);
        Assert.Null(game.App.Input.HitTest(game.PointOf(game.Labels().Single())));

        game.Run(0.5f);
        Assert.Null(Orvo.UI.Root.FindChild("Note"));
    }

    [Fact]
    public void AVeilOpenedTwiceIsLiftedByOneClose()
    {
        // A close with nothing open must not be held against the opens that follow, and the two
        // opens must not add up to need two closes.
        Veil.Close();
        Veil.Open();
        Veil.Open();
        game.Step();
        Assert.NotNull(game.App.Input.HitTest(game.PointOf(game.Root)));

        Veil.Close();
        game.Run(0.3f);
        Assert.Null(game.App.Input.HitTest(game.PointOf(game.Root)));
    }

    [Fact]
    public void TheCurtainBlocksThePointerForTwoSecondsAndThenLeaves()
    {
        var curtain = Node.Create<LoadingController>();
        game.Root.Add(curtain);
        game.Run(1.9f);
        Assert.True(game.CanClick(curtain));
        Assert.Equal(1, curtain.GetComponent<AlphaGroup>()!.Alpha);

        game.Run(0.5f);
        Assert.True(curtain.IsDestroyed);
    }

    /// <summary>
    /// A known theme is used as saved; an unknown number and a truncated text both fall back to
    /// theme 0. Reading must leave the save as it was, even when it cannot be parsed.
    /// </summary>
    [Theory]
    [InlineData("{\"ThemeID\": 2, \"Coin\": 10}", 2)]
    [InlineData("{\"ThemeID\": 4}", 0)]
    [InlineData("{\"ThemeID\": ", 0)]
    public void TheCurtainWearsTheSavedThemeBeforeTheGameStarts(string saved, int theme)
    {
        game.WriteSave("user_data", saved);
        var curtain = Node.Create<LoadingController>();

        Assert.Equal(ThemeCatalog.CoverOf(theme), curtain.Node.GetComponentInChildren<Image>()!.Sprite);
        Assert.Equal(saved, game.ReadSave("user_data"));
    }

    [Fact]
    public void TheCurtainShowsTheLandscapeOfThePlayersTheme()
    {
        game.User.ThemeID = 3;
        var curtain = Node.Create<LoadingController>();
        game.Root.Add(curtain);
        game.Run(0.1f);

        Assert.Equal(ThemeCatalog.CoverOf(3), curtain.Node.GetComponentInChildren<Image>()!.Sprite);
    }
}
