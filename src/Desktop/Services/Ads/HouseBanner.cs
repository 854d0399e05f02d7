using Quillon.Framework.Modules;
using Quillon.Game.Services.Ads;
using Quillon.Game.Ui;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Desktop.Services.Ads;

/// <summary>A slim strip along the bottom of the window, over every panel. It shows one tip after another.</summary>
sealed class HouseBanner : IBannerView
{
    // The game reloads its banner every ten seconds, which would keep pulling the eye from the grid.
    const int LoadsPerTip = 3;

    readonly TipDeck mTips = new();
    readonly Label mLine = Texts.Body(size: 36).Tinted(Color.White).Boxed(1000, 72);
    readonly Node mStrip;
    int mLoads;

    public HouseBanner()
    {
        mStrip = Surface()
            .Tinted(Palette.Shade)
            .Faded(0.92f)
            .Named("Banner")
            .Band(Anchor.Bottom, BannerHeight)
            .With(mLine)
            .Node;
        Orvo.UI.Root.Add(mStrip.Hidden());
    }

    public event Action? Loaded;
    public event Action<AdValue>? Paid;

    event Action? IBannerView.LoadFailed
    {
        add { }
        remove { }
    }

    public void Load()
    {
        var isNewTip = mLoads++ % LoadsPerTip == 0;
        if (isNewTip)
            mLine.Text = "Tip: " + mTips.Next().Line;
        Reply.NextFrame(() =>
        {
            Loaded?.Invoke();
            if (isNewTip && mStrip.ActiveInHierarchy)
                Paid?.Invoke(HouseAdNetwork.NoRevenue);
        });
    }

    public void Show() => mStrip.SetActive(true);

    public void Hide() => mStrip.SetActive(false);

    public void Destroy() => mStrip.Destroy();
}
