using Quillon.Framework.Modules;
using Quillon.Game.Services.Ads;
using Quillon.Game.Ui;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Desktop.Services.Ads;

/// <summary>A slim strip along the bottom of the window, over every panel. Each load brings the next tip.</summary>
sealed class HouseBanner : IBannerView
{
    readonly TipDeck m_Tips = new();
    readonly Label m_Line = Texts.Body(size: 36).Tinted(Color.White).Boxed(1000, 72);
    readonly Node m_Strip;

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
        m_Line.Text = "Tip: " + m_Tips.Next().Line;
        Reply.NextFrame(() =>
        {
            Loaded?.Invoke();
            if (m_Strip.ActiveInHierarchy)
                Paid?.Invoke(HouseAdNetwork.NoRevenue);
        });
    }

    public void Show() => m_Strip.SetActive(true);

    public void Hide() => m_Strip.SetActive(false);

    public void Destroy() => m_Strip.Destroy();
}
