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

    readonly TipDeck m_Tips = new();
    readonly Label m_Line = Texts.Body(size: 36).Tinted(Color.White).Boxed(1000, 72);
    readonly Node m_Strip;
    int m_Loads;

    public HouseBanner()
    {
        m_Strip = Surface()
            .Tinted(Palette.Shade)
            .Faded(0.92f)
            .Named("Banner")
            .Band(Anchor.Bottom, BannerHeight)
            .With(m_Line)
            .Node;
        Orvo.UI.Root.Add(m_Strip.Hidden());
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
        var isNewTip = m_Loads++ % LoadsPerTip == 0;
        if (isNewTip)
            m_Line.Text = "Tip: " + m_Tips.Next().Line;
        Reply.NextFrame(() =>
        {
            Loaded?.Invoke();
            if (isNewTip && m_Strip.ActiveInHierarchy)
                Paid?.Invoke(HouseAdNetwork.NoRevenue);
        });
    }

    public void Show() => m_Strip.SetActive(true);

    public void Hide() => m_Strip.SetActive(false);

    public void Destroy() => m_Strip.Destroy();
}
