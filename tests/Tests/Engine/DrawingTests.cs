/*
 * Builds small node trees in a headless app and checks what is drawn and how text is measured.
 * Colours are read back with ColorAt at points counted from the middle of the canvas, text is
 * judged by its measured size, and clicks are sent to the points where words lie. The last test
 * instead asks whether a frame is needed at all and what drawing one allocates.
 */
using System.Text.RegularExpressions;
using Quillon.Game.Ui;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Tests.Engine;

public sealed class DrawingTests
{
    static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// The image spans -200 to 200 both ways, so its horizontal quarter runs from x -200 to -100:
    /// -150 is red and 50 stays black. The radial quarter is the upper right one; (100, 100) lies
    /// 141 from the middle, within the disc's radius of 200.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, -150, 0, 50, 0, false)]
    [InlineData(FillMethod.Vertical, 0, -150, 0, 50, false)]
    [InlineData(FillMethod.Radial, 100, 100, 100, -100, false)]
    [InlineData(FillMethod.Radial, 100, 100, 100, -100, true)]
    [InlineData(FillMethod.Radial, 100, 100, -100, 100, true)]
    public void AQuarterFilledImageShowsOnlyItsQuarter(
        FillMethod method,
        float inX,
        float inY,
        float outX,
        float outY,
        bool isDisc
    )
    {
        using var app = new HeadlessApp();
        app.Root.Add(
            new Node()
                .Sized(400)
                .AddComponent(
                    new Image
                    {
                        Sprite = isDisc ? Sprite.Capsule : null,
                        Color = Red,
                        FillMethod = method,
                        FillAmount = 0.25f,
                    }
                )
        );

        Assert.Equal((Red, Color.Black), (app.ColorAt(new(inX, inY)), app.ColorAt(new(outX, outY))));
    }

    [Fact]
    public void ADimmerSparesItsHoleAndAGroupFadesAndGreysItsChildren()
    {
        using var app = new HeadlessApp();
        // Turned by 90 degrees, the hole spans x -50 to 50 and y -300 to 300. Were the turn
        // ignored, the two colours read below would be swapped.
        var hole = new Node().Sized(600, 100).Rotated(90);
        var group = Node.Create<AlphaGroup>().Stretch().With(Surface().Tinted(Red).Stretch());
        app.Root.Add(group, hole, new Node().Stretch().AddComponent(new Dimmer { Color = Color.Black, Hole = hole }));
        Assert.Equal((Red, Color.Black), (app.ColorAt(new(0, 200)), app.ColorAt(new(200, 0))));

        group.Alpha = 0.5f;
        Assert.Equal(0.5f, app.ColorAt(Vector2.Zero).R, 0.01);
        // Pure red has no green, so equal channels show that the grey has reached the child.
        group.Grey = true;
        Assert.Equal(app.ColorAt(Vector2.Zero).R, app.ColorAt(Vector2.Zero).G);
    }

    [Fact]
    public void TextWrapsOrShrinksToItsBoxAndItsTagsTakeNoRoom()
    {
        using var app = new HeadlessApp();
        const string sentence = "Swipe the word to start your journey";
        var (line, wrapped, boxed) = (
            Texts.Body(sentence),
            Texts.Body(sentence).Wrapped(400),
            Texts.Body(sentence).Boxed(400, 60)
        );

        Assert.Equal(2 * line.Node.Height, wrapped.Node.Height, 0.01);
        // The text has to shrink to fit 400 across, but a width under 370 would mean it shrank
        // further than needed.
        Assert.InRange(boxed.TextSize.X, 370, 401);
        Assert.Equal(line.Node.Size, Texts.Body($"<color=#3484F9>{sentence}</color>").Node.Size);
        Assert.Equal("1 < 2 > 0", Texts.Body("<b>1</b> < 2 > 0").PlainText);
    }

    [Fact]
    public void BalancedTextLeavesNoWordAloneAndTakesNoFurtherLine()
    {
        using var app = new HeadlessApp();
        const string sentence = "Some words will even be backwards";
        // Ten less than the whole line needs, so plain wrapping sends only the end of the sentence
        // down and leaves the first line nearly full. Balancing must narrow that line without
        // adding another.
        var width = Texts.Body(sentence).Node.Width - 10;
        var (filled, balanced) = (Texts.Body(sentence).Wrapped(width), Texts.Body(sentence).Wrapped(width));
        balanced.Style = balanced.Style with { BalancesLines = true };

        Assert.Equal(filled.TextSize.Y, balanced.TextSize.Y);
        Assert.True(balanced.TextSize.X < filled.TextSize.X);
    }

    [Fact]
    public void OnlyAMatchedStretchOfHyperTextCanBeTapped()
    {
        using var app = new HeadlessApp();
        var tapped = new List<string>();
        var text = new Node()
            .Sized(500, 300)
            .AddComponent(new HyperText(TextStyles.Body, "Please read our Terms and then our Policy.") { Wrap = true });
        app.Root.Add(text.Link(new Regex("Terms|Policy"), Red, tapped.Add));

        // The order differs from that in the text: the list must follow the clicks, and the
        // unlinked word must add nothing to it.
        foreach (var word in (string[])["Policy", "read", "Terms"])
            app.ClickAt(text.ScreenPointOf(word));

        Assert.Equal(["Policy", "Terms"], tapped);
    }

    [Fact]
    public void AStillSceneIsNotRedrawnAndAMovingOneAllocatesNothing()
    {
        using var game = new GameHarness();
        var moving = Group(
                Effects.Twinkle(400, 400),
                Picture("Art/Coin", 100).Spinning(),
                Texts.Outlined("Go").Pulsing()
            )
            .Hidden();
        game.Root.Add(Buttons.Primary("Play", () => { }), Texts.Body("Still"), moving);
        game.Draw();
        game.Step(5);
        Assert.False(game.App.NeedsRedraw);

        moving.SetActive(true);
        var canvas = game.Draw().Canvas;
        void PlayASecond()
        {
            for (var i = 0; i < 60; i++)
            {
                game.App.Step(HeadlessApp.FrameSeconds);
                game.App.Draw(canvas);
            }
        }
        // Run once unmeasured, so that what is made only on first use does not count against the
        // steady frames measured next.
        PlayASecond();
        Assert.Equal(0, Allocations.Of(PlayASecond));
    }
}
