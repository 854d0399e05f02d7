/*
 * Checks the dictionary pop-up: the removal of mark-up from its texts, and the turning and
 * scrolling of its pages by button, wheel and key. Page builds a word with numbered definitions
 * wrapped in tags, so the expected texts also show that the tags are gone on screen. The wheel has
 * two uses, since it scrolls a page that is too long for the view and turns the page otherwise,
 * and the tests use short and long pages to tell them apart.
 */
using Quillon.Game.Screens.Dictionary;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Services;

namespace Quillon.Tests.Game.Screens;

public sealed class DictionaryTests
{
    /// <summary>
    /// A tag runs from a &lt; to the next &gt;, without nesting, and an unclosed one swallows the
    /// rest. In the last case "&lt;&lt;i&gt;" goes as one tag, the &gt; after b stands outside a
    /// tag and stays, and "&lt;open" is dropped to the end. Entities such as &amp;amp; are left as
    /// they are.
    /// </summary>
    [Theory]
    [InlineData("a <b>bold</b> word", "a bold word")]
    [InlineData("more > less &amp; ", "more > less &amp; ")]
    [InlineData("a <<i>b> c <open", "a b> c ")]
    public void MarkUpIsRemoved(string text, string plain) => Assert.Equal(plain, UIDictionanyPop.DisString(text));

    [Fact]
    public void ArrowsTurnThePagesWhichShowAtMostFiveDefinitions()
    {
        using var game = new GameHarness();
        var pages = new UIDictionanyPopData { tmpAllNew = [Page("Ant", 1), Page("Bee", 7), Page("Cat", 2)] };
        game.Open<UIDictionanyPop>(UILayer.Popup, pages);
        Assert.Equal("ANT ant Ant1 1/3 >", View());

        game.Click("Next");
        Assert.Equal("BEE bee Bee1 Bee2 Bee3 Bee4 Bee5 2/3 <>", View());
        game.Click("Next");
        Assert.Equal("CAT cat Cat1 Cat2 3/3 <", View());
        game.Click("Previous");
        Assert.EndsWith("2/3 <>", View());

        game.Click("Online");
        Assert.Equal([ServiceSettings.Current.DictionaryUrl], game.Services.Device.OpenedUrls);
        game.Click("ButtonClose");
        Assert.Empty(Orvo.UI.Panels);

        // Leaves out the first and last text of the screen, and adds < or > for each arrow that
        // can be clicked, so one string holds a page's words, its number and its ways out.
        string View() =>
            $"{string.Join(' ', game.Texts()[1..^1])} {(game.CanClick("Previous") ? "<" : "")}{(game.CanClick("Next") ? ">" : "")}";
    }

    [Fact]
    public void TheWheelTurnsThePagesWhereThereIsNothingToScrollAndTheArrowKeysAndEscapeWork()
    {
        using var game = new GameHarness().StartInLobby();
        var story = Page(string.Concat(Enumerable.Repeat("a long definition ", 5)), 5);
        var pages = new UIDictionanyPopData { tmpAllNew = [Page("Ant", 1), story, Page("Cat", 2)] };
        var view = game.Open<UIDictionanyPop>(UILayer.Popup, pages).Node.GetComponentInChildren<ScrollView>()!;
        game.Run(1);

        game.Wheel(view, -1);
        Assert.True(game.Shows("2/3"));
        game.Wheel(view, -1);
        game.Run(1);
        Assert.True(game.Shows("2/3") && view.Offset > 0);
        // Over an arrow the wheel turns pages even though this page scrolls. A turn of -3 moves on
        // one page and leaves nothing over; the two half steps back then add up to one, so only
        // the second turns the page.
        game.Wheel(game.Button("Next"), -3);
        game.Wheel(game.Button("Previous"), 0.5f);
        Assert.True(game.Shows("3/3"));
        game.Wheel(game.Button("Previous"), 0.5f);
        Assert.True(game.Shows("2/3"));

        game.PressKey(Key.Left);
        Assert.True(game.Shows("1/3"));
        game.PressKey(Key.Left);
        game.PressKey(Key.Right);
        Assert.True(game.Shows("2/3"));
        game.PressKey(Key.End);
        Assert.True(game.Shows("3/3") && !game.CanClick("Next"));
        game.PressKey(Key.Home);
        Assert.True(game.Shows("1/3") && !game.CanClick("Previous"));
        game.Escape();
        game.Run(1);
        Assert.IsType<UILobby>(game.Top);
    }

    [Fact]
    public void ALongPageScrollsFromItsFirstLineToItsLast()
    {
        using var game = new GameHarness();
        var page = Page(string.Concat(Enumerable.Repeat("a long definition ", 5)), 5);
        // Only the heading becomes short. The definitions were built from the long text before
        // this and keep it, which is what makes the page overflow.
        page.Word = "Long";
        var view = game.Open<UIDictionanyPop>(UILayer.Popup, new UIDictionanyPopData { tmpAllNew = [page] })
            .Node.GetComponentInChildren<ScrollView>()!;
        Assert.Equal((true, false), EndsInView());

        // Far more than the page needs, so the view must stop at the end with the last line still
        // in sight.
        game.Wheel(view, -20);
        game.Run(1);
        Assert.Equal((false, true), EndsInView());

        (bool, bool) EndsInView() =>
            (InView(game.Labels(view).First(), Anchor.Top), InView(game.Labels(view).Last(), Anchor.Bottom));

        bool InView(Label line, Vector2 edge) =>
            view.Node.ContainsScreenPoint(line.Node.LocalToScreen(line.Node.Rect.PointAt(edge)));
    }

    static DicData Page(string word, int definitions) =>
        new() { Word = word, OutDataToWord = [.. Enumerable.Range(1, definitions).Select(n => $"<i>{word}</i>{n}")] };
}
