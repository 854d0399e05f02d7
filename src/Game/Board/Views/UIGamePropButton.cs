/*
 * Builds a booster's round button and keeps its badges and greyness in step with the game. Create
 * puts the face into a button and attaches this component, which registers for two events whenever
 * it is enabled. AddPropEvent leads to Refresh, which chooses between stock and price, and
 * GreyPropEvent leads to GreyProp, which asks GameSystem whether the booster would find anything
 * to do. SetFree covers both badges with the free look until the next Refresh.
 */
using Quillon.Game.Board.Rules;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Board.Views;

/// <summary>A booster's button. It shows the stock or the price, and turns grey when the booster has nothing to do.</summary>
public sealed class UIGamePropButton : ViewControllerBase
{
    public const float Size = 144;

    static readonly Plate s_Tag = new() { Shadow = 5 };

    Label m_TextCoin = null!;
    Label m_TextCount = null!;
    Node m_GoShowCount = null!;
    Node m_GoShowCoin = null!;
    Node m_GoShowFree = null!;
    Node m_GoGuideBg = null!;
    AlphaGroup m_Face = null!;

    UIGamePropButton(PropType propType) => PropType = propType;

    public PropType PropType { get; }

    public static UIGamePropButton Create(PropType propType, string icon, Action onClick)
    {
        // The face is built before the component is attached, because OnEnable calls Refresh,
        // which needs the nodes that BuildFace stores.
        var booster = new UIGamePropButton(propType);
        var button = Buttons.Of(onClick, booster.BuildFace(icon));
        return button.Node.AddComponent(booster);
    }

    public void Refresh()
    {
        m_GoShowFree.Hide();
        m_GoGuideBg.Hide();
        // This type shows neither stock nor price: both badges start hidden and stay so.
        if (PropType == PropType.Refresh)
            return;

        var stock = Player.GetPropCount(PropType);
        // Just one of the two shows: a stock of 3 gives the badge with 3, a stock of 0 gives the
        // price.
        m_GoShowCount.SetActive(stock > 0);
        m_GoShowCoin.SetActive(stock <= 0);
        m_TextCount.Text = $"{stock}";
        m_TextCoin.Text = $"{UserDataConst.GetPropCost(PropType)}";
    }

    public void SetFree()
    {
        m_GoShowFree.Show();
        m_GoGuideBg.Show();
        m_GoShowCount.Hide();
        m_GoShowCoin.Hide();
    }

    public void GreyProp(GreyPropEvent e)
    {
        if (e.PropType == PropType)
            m_Face.Grey = !MapCanUseProp();
    }

    public void OnPropChanged(AddPropEvent e)
    {
        if (e.PropType == PropType)
            Refresh();
    }

    /// <summary>
    /// A booster is usable when its rule returns at least one target or a hint. Types without a
    /// rule here, such as Refresh, count as usable.
    /// </summary>
    public bool MapCanUseProp()
    {
        var rules = this.GetSystem<GameSystem>();
        return PropType switch
        {
            PropType.Fairy => rules.GameBomb(false).Count > 0,
            PropType.Hint => rules.GameHint(false) is not null,
            PropType.Rocket => rules.GameRocket(false).Count > 0,
            _ => true,
        };
    }

    protected override void OnEnable()
    {
        this.RegisterEvent<AddPropEvent>(OnPropChanged).UnRegisterWhenDisabled(this);
        this.RegisterEvent<GreyPropEvent>(GreyProp).UnRegisterWhenDisabled(this);
        // Events sent while the button was disabled did not reach it, so the badges and the grey
        // state are both brought up to date here.
        Refresh();
        GreyProp(new GreyPropEvent(PropType));
    }

    /// <summary>
    /// Only the disc belongs to m_Face, so the badges keep their colours when the booster turns
    /// grey. The guide glow and the free tag are not hidden here; the first Refresh does that.
    /// </summary>
    Node BuildFace(string icon) =>
        Group(
                Picture("Art/Glow", Size * 1.9f).Tinted(Palette.Gold).Pulsing(1.2f).Tireless().OutNode(out m_GoGuideBg),
                Disc(Tone.Blue, icon, Size).Having(m_Face = new AlphaGroup()),
                CountBadge(out m_TextCount).Hidden().OutNode(out m_GoShowCount),
                Surface(s_Tag)
                    .Sized(132, 46)
                    .At(Anchor.Bottom, 0, 2)
                    .With(CoinAmount(m_TextCoin = Texts.Heading("", 32)))
                    .Hidden()
                    .OutNode(out m_GoShowCoin),
                Surface(Tone.Green.Flat)
                    .Sized(92, 36)
                    .At(Anchor.Bottom, 0, 32)
                    .With(Texts.Outlined("FREE", 30, Tone.Green))
                    .OutNode(out m_GoShowFree)
            )
            .Sized(Size);
}
