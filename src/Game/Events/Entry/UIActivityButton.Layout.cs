/*
 * Builds the event button in one of two looks: a round dial with a progress ring and a countdown,
 * or a lobby tile with a name plate, a lock and a "Soon" picture. Build makes the component first,
 * lets BuildDial or BuildTile fill its fields, adds the reward effects common to both, and
 * attaches the component to the finished button last. Fields that belong to the other look stay
 * null, so code that touches them has to know which look it has.
 */
using Quillon.Game.Events.Weekly;

namespace Quillon.Game.Events.Entry;

public sealed partial class UIActivityButton
{
    const float DialSize = 150;
    /// <summary>
    /// Leaves a rim of 7 units on each side of the dial: (150 - 136) / 2.
    /// </summary>
    const float RingSize = 136;

    /// <summary>Turns the ring's open quarter to the bottom, where the countdown lies.</summary>
    const float RingTurn = 135;

    /// <summary>
    /// Set by BuildDial only, as are the track and the progress ring.
    /// </summary>
    Countdown m_TextTimer = null!;
    Image m_ImageIcon = null!;
    Image m_Track = null!;
    Image m_Progress = null!;
    Node m_Animation = null!;
    Label m_TextShowAdd = null!;
    /// <summary>
    /// From here down to the lobby icon, the fields are set by BuildTile only.
    /// </summary>
    Node m_Unlocked = null!;
    Node m_EventNoLevel = null!;
    Node m_ComingSoon = null!;
    Node m_NoPreview = null!;
    Image m_NameItem = null!;
    Label m_ImageUpName = null!;
    Image m_LobbyActivityIcon = null!;

    /// <summary>The round look, 150 units across. It is hidden until <see cref="Refresh"/> finds an event running.</summary>
    public static UIActivityButton Create() => Build(inLobby: false).Hidden();

    /// <summary>The lobby's look, of the size of <see cref="Buttons.Tile(string, string, Action)"/>.</summary>
    public static UIActivityButton CreateForLobby() => Build(inLobby: true);

    static UIActivityButton Build(bool inLobby)
    {
        var view = new UIActivityButton(inLobby);
        var button = inLobby ? view.BuildTile() : view.BuildDial();
        view.m_Animation = Group(Effects.Sunburst(300).PoppingIn(), Effects.SparkleBurst(120)).Hidden();
        // The count starts low, so that it stays in the window when it rises from the board's top bar.
        button.With(view.m_Animation, Group(Texts.Golden("", 60).Hidden().Out(out view.m_TextShowAdd)).At(0, -50));
        // Added after the button's own parts, the burst would cover them; as first sibling it lies
        // beneath, while the count stays on top.
        view.m_Animation.SetAsFirstSibling();
        return button.Named("Event").Node.AddComponent(view);
    }

    Button BuildDial()
    {
        // Kept in a local because it is needed twice: the plate holds the label, and the countdown
        // writes to it.
        var time = Texts.Heading("", 36).Tinted(Color.White).Boxed(160, 46);
        return Buttons.Of(
            OnClick,
            Surface(new Plate { Shadow = 8 })
                .Sized(DialSize)
                .With(
                    Ring().Out(out m_Track),
                    Ring().Out(out m_Progress),
                    Surface().Out(out m_ImageIcon),
                    NamePlate(178, 52).At(Anchor.Bottom, 0, 6).With(time).Having(m_TextTimer = new(time, "Event End"))
                )
        );
    }

    Button BuildTile()
    {
        var tile = Buttons.Tile(Surface().Out(out m_LobbyActivityIcon), out var caption, OnClick);
        // Switches off the tile's built-in caption along with its parent, as the plates made below
        // take its place.
        caption.Node.Parent!.SetActive(false);
        // Points both fields at one image, so that code setting m_ImageIcon works for either look.
        m_ImageIcon = m_LobbyActivityIcon;
        m_ComingSoon = Group(
            Picture("Stock/hourglass-not-done", 104).At(0, 32).OutNode(out m_NoPreview),
            Captioned(Tone.Navy, "Soon", out _)
        );
        m_EventNoLevel = Group(
            Picture("Art/Lock", 104).At(0, 32),
            Captioned(Tone.Navy, $"Level {ActivitySystem.UnlockLevel}", out _)
        );
        m_NameItem = Captioned(Tone.Blue, "", out m_ImageUpName);
        // Groups all that an unlocked player may see, so that it can be switched against the lock
        // as one. The lock starts hidden.
        m_Unlocked = Group(m_LobbyActivityIcon.At(0, 30), m_ComingSoon.Stretch(), m_NameItem);
        tile.Face!.Add(m_Unlocked.Stretch(), m_EventNoLevel.Stretch().Hidden());
        return tile;
    }

    /// <summary>
    /// Only for the lobby tile, since the dial has no name plate.
    /// </summary>
    void ShowName(EventLook look)
    {
        m_ImageUpName.Text = look.Name;
        m_NameItem.Sprite = PlateOf(look.Tone);
        // The text must be set first, as the width is measured from it. A name 150 wide keeps the
        // minimum of 200, and one 240 wide gets 272.
        m_NameItem.Node.Width = Math.Max(200, m_ImageUpName.Node.Width + 32);
    }

    static Image Ring()
    {
        // Track and progress are both made here with the same size, turn and span, so a full
        // progress ring covers its track exactly.
        var ring = Picture("Art/Ring", RingSize).Rotated(RingTurn);
        (ring.FillMethod, ring.FillAmount) = (FillMethod.Radial, RingSpan);
        return ring;
    }

    static Image Captioned(Tone tone, string text, out Label caption) =>
        NamePlate(200, 56, tone)
            .At(Anchor.Bottom, 0, 28)
            .With(Texts.Heading(text, 32).Tinted(Color.White).Out(out caption));

    /// <summary>
    /// The tone defaults to null because Tone.Blue is no compile-time constant and cannot be a
    /// default value itself.
    /// </summary>
    static Image NamePlate(float width, float height, Tone? tone = null) =>
        Surface(PlateOf(tone ?? Tone.Blue)).Sized(width, height);

    static Plate PlateOf(Tone tone) => new() { Top = tone.Deep, Border = 4 };
}
