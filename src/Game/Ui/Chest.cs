/*
 * Draws a chest from two stacked images, body and lid, plus a sparkle burst, all made in OnAttach.
 * SetOpen puts the pictures into a resting state at once, while Open starts from the closed state
 * and runs a tween sequence that ends on the open picture.
 */
namespace Quillon.Game.Ui;

/// <summary>A chest or a gift box that shakes, throws off its lid and sparkles.</summary>
public sealed class Chest(string look) : Component
{
    // A look is the common prefix of four pictures: Closed, Base, Lid and Open.
    public const string Silver = "Art/ChestSilver";
    public const string Gold = "Art/ChestGold";
    public const string Royal = "Art/ChestRoyal";
    public const string GreenGift = "Art/GiftGreen";
    public const string BlueGift = "Art/GiftBlue";
    public const string PurpleGift = "Art/GiftPurple";
    public const string RedGift = "Art/GiftRed";

    Image m_Body = null!;
    Image m_Lid = null!;
    ParticleSystem m_Sparkles = null!;

    public bool IsOpen { get; private set; }

    public string Look
    {
        get;
        set
        {
            field = value;
            // Redraws in the new look, which also cuts short a running opening. The initializer
            // below writes the backing field directly, so this does not run before the images
            // exist.
            SetOpen(IsOpen);
        }
    } = look;

    public static Chest Create(string look, float size) => new Node("Chest").Sized(size).AddComponent(new Chest(look));

    /// <summary>Shows it open or closed at once.</summary>
    public void SetOpen(bool isOpen)
    {
        // Otherwise a running opening would go on to change the pictures set here.
        this.KillTweens();
        IsOpen = isOpen;
        m_Body.Stretch().Scaled(1).Rotated(0).Sprite = Sprite.Load(Look + (isOpen ? "Open" : "Closed"));
        m_Lid.Stretch().Rotated(0).Hidden();
    }

    /// <summary>Plays the opening, which takes this long.</summary>
    public Tween Open(float seconds = 0.8f)
    {
        SetOpen(false);
        IsOpen = true;
        m_Body.Sprite = Sprite.Load(Look + "Base");
        m_Lid.Shown(true).Sprite = Sprite.Load(Look + "Lid");
        // Ten beats fill the time: 5 to squash, 2 to throw the lid, 3 to settle. At 0.8 seconds
        // that is 0.4, 0.16 and 0.24.
        var (body, beat) = (m_Body.Node, seconds / 10);
        return Tween
            .Sequence(this)
            .Append(Motion.Wiggle(body, 8, beat))
            .Join(body.TweenScale(new Vector2(1.08f, 0.88f), 5 * beat))
            .AppendCallback(m_Sparkles.Play)
            .Append(m_Lid.Node.TweenAnchoredY(Node.Height * 0.24f, 2 * beat))
            .Join(m_Lid.Node.TweenRotate(-12, 2 * beat))
            .Join(body.TweenScale(new Vector2(0.95f, 1.12f), 2 * beat))
            .AppendCallback(ShowOpenLid)
            .Append(body.TweenScale(1, 3 * beat).SetEase(Ease.OutBack));
    }

    protected override void OnAttach()
    {
        m_Lid = Surface();
        // As a child of the body, the lid shares its wiggle and squash.
        m_Body = Surface().With(m_Lid);
        m_Sparkles = Effects.SparkleBurst(Node.Width * 0.7f);
        m_Sparkles.PlayOnEnable = false;
        Node.Add(m_Body, m_Sparkles);
        SetOpen(false);
    }

    void ShowOpenLid()
    {
        m_Lid.Hidden();
        m_Body.Sprite = Sprite.Load(Look + "Open");
    }
}
