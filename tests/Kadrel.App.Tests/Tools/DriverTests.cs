/*
 * Feeds text commands to the Driver and reads its answers, one JSON object per line. Each script
 * starts a fresh game without consent, so it begins at the consent screen. Answers are matched to
 * commands by position, which is why the tests index into the list.
 */
using System.Text.Json.Nodes;
using Kadrel.Dev.Drive;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Tools;

public sealed class DriverTests
{
    [Fact]
    public void A_script_reaches_the_menu_and_nothing_is_answered_after_quit()
    {
        var answers = Drive(
            "wait 1", "look", "click PrivacyToggle", "click GDPRView/AgeToggle", "click AcceptButton", "blur 5",
            "clock 2020-01-01T12:00:00", "network off", "wait 4", "look", "quit", "look");

        // Twelve commands give eleven answers: quit is answered, the look after it is not.
        Assert.Equal(11, answers.Count);
        Assert.All(answers, answer => Assert.True((bool)answer["ok"]!));
        var accept = answers[1]["nodes"]!.AsArray().Single(node => (string)node!["name"]! == "AcceptButton")!;
        Assert.Equal(("Accept", false), ((string)accept["text"]!, (bool)accept["clickable"]!));
        // Left edge plus half the width gives the middle: a button at 340 that is 400 wide is
        // centred on 540.
        Assert.Equal(540, (int)accept["rect"]![0]! + ((int)accept["rect"]![2]! / 2));
        Assert.Equal(("Menu", 0), ((string)answers[9]["scene"]!, (int)answers[9]["errors"]!));
    }

    [Fact]
    public void A_computer_without_a_browser_can_be_played()
    {
        var answers = Drive("wait 1", "browser off", "click PrivacyPolicyButton", "wait 0.5", "look");

        Assert.All(answers, answer => Assert.True((bool)answer["ok"]!));
        // With no browser to open, the address of the page must be shown in a notice instead.
        var notice = answers[^1]["nodes"]!.AsArray().Single(node => ((string)node!["path"]!).Contains("PrivacyPolicyNotice/", StringComparison.Ordinal))!;
        Assert.EndsWith("privacy.html", (string)notice["text"]!);
    }

    [Theory]
    [InlineData("click AcceptButton", "is disabled")]
    [InlineData("click Elsewhere/AgeToggle", "There is no")]
    [InlineData("type hello", "No text field")]
    [InlineData("wait soon", "not a number")]
    [InlineData("wait -1", "negative")]
    [InlineData("clock noon", "noon")]
    [InlineData("dance", "Not a command")]
    public void What_cannot_be_done_is_answered_with_an_error_and_the_game_goes_on(string command, string error)
    {
        // The click after the failing command must succeed, which shows that the error did not end
        // the session.
        var answers = Drive("wait 1", command, "click AgeToggle");

        Assert.Equal([true, false, true], answers.Select(answer => (bool)answer["ok"]!));
        Assert.Contains(error, (string)answers[1]["error"]!);
    }

    private static List<JsonNode> Drive(params string[] commands)
    {
        using var game = TestGame.Start(new GameSetup { HasConsent = false });
        var output = new StringWriter();
        new Driver(game).Run(new StringReader(string.Join('\n', commands)), output);
        // The trailing line break is trimmed first, or the split would end with an empty line that
        // cannot be parsed as JSON.
        return [.. output.ToString().TrimEnd().Split('\n').Select(line => JsonNode.Parse(line)!)];
    }
}
