using Quillon.Desktop.Windowing;
using Quillon.Game.Ui;
using SkiaSharp;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Tests.Desktop;

/// <summary>
/// The window is drawn through a fake of what the driver reports and does, and after every frame that it shows it must
/// show what a whole frame of a second, identical game shows.
/// </summary>
public sealed class BackBuffersTests : IDisposable
{
    static readonly SKSizeI sFirst = new(270, 480);

    readonly HeadlessApp mGame = new();
    readonly HeadlessApp mWhole = new();
    readonly List<Label> mMovers = [];
    FakeGlDriver? mDriver;
    BackBuffers? mBuffers;
    int mFrame;
    bool mIsStill;

    /// <summary>Frames that were painted only in part.</summary>
    int mInPart;

    public void Dispose()
    {
        mGame.Dispose();
        mWhole.Dispose();
        mDriver?.Dispose();
    }

    [Theory]
    [InlineData(BufferUse.Aged, 2, false)]
    [InlineData(BufferUse.Aged, 3, true)]
    [InlineData(BufferUse.Copied, 1, false)]
    [InlineData(BufferUse.Swapped, 2, true)]
    public void ResizedMinimisedAndRestoredTheWindowShowsTheWholeFrame(BufferUse use, int buffers, bool hidingLoses)
    {
        Open(use, buffers);

        Play(20);
        Resize(new SKSizeI(400, 500));
        Play(20);
        Resize(new SKSizeI(200, 440));
        Play(20);
        Minimise(hidingLoses);
        Play(20);

        Assert.Equal(0, mDriver!.Refusals);
        Assert.True(use == BufferUse.Swapped ? mInPart == 0 : mInPart > 40, $"{mInPart} frames were painted in part.");
    }

    /// <summary>
    /// Without a graphics card the driver takes the window's size at the first drawing after the swap of a resize. The
    /// window manager makes it smaller just before, and then gives it back its size, so that no new one is heard; the
    /// scene stands still from then on, and only the refused frame asks for another.
    /// </summary>
    [Fact]
    public void AWindowResizedToAndFroWhileAFrameIsDrawnIsShownWholeAgain()
    {
        Open(BufferUse.Copied, 1);
        Play(10);

        var (heard, meanwhile) = (new SKSizeI(400, 600), new SKSizeI(300, 500));
        Resize(heard);
        mDriver!.WindowSize = meanwhile;
        Frame(check: false);
        mDriver.WindowSize = heard;
        mIsStill = true;
        Play(3);

        Assert.Equal(1, mDriver.Refusals);
    }

    void Open(BufferUse use, int buffers)
    {
        mDriver = new FakeGlDriver(use, buffers, sFirst);
        mBuffers = new BackBuffers(mDriver, use);
        mBuffers.Resize(sFirst);
        foreach (var app in new[] { mGame, mWhole })
        {
            Fit(app, sFirst);
            var mover = Texts.Strong("Moves");
            app.Root.Add(
                Card(0, 0).Stretch(),
                Pill(700, 110, Color.Hex(0x7BE04F)).At(0, 500),
                Pill(600, 100, Color.Hex(0xFF9A1F)).At(0, -550).Rotated(25),
                mover.Node.At(-300, 0)
            );
            mMovers.Add(mover);
        }
    }

    void Play(int frames)
    {
        for (var i = 0; i < frames; i++)
            Frame(check: true);
    }

    /// <summary>As the host runs a frame: the scene moves, and is drawn if it has changed. Then the window must show it.</summary>
    void Frame(bool check)
    {
        if (!mIsStill)
            mFrame++;
        foreach (var mover in mMovers)
            mover.Node.AnchoredPosition = new Vector2(-400 + 23 * (mFrame % 40), 60 * MathF.Sin(mFrame));
        mGame.Step();
        mWhole.Step();
        if (mGame.App.IsInBackground)
            return;

        var age = mBuffers!.Age;
        if (mGame.App.NeedsRedraw)
        {
            var areas = mGame.App.Draw(mDriver!.BeginFrame(), age);
            if (areas is not [var only] || only != SKRectI.Create(mDriver.WindowSize))
                mInPart++;
            if (!mBuffers.Present(areas))
                mGame.App.Scene.Invalidate();
        }
        // Drawn alike, the two games bake alike.
        var whole = mWhole.Draw();
        var difference = check ? Difference.Between(mDriver!.Window, whole) : null;
        Assert.True(difference is null, $"In frame {mFrame}, of age {age}, {difference}");
    }

    /// <summary>As the window tells of a new size: the surface first, then the game.</summary>
    void Resize(SKSizeI size)
    {
        mDriver!.WindowSize = size;
        mBuffers!.Resize(size);
        Fit(mGame, size);
        Fit(mWhole, size);
    }

    /// <summary>While minimised nothing is drawn; restored, the window is exposed, and asks for a whole frame.</summary>
    void Minimise(bool hidingLoses)
    {
        mGame.App.SetBackground(true);
        if (hidingLoses)
            mDriver!.Hide();
        Play(10);
        mGame.App.SetBackground(false);
        mGame.App.Scene.Invalidate();
    }

    static void Fit(HeadlessApp app, SKSizeI size) => app.Resize(size.Width, size.Height);
}
