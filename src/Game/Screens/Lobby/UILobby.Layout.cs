/*
 * Builds the lobby's scene tree and fills the fields through which the rest of the class updates
 * it. BuildLayout stacks four layers: the theme cover, a group with the controls, the star
 * celebration and the score mask. The last two start hidden and stay outside m_Group, so fading
 * the controls leaves them alone. Texts and bars are created blank here; OnOpen, OnShow and the
 * score methods write to them, so the layout has to exist before those run. The score block is the
 * one piece that moves, between the top bar and the mask.
 */
using Quillon.Game.Daily.Challenge;
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Tour.Entry;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Screens.Themes;

namespace Quillon.Game.Screens.Lobby;

public sealed partial class UILobby
{
    const float TileInset = 130;
    /// <summary>
    /// Offsets grow upwards, so row 1 is the top tile: -56 + 236 = 180, then -56 for row 0 and -292
    /// for row -1.
    /// </summary>
    const float TileRow = 236;
    const float TilesMiddle = -56;

    Label m_TextCoin = null!;
    Label m_LevelText = null!;
    UIActivityButton m_ActivityButton = null!;
    /// <summary>
    /// The locked cover of the challenge button, shown while TodaysChallenge.IsLocked holds.
    /// </summary>
    Node m_DailyChallengPanelB = null!;
    AlphaGroup m_Group = null!;
    Image m_MonthImage = null!;
    Label m_ChallengeMonth = null!;
    Label m_ChallengeDay = null!;
    Node m_ChallengeText = null!;
    Image m_ScoreFill = null!;
    Label m_ScoreText = null!;
    /// <summary>
    /// The dot on the quiz tile, shown while the quiz model's DayNow is false.
    /// </summary>
    Image m_OpenRed = null!;
    Label m_FillText = null!;
    Image m_FillImage = null!;
    Label m_TextLevel = null!;
    Image m_RedPointScore = null!;
    Image m_ScoreIcon = null!;
    /// <summary>
    /// The node that ShowRedNew pulses to lead the player back to play.
    /// </summary>
    Button m_ButtonToNext = null!;
    UIWorldTourButton m_TourButton = null!;
    Node m_Animation = null!;
    /// <summary>
    /// The top bar, where HideScoreMask returns the score block. This field and the four below are
    /// dropped again in ClearUIComponents.
    /// </summary>
    Node Up = null!;
    Node MaskScorePanel = null!;
    Node UpDataPage = null!;
    Node ScoreRect = null!;
    Node UpData = null!;

    /// <summary>
    /// Later children lie over earlier ones, so the mask comes last to dim the controls. Several
    /// fields are assigned inside the argument list, while the tree is being put together.
    /// </summary>
    protected override void BuildLayout() =>
        Root.Add(
            Surface(ThemeCatalog.CoverOf(0))
                .Having(new ThemeImageAdjust { ThemeSprites = [.. ThemeCatalog.Ids.Select(ThemeCatalog.CoverOf)] })
                .Covering()
                .Solid()
                .Having(new FillScreen()),
            Group(
                    TopBar(Buttons.Settings(ClickSetting), ScoreButton(), CoinCounter(out m_TextCoin, ClickCoin))
                        .OutNode(out Up),
                    Logo.Create().At(0, 520),
                    LeftTile(1, Buttons.Tile("Art/Wheel", "Spin", ClickSpin)),
                    LeftTile(0, Buttons.Tile("Stock/light-bulb", "Quiz", ClickDailyQuiz))
                        .With(RedDot().Out(out m_OpenRed)),
                    LeftTile(-1, Buttons.Tile("Stock/trophy", "Trophies", ClickBadge)),
                    RightTile(1, m_ActivityButton = UIActivityButton.CreateForLobby()),
                    RightTile(0, Buttons.Tile("Stock/crown", "Ranking", ShowLeadPanel)),
                    RightTile(-1, Buttons.Tile("Stock/love-letter", "Invite", ClickInvite)),
                    m_TourButton = UIWorldTourButton.Create().At(0, 220),
                    ChestButton().At(0, -140),
                    Column(
                        Anchor.Bottom,
                        gap: 40,
                        Buttons.Primary(out m_LevelText, ClickLevel).Named("Play").Out(out m_ButtonToNext),
                        DailyChallengeButton()
                    )
                )
                .Stretch()
                .Having(m_Group = new AlphaGroup()),
            StarCelebration().At(0, 190).OutNode(out m_Animation).Hidden(),
            ScoreMask().OutNode(out MaskScorePanel).Hidden()
        );

    static T LeftTile<T>(int row, T tile)
        where T : ISceneItem => tile.At(Anchor.Left, TileInset, TilesMiddle + row * TileRow);

