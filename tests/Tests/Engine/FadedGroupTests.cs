using Quillon.Game.Ui;
using SkiaSharp;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Tests.Engine;

public sealed class FadedGroupTests
{
    const float Faded = 0.4f;

    /// <summary>What may happen to a faded group between its first frame and the one compared.</summary>
    static readonly Dictionary<string, Action<Parts>> sChanges = new()
    {
        ["nothing"] = _ => { },
        ["its opacity"] = parts => parts.Group.Alpha = 0.7f,
        ["a tint inside"] = parts => parts.Front.Color = Color.Hex(0x22AA44),
        ["a move inside"] = parts => parts.Front.Node.At(30, 20),
        ["a text inside"] = parts => parts.Label.Text = "Other",
        ["a move of the group"] = parts => parts.Root.At(0, 40),
    };

    public static TheoryData<string> Changes => [.. sChanges.Keys];

    /// <summary>
    /// Overlapping parts of a group that fades as one show like the group drawn opaque and blended once, however the
    /// frames before have gone: where a part covers another, the one beneath does not show through.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void AFadedGroupShowsLikeItsOpaquePictureBlendedOnce(string change)
    {
        const int rounding = 3;
        using var app = new HeadlessApp();
        app.Resize(135, 240);
        var parts = Build(app, Faded);
        for (var i = 0; i < 3; i++)
            app.Draw();
        sChanges[change](parts);
        var shown = Bytes(app.Draw());

        var (opaque, behind) = (Render(parts, 1), Render(parts, 0));
        var alpha = parts.Group.Alpha;
        var worst = 0;
        for (var i = 0; i < shown.Length; i++)
            worst = Math.Max(worst, Math.Abs(shown[i] - (int)MathF.Round(behind[i] + alpha * (opaque[i] - behind[i]))));
        Assert.InRange(worst, 0, rounding);
    }

    [Fact]
    public void AGroupShownWholeAgainLetsGoOfItsPicture()
    {
        using var app = new HeadlessApp();
        app.Resize(135, 240);
        var parts = Build(app, Faded);
        app.Draw();
        var whileFaded = app.App.DrawingMemory.Backdrop;
        parts.Group.Alpha = 1;
        app.Draw();

        Assert.True(whileFaded > app.App.DrawingMemory.Backdrop);
    }

    /// <summary>The same scene in another window, as the parts stand now, with the group at another opacity.</summary>
    static byte[] Render(Parts parts, float alpha)
    {
        using var app = new HeadlessApp();
        app.Resize(135, 240);
        var copy = Build(app, alpha);
        copy.Root.Position = parts.Root.Position;
        copy.Front.Color = parts.Front.Color;
        copy.Front.Node.Position = parts.Front.Node.Position;
        copy.Label.Text = parts.Label.Text;
        return Bytes(app.Draw());
    }

    static Parts Build(HeadlessApp app, float alpha)
    {
        var group = new AlphaGroup { FadesAsOne = true, Alpha = alpha };
        var (back, front, label) = (
            Pill(300, 300, Color.Hex(0x2582EE)),
            Pill(240, 160, Color.Hex(0xF2A516)).At(40, 0),
            Texts.Strong("Word")
        );
        var root = Group(back, front, label).Sized(400).Having(group);
        app.Root.Add(Pill(500, 120, Color.Hex(0xE03A6B)).At(0, -60), root);
        return new Parts(root, group, front, label);
    }

    static byte[] Bytes(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        return pixels.Bytes;
    }

    sealed record Parts(Node Root, AlphaGroup Group, Image Front, Label Label);
}
