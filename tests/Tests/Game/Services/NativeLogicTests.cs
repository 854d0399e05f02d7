/*
 * Checks what the game asks of the device: reminders, the mail link and the review. The
 * constructor starts the services, then each test calls NativeLogic and reads what the fake device
 * recorded. Taps on a reminder are read from the fake analytics instead.
 */
using Quillon.Game.Services.Native;
using Quillon.Harness.Services;

namespace Quillon.Tests.Game.Services;

public sealed class NativeLogicTests : IDisposable
{
    readonly GameHarness game = new();

    public NativeLogicTests() => game.StartServices();

    FakeDevice Device => game.Services.Device;
    static NativeLogic Native => NativeLogic.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Days count from the call. A new player gets an extra reminder after about eight hours, then
    /// one a day. After 10 days of play the gaps become two days from the sixth reminder on, and
    /// after 20 they all are.
    /// </summary>
    [Theory]
    [InlineData(0, "0.33 1 2 3 4 5 6 7 8 9 10 11 12 13 14 15")]
    [InlineData(10, "1 2 3 4 5 7 9 11 13 15 17 19 21 23 25")]
    [InlineData(20, "2 4 6 8 10 12 14 16 18 20 22 24 26 28 30")]
    public void RemindersThinOutAsThePlayerGetsOlder(int daysPlayed, string expectedDays)
    {
        game.Now += TimeSpan.FromDays(daysPlayed);
        Native.ScheduleNotifications();

        Assert.Equal(
            expectedDays,
            string.Join(' ', Device.Scheduled.Select(note => Math.Round((note.FireTime - game.Now).TotalDays, 2)))
        );
        // The keys 1 to 15 each appear once, in any order; TakeLast leaves out the early extra
        // one.
        Assert.Equal(
            Enumerable.Range(1, 15),
            Device.Scheduled.TakeLast(15).Select(note => int.Parse(note.IntentData)).Order()
        );
    }

    [Fact]
    public void ATappedReminderIsReportedOnceAndNotWhileRemindersAreOff()
    {
        Device.LastOpened = new LocalNotification("", "", "", game.Now.AddHours(-1), IntentData: "7");
        game.User.NotifcationsOn = false;
        // While reminders are off the tap is not used up either, as the later call still reports
        // it.
        Native.ScheduleNotifications();
        Assert.Empty(Device.Scheduled);
        Assert.Empty(game.Services.Analytics.Named("click_noti"));

        game.User.NotifcationsOn = true;
        Native.ScheduleNotifications();
        Native.ScheduleNotifications();
        Assert.Equal("7", Assert.Single(game.Services.Analytics.Named("click_noti"))["notiKey"]);
    }

    [Fact]
    public void TheMailLinkIsPercentEncoded()
    {
        Native.SendMail();

        // Spaces have to be %20, not the plus sign of form encoding, and the one at the end is
        // kept.
        Assert.EndsWith(
            "?subject=Quillon%20Android&body=I%20need%20some%20help.%20My%20question%20is%3A%20",
            Assert.Single(Device.OpenedUrls)
        );
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AReviewIsLaunchedOnlyAfterItsRequestSucceeds(bool requestFails, int expected)
    {
        Device.RequestingReview.Hold();
        Device.RequestingReview.Fails = requestFails;
        Native.Rate();
        game.Run(1);
        Assert.Equal(0, Device.Reviews);

        Device.RequestingReview.Release();
        game.Step(2);
        Assert.Equal(expected, Device.Reviews);
    }
}
