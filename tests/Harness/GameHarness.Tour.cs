namespace Quillon.Harness;

public sealed partial class GameHarness
{
    /// <summary>A weekend on which the shipped calendar has a tour.</summary>
    public static readonly DateTime TourSaturday = new(2027, 3, 6, 9, 0, 0);

    /// <summary>Starts this weekend's tour for a player who has had today's spin, and counts its first levels as won.</summary>
    public GameHarness JoinTour(int levelsWon = 0)
    {
        (User.LevelId, User.Score) = (20, 245);
        User.LastLoginDate = User.OpenDailyLucky = User.OpenFirstShowOut = Now;
        TourRules.Refresh();
        for (var i = 0; i < levelsWon; i++)
            TourRules.OnGameWin();
        return this;
    }
}
