/*
 * Follows the rating prompts from the tapped star to the store review or to the question about
 * what was wrong. Give opens the prompt, taps a star and waits for the follow-up; the tests then
 * look at the events, the open panels and the two InOpinions fields on the user.
 */
using Quillon.Game.Screens.Rating;

namespace Quillon.Tests.Game.Screens;

public sealed class RatingTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void FiveStarsAndTheRateButtonLeadToTheReview()
    {
        Assert.Equal(["rate_star stars=5", "rate_us"], game.EventsDuring(() => Give(5)));
        game.Open<UIRate>(UILayer.Popup);
        var rate = game.PointOf(game.Button("Rate"));
        game.ClickAt(rate);
        game.ClickAt(rate);
        game.Run(1);

        // One review comes from the five stars and one from the Rate button, whose second click
        // must add none.
        Assert.Equal(2, game.Services.Device.Reviews);
        Assert.Null(game.Top);
    }

    /// <summary>
    /// The pause is 7 days if the last question went unanswered and 15 if it was answered, both
    /// limits included.
    /// </summary>
    [Theory]
    [InlineData(false, 6.9, false)]
    [InlineData(false, 7, true)]
    [InlineData(true, 14.9, false)]
    [InlineData(true, 15, true)]
    public void FewerStarsAskWhyOnlyAfterAPause(bool hasAnswered, double daysAgo, bool asks)
    {
        (game.User.InOpinionsGetTime, game.User.InOpinionsTime) = (hasAnswered, game.Now.AddDays(-daysAgo));

        Give(4);

        Assert.Equal(asks, game.IsShown<UIOpinionsPop>());
        Assert.Equal(asks, game.User.InOpinionsTime.Date == game.Now.Date);
        // Asking again clears the old answer; when nothing is asked it stays.
        Assert.Equal(hasAnswered && !asks, game.User.InOpinionsGetTime);
    }

    [Theory]
    [InlineData("C", true)]
    [InlineData("", false)]
    public void DoneReportsTheAnswerThatWasTapped(string option, bool hasAnswered)
    {
        Give(1);
        if (hasAnswered)
            game.Click(option);

        Assert.Equal([$"rate_choice option={option}"], game.EventsDuring(() => game.Click("Done")));
        Assert.Equal(hasAnswered, game.User.InOpinionsGetTime);
    }

    [Fact]
    public void APromptThatWasLeftEarlyStartsAfresh()
    {
        game.Open<UIRateNew>(UILayer.Popup);
        game.Click("Star5");
        game.Click("ButtonClose");
        // Long enough for a review still pending from the five stars to show up, had closing not
        // cancelled it.
        game.Run(1);

        game.Open<UIRateNew>(UILayer.Popup);
        game.Run(2);

        Assert.True(game.CanClick("Star2"));
        Assert.Equal(0, game.Services.Device.Reviews);
    }

    void Give(int stars)
    {
        game.Open<UIRateNew>(UILayer.Popup);
        game.Click($"Star{stars}");
        // The first tap settles the rating, so the other stars must stop responding at once.
        Assert.False(game.CanClick("Star2"));
        game.Run(1.5f);
    }
}
