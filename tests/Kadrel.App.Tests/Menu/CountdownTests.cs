using System.Globalization;
using System.Text.RegularExpressions;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Menu;

public sealed partial class CountdownTests
{
    private const float Watched = 5;

    // Sunday night runs into Monday, so the midnight rows cover the start of a week too.
    private static readonly DateTime Noon = new(2026, 3, 4, 12, 0, 0);
    private static readonly DateTime Monday = new(2026, 3, 9);

    public static TheoryData<string, DateTime> Screens => new()
    {
        { "DailyReward", Noon },
        { "DailyReward", Monday },
        { "FortuneWheelView", Noon },
        { "FortuneWheelView", Monday },
        { "DailyAdsView", Monday },
        { "QuestsView", Monday },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void An_open_screen_counts_down_to_its_renewal_and_renews(string screen, DateTime renewal)
    {
        using var game = TestGame.InMenu(new GameSetup { Now = renewal.AddHours(-3) });
        var button = Spend(game, screen);
        Assert.False(game.SetClock(renewal.AddSeconds(-3)).Wait(1).CanClick(button));

        // A countdown that is gone has given way to the renewed offer.
        var shown = new List<(TimeSpan? Left, bool IsRenewed)>();
        for (var frame = 0; frame < Watched * TestGame.FramesPerSecond; frame++)
        {
            game.Step();
            shown.Add((game.Sees($"{screen}/Timer") ? Left(game.TextOf($"{screen}/Timer")) : null, game.CanClick(button)));
        }

        Assert.All(shown, sample => Assert.True(sample.IsRenewed || sample.Left is { } left && left >= TimeSpan.Zero, $"{sample}"));
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.True(pair.Second.IsRenewed || pair.Second.Left <= pair.First.Left, $"{pair}"));
        Assert.True(shown[^1].IsRenewed);
        Assert.Empty(game.Errors);
    }

    /// <summary>Opens a screen and takes all that it offers until its next renewal, and names the button that renews.</summary>
    private static string Spend(TestGame game, string screen)
    {
        switch (screen)
        {
            case "DailyReward":
                game.Open("DailyGiftButton").Click("ClaimGiftButton").WatchAd("BonusGiftButton").Wait(1);
                return "ClaimGiftButton";
            case "FortuneWheelView":
                game.Open("WheelButton").WatchAd("SpinButton").Wait(4);
                return "SpinButton";
            case "DailyAdsView":
                game.Open("FreeGiftsButton");
                while (game.CanClick("WatchAdButton"))
                {
                    game.WatchAd("WatchAdButton").Wait(1);
                }

                return "WatchAdButton";
            default:
                // The ad for new quests is withdrawn shortly before midnight.
                game.Open("RewardsButton").Open("QuestsTab");
                return "NewQuestsButton";
        }
    }

    private static TimeSpan Left(string text) =>
        TimeSpan.ParseExact(Clock().Match(text).Value, @"hh\:mm\:ss", CultureInfo.InvariantCulture);

    [GeneratedRegex(@"\d\d:\d\d:\d\d")]
    private static partial Regex Clock();
}
