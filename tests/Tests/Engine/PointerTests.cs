/*
 * Checks that pointer and key input sent through a headless app reaches the right node and leaves
 * it in the right state. A test builds a small tree under the root, sends presses, drags, clicks
 * or typing, and compares what the nodes report. Where the order of events matters, Pad stands in
 * for a control and writes down what it hears.
 */
using Quillon.Game.Ui;

namespace Quillon.Tests.Engine;

public sealed class PointerTests
{
    static readonly Vector2 Middle = new(270, 480);

    [Theory]
    [InlineData("outside the window", "down move move up")]
    [InlineData("under a pop-up", "down move move up")]
    [InlineData("after focus is lost", "down move cancel")]
    [InlineData("after it is hidden", "down move cancel")]
    public void WhoeverGotThePressGetsExactlyOneRelease(string release, string expected)
    {
        using var app = new HeadlessApp();
        var pad = Node.Create<Pad>();
        app.Root.Add(pad);
        app.Press(Middle);
        app.Move(Middle + Vector2.One);

        // The "outside the window" row needs no branch, because the first release below is already
        // far outside.
        if (release == "under a pop-up")
            app.Root.Add(Kit.Surface().Solid().Stretch());
        else if (release == "after focus is lost")
            app.App.SetFocus(false);
        else if (release == "after it is hidden")
            pad.Hidden();
        // A release at a new place is heard as a move and then an up, by the pad that got the
        // press and not by whatever lies under the pointer. After a cancel neither release adds a
        // word, because the press is already over.
        app.Release(new Vector2(-500, 5000));
        app.Release(Middle);

        Assert.Equal(expected, string.Join(' ', pad.Heard));
    }

    [Theory]
    [InlineData(0, 150, true)]
    [InlineData(150, 0, false)]
    [InlineData(0, 250, false)]
    public void HitsGoThroughRotationAndClipping(float x, float y, bool isHit)
    {
        using var app = new HeadlessApp();
        // Turned by 90 degrees, the pad reaches 20 units from the centre in x and 300 in y, and
        // the clip cuts at 200. So (0, 150) hits, (150, 0) would hit only an unturned pad, and (0,
        // 250) lies on the pad but is clipped away.
        var pad = Node.Create<Pad>().Sized(600, 40).Rotated(90);
        app.Root.Add(Node.Create<Clip>().Sized(400).With(pad));

        Assert.Equal(isHit, app.App.Input.HitTest(app.App.Screen.CanvasToScreen(new(x, y))) == pad.Node);
    }

    [Fact]
    public void AButtonClicksWithinOneFrameButNotWhenLeftCoveredOrDisabled()
    {
        using var app = new HeadlessApp();
        var (button, clicks) = (Node.Create<Button>(), 0);
        button.Clicked += () => clicks++;
        app.Root.Add(button);

        app.Click(button);
        app.Drag(Middle, Vector2.Zero);
        button.Interactable = false;
        app.ClickAt(Middle);
        // Click throws with the reason when the button can't be clicked, while ClickAt just sends
        // the input and lets it come to nothing.
        Assert.Contains("disabled", Assert.Throws<HarnessException>(() => app.Click(button)).Message);
        button.Interactable = true;
        app.Root.Add(Kit.Surface().Solid());
        app.ClickAt(Middle);
        Assert.Contains("covered", Assert.Throws<HarnessException>(() => app.Click(button)).Message);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AListDragsGlidesAndWheelsWithoutClickingItsRows()
    {
        using var game = new GameHarness();
        var clicks = 0;
        var list = Kit.ScrollList(
                out _,
                0,
                Enumerable.Range(0, 30).Select(_ => Buttons.Of(() => clicks++, new Node().Sized(400, 200)))
            )
            .Sized(400, 1000);
        game.Root.Add(list);
        game.Step();

        game.Drag(Middle, Middle - new Vector2(0, 60));
        var released = list.Offset;
        game.Run(4);
        Assert.InRange(released, 120, 140);
        // The list glides on after the release: four seconds later it is over 100 units further.
        Assert.True(list.Offset > released + 100);
        Assert.Equal(0, clicks);

        game.Wheel(list, -100);
        game.Run(1);
        Assert.Equal(0, list.NormalizedPosition, 0.001);
        game.Draw();
        game.Step();
        Assert.False(game.App.NeedsRedraw);

        // A plain click still reaches a row, so neither the drag nor the wheel has left the list
        // holding the pointer.
        game.ClickAt(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void OneToggleOfAGroupStaysOn()
    {
        using var app = new HeadlessApp();
        var group = new ToggleGroup();
        Toggle[] toggles =
        [
            .. Enumerable.Range(0, 2).Select(i => new Node().At(200 * i, 0).AddComponent(new Toggle { Group = group })),
        ];
        app.Root.Add(toggles);

        // The third click lands on the toggle that is already on. Outside a group it would switch
        // off; here it has to stay on.
        foreach (var index in (int[])[0, 1, 1])
            app.Click(toggles[index]);

        Assert.Equal([false, true], toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void AFocusedFieldTakesTheTypingAndTheKeys()
    {
        using var app = new HeadlessApp();
        var field = new Node().AddComponent(new InputField(Texts.Body(), new Node()));
        app.Root.Add(field);

        app.Type("ignored");
        app.Click(field);
        app.Type("wird");
        // Two steps left put the caret between "wi" and "rd", backspace takes the "i", and the "o"
        // typed next makes "word".
        foreach (var key in (Key[])[Key.Left, Key.Left, Key.Backspace])
            app.PressKey(key);
        app.Type("o");
        // Escape takes the focus away, and the field uses up the key, so GetKeyDown doesn't report
        // it to the rest of the game.
        app.Escape();

        Assert.Equal(("word", false, false), (field.Text, field.IsFocused, Input.GetKeyDown(Key.Escape)));
    }

    sealed class Pad : Component, IPressHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerMove(PointerEvent pointer) => Heard.Add("move");

        /// <summary>
        /// A cancelled press also ends through OnPointerUp, so a handler has to look at IsCancelled
        /// to tell the two apart.
        /// </summary>
        public void OnPointerUp(PointerEvent pointer) => Heard.Add(pointer.IsCancelled ? "cancel" : "up");
    }
}
