/*
 * Builds one leaderboard row and fills it with a player's entry. OnAttach creates the node tree
 * and hands its labels and images to the fields, and ShowMe then writes the entry, the face and
 * the colours into them, so a row must be attached before ShowMe is called. The same class serves
 * the rows in the list and the player's pinned entry.
 */
using Quillon.Game.Services.Leaderboards;

namespace Quillon.Game.Screens.Ranking;

/// <summary>One row of the leaderboard: rank, face, name and score.</summary>
public sealed class RankItem : Component
{
    /// <summary>
    /// The list height and the scroll offset are worked out from this as well: with a gap of 25,
    /// each row takes 190.
    /// </summary>
    public const float Height = 165;

    static readonly Plate SpriteBgMeNotMe = new()
    {
        Radius = 40,
        Lip = 8,
        LipColor = Palette.Sand,
        Shadow = 6,
    };
    static readonly Plate SpriteBgMe = new()
    {
        Radius = 40,
        Top = Palette.Gold,
        Bottom = Tone.Orange.Light,
        Lip = 8,
        LipColor = Tone.Orange.Dark,
        Shadow = 6,
    };
    static readonly Look s_Other = new(SpriteBgMeNotMe, Badge: Color.Hex(0xF4B04F), Score: Color.Hex(0x96470A));
    static readonly Look s_Own = new(SpriteBgMe, Badge: Color.Hex(0xCA6515), Score: Color.Hex(0xF6F6E3));

    Image BgOutToShow = null!;
    Label ShowMeLevelNow = null!;
    Image MeHandShow = null!;
    Label NameShow = null!;
    Image ScoreImage = null!;
    Label ScoesMe = null!;

    public int RankingId { get; private set; }

    public void ShowMe(LeaderboardPlayerData tmpData, bool isMyself, Sprite avatar)
    {
        RankingId = tmpData.Ranking;
        // A rank of zero or below counts as no rank and shows a dash.
        ShowMeLevelNow.Text = RankingId > 0 ? $"{RankingId}" : "-";
        NameShow.Text = tmpData.UserName;
        ScoesMe.Text = $"{tmpData.Score}";
        MeHandShow.Sprite = avatar;
        (BgOutToShow.Sprite, ScoreImage.Color, ScoesMe.Color) = isMyself ? s_Own : s_Other;
    }

    protected override void OnAttach() =>
        Node.Sized(960, Height)
            .Add(
                Surface().Stretch().Out(out BgOutToShow),
                Texts.Heading("", 58).Boxed(120, 80).At(Anchor.Left, 76, 4).Out(out ShowMeLevelNow),
                Surface().Sized(128).At(Anchor.Left, 205, 4).Out(out MeHandShow),
                Texts
                    .Strong("", 46)
                    .Boxed(400, 120, wrap: true)
                    .Aligned(Anchor.Left)
                    .Dock(Anchor.Left, 290, 4)
                    .Out(out NameShow),
                Pill(220, 84)
                    .Dock(Anchor.Right, -34, 4)
                    .With(Texts.Heading("", 48).Boxed(184, 70).Out(out ScoesMe))
                    .Out(out ScoreImage)
            );

    /// <summary>
    /// The order matters, since ShowMe deconstructs it by position: Badge and Score are both
    /// colours, so swapping them would still compile.
    /// </summary>
    sealed record Look(Plate Background, Color Badge, Color Score);
}
