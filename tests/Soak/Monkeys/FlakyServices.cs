using Quillon.Desktop.Services;
using Quillon.Desktop.Services.Device;
using Quillon.Harness.Services;
using Quillon.Soak.Playing;

namespace Quillon.Soak.Monkeys;

/// <summary>Outside services that fail and stall at random: the fakes, or the desktop's own over an unreliable system.</summary>
sealed class FlakyServices(GameHarness game, Random random, bool isDesktop) : ISystemBridge
{
    const double FailureChance = 0.15;
    const double StallChance = 0.06;

    /// <summary>For each run of the game, before it starts.</summary>
    public void Install()
    {
        if (isDesktop)
            OfflineServices.Install(this);
        game.Services.Consent.IsPrivacyOptionsRequired = random.OneIn(2);
        Stir();
    }

    /// <summary>Answers what has been kept waiting, and draws every service's next fate.</summary>
    public void Stir()
    {
        Answer();
        foreach (var answer in game.Services.Answers)
        {
            answer.Fails = random.NextDouble() < FailureChance;
            if (random.NextDouble() < StallChance)
                answer.Hold();
        }
        game.Services.Ads.Reward =
            random.Next(4) > 0 ? RewardTiming.BeforeClose : random.Pick(Enum.GetValues<RewardTiming>());
    }

    /// <summary>Ends every stall within the next frame, as an answer arrives. The failures stay.</summary>
    public void Answer()
    {
        foreach (var answer in game.Services.Answers)
            game.App.MainLoop.Post(answer.Release);
        game.Step();
    }

    bool ISystemBridge.TryCopy(string text) => random.NextDouble() >= FailureChance;

    bool ISystemBridge.TryOpen(string address) => random.NextDouble() >= FailureChance;
}
