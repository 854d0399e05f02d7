/*
 * Draws one stop by comparing its level with the player's current one: won, current or still
 * ahead. OnAttach creates the pictures and labels, and Init then sets them from the level, its
 * city and the tour model. Init reads that progress once, so a stop does not follow later wins;
 * the map makes new stops each time it opens.
 */
namespace Quillon.Game.Events.Tour.Map;

/// <summary>One level's stop on the map. A city's last stop carries its name, and a gift while that is still to be won.</summary>
public sealed class UIWorldTourNode : ViewControllerBase
{
    const float Diameter = 140;

    static readonly Plate m_BlueBg = Disc(Tone.Blue);
    static readonly Plate m_GreenBg = Disc(Tone.Green);
    static readonly Plate m_GreyBg = Disc(Tone.Slate);
    static readonly Plate m_OrangeBg = Disc(Tone.Orange);

    Image m_Bg = null!;
    Image m_Gift = null!;
    Image m_Lock = null!;
    Label m_TextLevelId = null!;
    Label m_TextCity = null!;

    public int LevelId { get; private set; }

    public void Init(int levelId)
    {
        LevelId = levelId;
        var (rules, current) = (this.GetSystem<IWorldTourSystem>(), this.GetModel<IWorldTourModel>().LevelId);
        var city = rules.GetConfig(levelId);
        var endsCity = city is not null && rules.IsCity(levelId, city.City);
        // The current level counts as still to be won. With current at 5, a city that ends at 4
        // shows no gift, while one that ends at 5 or 8 does if it has a stamp or a badge.
        var hasGift = endsCity && city!.HasSouvenir() && levelId >= current;

        // The order decides: a current stop with a gift is green, and orange is left for gifts
        // further ahead.
        m_Bg.Sprite =
            levelId < current ? m_BlueBg
            : levelId == current ? m_GreenBg
            : hasGift ? m_OrangeBg
            : m_GreyBg;
        m_TextLevelId.Shown(levelId <= current).Text = $"{levelId}";
        m_TextLevelId.OutlineColor = (levelId == current ? Tone.Green : Tone.Blue).Deep;
        m_Gift.Shown(hasGift);
        // The current stop also shows its number, so the gift shrinks from 128 to 92 and moves to
        // the corner.
        if (levelId == current)
            m_Gift.Sized(92).At(Anchor.TopRight, 6, -20);
        var isLocked = levelId > current && !hasGift;
        // An inset of 20 on each side makes a locked disc 100 wide instead of 140.
        m_Bg.Stretch(isLocked ? 20 : 0);
        m_Lock.Shown(isLocked);

        // Level 1 lies in the middle but has its label on the left, like 2 and 6. Levels 4 and 8
        // have it on the right, 3 and 5 below.
        var (place, alignment) = CityLabelOf(levelId);
        m_TextCity.At(place.X, place.Y).Aligned(alignment).Shown(endsCity).Text = endsCity ? city!.City : "";
    }

    protected override void OnAttach() =>
        Node.Sized(Diameter)
            .Add(
                m_Bg = Surface().Stretch(),
                m_Lock = Picture("Glyph/lock-simple-fill", 46).Tinted(Tone.Slate.Deep),
                Texts.Outlined("", 62).Boxed(108, 80).At(0, 5).Out(out m_TextLevelId),
                Picture("Art/GiftRedClosed", 128).At(0, 14).Out(out m_Gift),
                Texts.Outlined("", 52, Tone.Navy).PlaceName().Boxed(390, 70).Out(out m_TextCity)
            );

    /// <summary>Beside a stop in a bend and under one in the middle, where the road leaves room.</summary>
    static (Vector2 Place, Vector2 Alignment) CityLabelOf(int levelId) =>
        (levelId, levelId % 4) switch
        {
            (1, _) or (_, 2) => (new(-280, 0), Anchor.Right),
            (_, 0) => (new(280, 0), Anchor.Left),
            _ => (new(0, -100), Anchor.Center),
        };

    static Plate Disc(Tone tone) => tone.Round with { Border = 8, Gloss = 0.2f };
}