    /// <summary>
    /// Mirrors LeftTile: the inset is negated because it is measured inwards from the right edge.
    /// </summary>
    static T RightTile<T>(int row, T tile)
        where T : ISceneItem => tile.At(Anchor.Right, -TileInset, TilesMiddle + row * TileRow);

    Button ScoreButton()
    {
        // The block comes first because it yields the icon, the level label and the bar that
        // UpdateLevelScore and UpdateScoreIcon work on.
        var block = ScoreBlock.Create(out m_ScoreIcon, out m_TextLevel, out var bar);
        (m_ScoreFill, m_ScoreText) = (bar.Fill, bar.Caption);
        return Buttons
            .Of(ClickScoreMedalGallary, block.With(RedDot().Out(out m_RedPointScore)))
            .Named("Score")
            .At(-106, 0)
            .OutNode(out ScoreRect);
    }

    /// <summary>
    /// Two separate buttons, since the chest and its bar open different things. In a box 420 high
    /// the chest spans 210 to -130 and the bar -142 to -198, so they do not overlap.
    /// </summary>
    Node ChestButton()
    {
        var bar = Progress(380, 56);
        (m_FillImage, m_FillText) = (bar.Fill, bar.Caption);
        var chest = Group(
                Picture("Art/Glow", 520).Faded(0.7f),
                ChestProgress.Picture(340).Bobbing(10, 1.4f),
                Effects.Twinkle(300, 260)
            )
            .Sized(340);
        return Group(
                Buttons.Of(ShowPopToLobbyBoxPop, chest).Named("Chest").At(0, 40),
                Buttons.Of(ClickProgress, bar).Named("ChestProgress").At(0, -170)
            )
            .Sized(380, 420);
    }

    /// <summary>
    /// Puts both states of the button on one face; RefreshDailyChallengeButton picks between them
    /// by showing or hiding the locked cover.
    /// </summary>
    Button DailyChallengeButton()
    {
        // Half the lip's height, by which the contents are raised to sit in the middle of the face
        // above the lip.
        var lip = Tone.Blue.Button.Lip / 2;
        var locked = Column(
            -4,
            Buttons.Caption("Daily Puzzle", Tone.Navy, 50),
            Texts.Heading($"Level {TodaysChallenge.UnlockLevel}", 34).Tinted(Palette.Gold)
        );
        // The locked cover is added last and stretched, so it hides the caption and the calendar
        // leaf beneath it. The leaf starts hidden and the caption centred; StartMotherText shifts
        // the caption by -41 when it shows the leaf.
        var face = Surface(Tone.Blue.Button)
            .Sized(640, 144)
            .With(
                Buttons.Caption("Daily Puzzle", Tone.Blue).At(0, lip).OutNode(out m_ChallengeText),
                CalendarLeaf().At(Anchor.Right, -104, lip).Out(out m_MonthImage).Hidden(),
                Surface(Tone.Navy.Button with { Shadow = 0, Gloss = 0.1f })
                    .Stretch()
                    .With(Row(24, Picture("Art/Lock", 88), locked).At(0, lip))
                    .OutNode(out m_DailyChallengPanelB)
            );
        return Buttons.Of(ClickDailyChallenge, face).Named("DailyChallenge");
    }

    /// <summary>
    /// The day is centred below the red band: the leaf reaches from 51 to -51, the band takes the
    /// top 40, and the middle of the remaining 62 is at -20.
    /// </summary>
    Image CalendarLeaf() =>
        Surface(new Plate { Radius = 18, Shadow = 4 })
            .Sized(104, 102)
            .With(
                Surface(Tone.Red.Flat with { Radius = 16 })
                    .Band(Anchor.Top, 40)
                    .With(Texts.Heading("", 30).Tinted(Color.White).Out(out m_ChallengeMonth)),
                Texts.Heading("", 52).At(0, -20).Out(out m_ChallengeDay)
            );

    static Node StarCelebration() =>
        Group(Effects.Sunburst(900), Picture("Art/Star", 280).PoppingIn(), Effects.SparkleBurst(420));

    /// <summary>
    /// UpDataPage is added after the scrim and has the top bar's height, so the score block stays
    /// bright once PlayingMaskToScore moves it there. UpData hangs 20 below that band and fades in
    /// after the mask.
    /// </summary>
    Node ScoreMask() =>
        Group(
                Scrim(),
                Group().Band(Anchor.Top, TopBarHeight).OutNode(out UpDataPage),
                Column(0, Texts.Strong("Your score has earned a reward.\nTap the medal to collect it!"))
                    .Padded(56, 48)
                    .Backed(NoticePlate)
                    .With(Owl(200).Floating().At(Anchor.BottomLeft, -24, 0))
                    .Dock(Anchor.Top, y: -TopBarHeight - 20)
                    .OutNode(out UpData)
            )
            .Stretch();
}
