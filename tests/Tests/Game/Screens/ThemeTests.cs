/*
 * Checks how themes reach the screen and how a player gets one. Each test drives its own
 * GameHarness through commands, events, clicks and simulated time, then reads sprites, colours,
 * coins and popups. User.ThemeID is the state behind most of it: pictures and texts follow it,
 * while the offer popup and the settings change it. Own prepares the owned themes and the coins,
 * so it runs before a popup is opened.
 */
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Settings;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Screens.Themes;
using Quillon.Game.Shell;
using Quillon.Game.Ui;

namespace Quillon.Tests.Game.Screens;

public sealed class ThemeTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void RecolouringFollowsTheSelectedTheme()
    {
        game.User.ThemeID = 2;
        var colors = Palette.Festive[..4];
        // ThemeID is an index into each list. The outline list starts one colour later, so theme 2
        // gives colors[2] for the text and colors[3] for the outline. For theme 3 the three
        // outline colours have no index 3, and the last one is expected.
        var label = Texts
            .Outlined("Title")
            .Having(new ThemeColorAdjust { ThemeColors = colors })
            .Having(new ThemeOutLineAdjust { ThemeColors = colors[1..] });
        var image = Kit.Surface()
            .Having(new ThemeImageAdjust { ThemeSprites = [.. ThemeCatalog.Ids.Select(ThemeCatalog.CoverOf)] });
        game.Root.Add(label, image);
        game.Step();
        Assert.Equal((colors[2], colors[3], ThemeCatalog.CoverOf(2)), (label.Color, label.OutlineColor, image.Sprite));

        // No step follows the assignment, so the change has to arrive at once.
        game.User.ThemeID = 3;
        Assert.Equal((colors[3], colors[3], ThemeCatalog.CoverOf(3)), (label.Color, label.OutlineColor, image.Sprite));
    }

    [Fact]
    public void TheLobbyOpensInTheSelectedThemeAndFollowsTheSettings()
    {
        game.User.ThemeID = 2;
        var lobby = game.StartInLobby().Panel<UILobby>();
        var landscape = lobby.Node.GetComponentInChildren<FillScreen>()!.GetComponent<Image>()!;
        Assert.Equal(ThemeCatalog.CoverOf(2), landscape.Sprite);

        game.Click("Settings");
        game.Click("Theme1", game.WaitFor<UISetting>());
        Assert.Equal(ThemeCatalog.CoverOf(1), landscape.Sprite);
    }

    [Fact]
    public void TheBackgroundKeepsItsPictureWhileHiddenAndEndsItsFireworks()
    {
        game.Architecture.SendCommand(new ShowFireworksCommand());
        var background = game.Open<UIBackground>(UILayer.Bg).Node;
        var picture = background.FindChild("GameBackground")!.GetComponent<Image>()!;

        // The picture is hidden now, so only the event that shows it again can tell whether this
        // sprite has lasted.
        game.Architecture.SendCommand(new BgChangeCommand(ThemeCatalog.CoverOf(1)));
        Assert.False(picture.IsRunning);
        game.Architecture.SendEvent(new InitBgToGameEvent(CanShow: true));
        Assert.Equal((true, ThemeCatalog.CoverOf(1)), (picture.IsRunning, picture.Sprite));

        game.Architecture.SendCommand(new ShowFireworksCommand());
        // Particles are still alive after 2.5 seconds; at 3.1 the Fireworks component has to be
        // gone.
        game.Run(2.5f);
        Assert.Contains(background.GetComponentsInChildren<ParticleSystem>(), shell => shell.ParticleCount > 0);
        game.Run(0.6f);
        Assert.Null(background.GetComponentInChildren<Fireworks>());
    }

    [Theory]
    [InlineData(true, 0, 0, true)]
    [InlineData(false, 200, 0, true)]
    [InlineData(false, 199, 199, false)]
    public void AnOfferedThemeIsFreeWhenOwnedAndOtherwiseCostsCoins(
        bool isOwned,
        int coins,
        int coinsLeft,
        bool isTaken
    )
    {
        Own(isOwned, coins);
        game.User.BgMapLevelId = 0;
        var offer = game.Open<UIChangeBgPop>(UILayer.Popup);
        Assert.Equal(!isOwned, game.Texts(offer).Contains("200"));

        var events = game.EventsDuring(() => game.Click("Yes"));

        var theme = game.User.ThemeID;
        Assert.Equal((isTaken, coinsLeft, isTaken ? 30 : 0), (theme != 0, game.User.Coin, game.User.BgMapLevelId));
        // An offer that is not taken leaves theme 0, which Own marks as owned, so this holds in
        // that case too.
        Assert.True(game.User.GetAllThrmeTrue(theme));
        Assert.Equal(isTaken ? [$"change_theme themeID={theme}"] : [], events);
        Assert.Equal((!isTaken, !isTaken), (game.IsShown<UIChangeBgPop>(), game.IsShown<UICoinsFree>()));
    }

    [Fact]
    public void EveryWayOfDecliningRestartsTheCountdown()
    {
        game.StartInLobby();
        foreach (var decline in (Action[])[game.Escape, () => game.Click("No"), () => game.Click("ButtonClose")])
        {
            // The round before left 30 here; without the reset, a decline that left the countdown
            // alone would pass.
            game.User.BgMapLevelId = 0;
            game.Open<UIChangeBgPop>(UILayer.Popup);
            decline();
            Assert.Equal((30, 0, false), (game.User.BgMapLevelId, game.User.ThemeID, game.IsShown<UIChangeBgPop>()));
        }
    }

    [Fact]
    public void AThemeBoughtInTheSettingsIsPaidOnce()
    {
        Own(others: false, coins: 450);
        var settings = game.Open<UISetting>(UILayer.Popup);

        // Only the first click costs: 450 - 200 = 250. Theme 0 is owned from the start, and theme
        // 2 is by the third click.
        foreach (var theme in (string[])["Theme2", "Theme0", "Theme2"])
            game.Click(theme);

        Assert.Equal((2, 250), (game.User.ThemeID, game.User.Coin));
        // Themes 1 and 3 are the two still for sale.
        Assert.Equal(2, game.Texts(settings).Count(text => text == "200"));
    }

    /// <summary>
    /// Entry 0 is always true, so the flag decides only about themes 1 to 3.
    /// </summary>
    void Own(bool others, int coins)
    {
        game.WriteSave(
            "user_data",
            $$"""{ "AllTheme": [true, {{string.Join(", ", Enumerable.Repeat(others ? "true" : "false", 3))}}] }"""
        );
        game.User.Coin = coins;
    }
}
