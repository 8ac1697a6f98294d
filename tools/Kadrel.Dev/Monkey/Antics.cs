using Kadrel.App.HouseAds;
using Kadrel.App.Table;
using Kadrel.Core.Leagues;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Input;
using Kadrel.Engine.Timing;
using Kadrel.Toolkit.Clock;

namespace Kadrel.Dev.Monkey;

/// <summary>An action that has been chosen, and can be written down before it is done.</summary>
public sealed record Deed(string Kind, object Detail, Action Do);

/// <summary>Chooses what the monkey does next. It is wild for a while, then keen on its match for a while.</summary>
public sealed class Antics
{
    private const double MoodSwingChance = 0.006;
    private const double PlayChanceWhenKeen = 0.85;
    private const double PlayChanceWhenWild = 0.2;
    private const double GiveUpChance = 0.1;
    private const double PatienceWithAds = 0.5;
    private const float LongestTurn = 4;

    // Away for longer, the player loses the match.
    private const float ShortAbsence = 100;

    private const double YearInHours = 365 * 24;

    private static readonly int[] FramesBetweenClicks = [0, 1, 2, 5, 9, 15];
    private static readonly float[] SecondsAfterClick = [0, 0, 0.05f, 0.1f, 0.3f, 0.3f, 0.6f, 1];
    private static readonly float[] SecondsToWait = [0.1f, 0.2f, 0.5f, 0.5f, 1, 1, 1, 2, 2, 3, 6, 29.5f];
    private static readonly float[] SecondsAway = [0, 0, 1, 1, 5, 5, 30, 30, 100, 119, 121, 4000];
    private static readonly float[] SecondsClosed = [1, 1, 5, 30, 100, 121, 4000, 50_000];
    private const double MostHoursToWalk = 72;

    private static readonly double[] HoursToJump = [0.02, 1, 3, 7, 12, 12, 24, 24, 72, 170, -0.02, -1, -13, -24, -200, -YearInHours];
    private static readonly TimeSpan[] TurningHours = [.. new[] { 6, 12, 23, 24 }.Select(hour => TimeSpan.FromHours(hour))];
    private static readonly int[] SecondsFromTurn = [-85, -40, -20, -7, -5, -3, -2, -1, 1, 2, 5, 30, 45];

    // Far apart on either side of the date line, and with the odd quarters and halves of an hour.
    private static readonly string[] Zones =
        ["UTC", "Pacific/Kiritimati", "Pacific/Pago_Pago", "Pacific/Chatham", "America/St_Johns", "Asia/Kathmandu"];

    private static readonly string[] TowardsMatch = ["PlayButton", "StartButton", "NewGameButton", "RematchButton", "BonusButton"];

    private static readonly string[] Texts =
        ["a", "Mira", " ", "   x ", "<b>", "{0}", "</color>", "\"\\", "Ёжик", "क्षत्रिय", "e\u0301", "😀", "\t\n", new('W', 40)];

    private readonly TestGame _game;
    private readonly Random _random;
    private readonly Targets _targets;
    private readonly Func<Deed>[] _lots;
    private bool _isKeen;

    public Antics(TestGame game, Random random)
    {
        (_game, _random, _targets) = (game, random, new Targets(game, random));
        (int Weight, Func<Deed> Choose)[] kinds =
        [
            (500, () => Click("click", Button())),
            (60, () => Click("stray click", _targets.Anywhere())),
            (110, DoubleClick),
            (50, () => Drag("drag", OneOf([Button, _targets.Anywhere])())),
            (25, Hold),
            (15, Scroll),
            (140, Wait),
            (10, () => new Deed("slow frame", "", SlowFrame)),
            (18, Blur),
            (6, () => Network(isOn: false)),
            (10, JumpClock),
            (4, MoveZone),
            (3, () => Restart("restart", _game.Close)),
            (3, () => Restart("crash", _game.Crash)),
            (12, () => new Deed("way out", "", () => new WayOut(_game, _targets).Walk())),
            (10, ClimbLeague),
            (1, () => new Deed("picture", "", () => _game.Capture().Dispose())),
        ];
        _lots = [.. kinds.SelectMany(kind => Enumerable.Repeat(kind.Choose, kind.Weight))];
    }

    private Pointer Pointer => _game.Stage.Pointer;

    public Deed Choose()
    {
        _isKeen ^= Chance(MoodSwingChance);
        var isAtTable = _game.Stage.Scenes.Current is GameScene;
        return Pointer.IsDown && Chance(0.5) ? Release()
            : !_game.Device.IsNetworkReachable && Chance(0.1) ? Network(isOn: true)
            : _game.Stage.Keyboard.Focused is not null && Chance(0.6) ? Type()
            : _game.Stage.Persistent.Children.OfType<RewardedAdView>().Any() && Chance(PatienceWithAds) ? Wait(3)
            : isAtTable && Chance(_isKeen ? PlayChanceWhenKeen : PlayChanceWhenWild) ? Play()
            : _isKeen && Chance(0.3) && _targets.Pick(node => TowardsMatch.Contains(node.Name)) is { } way ? Click("click", way)
            : OneOf(_lots)();
    }

    private Deed Play()
    {
        if (_targets.PickMove() is { } move)
        {
            return Chance(0.6) ? Click("move", move) : Drag("move", move);
        }

        return _targets.Pick(node => WayOut.LeadsOn(node) || TowardsMatch.Contains(node.Name)) is { } onward
            ? Click("click", onward)
            : new Deed("wait", "for the turn", WaitForTurn);
    }

    private void WaitForTurn()
    {
        var deadline = Time.UnscaledElapsed + LongestTurn;
        _game.WaitUntil(() => _game.Player.MustDraw || _game.Player.CanPlay || Time.UnscaledElapsed > deadline);
        _game.Step(OneOf(FramesBetweenClicks));
    }

    // Left as often as it is offered, hardly a match would come to its end.
    private Target Button()
    {
        var mayGiveUp = Chance(GiveUpChance) && !_isKeen;
        return _targets.Pick(node => mayGiveUp || node.Name != "LeaveButton") ?? _targets.Anywhere();
    }

    private Deed Click(string kind, Target target)
    {
        var pause = OneOf(SecondsAfterClick);
        return WithPointer(kind, $"{target}, then {pause} s", () => _game.Click(target.Point).Wait(pause));
    }

    // Both clicks can fall between two frames, when one of them is slow.
    private Deed DoubleClick()
    {
        var (target, frames) = (Button(), OneOf(FramesBetweenClicks));
        return WithPointer("double click", $"{target}, {frames} frames apart", () =>
        {
            Pointer.Press(target.Point);
            Pointer.Release(target.Point);
            _game.Step(frames);
            Pointer.Press(target.Point, isSecondClick: true);
            Pointer.Release(target.Point);
            _game.Step();
        });
    }

    private Deed Drag(string kind, Target from)
    {
        var to = _targets.Anywhere();
        return WithPointer(kind, $"{from} to {to}", () => _game.Drag(from.Point, to.Point));
    }

    /// <summary>Keeps the button down through whatever comes next.</summary>
    private Deed Hold()
    {
        var from = _targets.PickMove() ?? Button();
        var to = OneOf([from, _targets.Anywhere()]);
        return WithPointer("hold", $"{from} to {to}", () =>
        {
            Pointer.Press(from.Point);
            _game.Step();
            Pointer.Move(to.Point);
            _game.Wait(OneOf(SecondsToWait));
        });
    }

    private Deed Release() => WithPointer("release", "", () => _game.Step());

    private Deed Scroll()
    {
        var (target, notches) = (_targets.Anywhere(), _random.Next(-12, 13));
        return new Deed("scroll", $"{target} by {notches}", () =>
        {
            Pointer.Move(target.Point);
            Pointer.Wheel(notches);
            _game.Step();
        });
    }

    private Deed WithPointer(string kind, string detail, Action act) => new(kind, detail, () =>
    {
        if (Pointer.IsDown)
        {
            Pointer.Release(Pointer.ScreenPosition);
        }

        act();
    });

    private Deed Type()
    {
        var (text, key) = (OneOf(Texts), OneOf(Enum.GetValues<EditKey>()));
        return Chance(0.5) ? new Deed("type", text, () => _game.Type(text)) : new Deed("type", key, () => _game.Press(key));
    }

    private Deed Wait() => Wait(OneOf(SecondsToWait));

    private Deed Wait(float seconds) => new("wait", seconds, () => _game.Wait(seconds));

    private void SlowFrame()
    {
        _game.AdvanceClock(TimeSpan.FromSeconds(1));
        _game.Game.Step(1);
    }

    private Deed Blur()
    {
        var seconds = Absence(SecondsAway);
        return new Deed("blur", seconds, () => _game.Blur(seconds));
    }

    private Deed Network(bool isOn) => new("network", isOn ? "on" : "off", () => _game.SetNetwork(isOn).Step());

    // Half of the jumps walk up to three days either way. Half end a few seconds before or after a gift or a league
    // turns, so that the turn itself is seen, and so is a clock put back across it.
    private Deed JumpClock()
    {
        var now = _game.Clock.GetLocalNow().DateTime;
        var hours = Chance(0.5) ? OneOf(HoursToJump) : ((2 * _random.NextDouble()) - 1) * MostHoursToWalk;
        var then = now.Plus(TimeSpan.FromHours(hours));
        then = Chance(0.5) ? then : then.Date.Plus(OneOf(TurningHours) + TimeSpan.FromSeconds(OneOf(SecondsFromTurn)));
        return new Deed("clock", $"{then:s}", () => _game.SetClock(then).Step());
    }

    // The system's zone is read as the game starts, so the player who moves it then opens the game again. The local
    // clock jumps by up to a day either way, and the same dates come round once more.
    private Deed MoveZone()
    {
        var zone = OneOf([.. Zones.Where(zone => zone != _game.Clock.LocalTimeZone.Id)]);
        var seconds = Absence(SecondsClosed);
        return new Deed("zone", $"{zone} after {seconds} s", () =>
            _game.Close().MoveToZone(zone).Reopen(TimeSpan.FromSeconds(seconds)).Step());
    }

    private Deed Restart(string kind, Func<TestGame> end)
    {
        var seconds = Absence(SecondsClosed);
        return new Deed(kind, seconds, () => end().Reopen(TimeSpan.FromSeconds(seconds)).Step());
    }

    // The monkey wins too seldom to earn a league's prize.
    private Deed ClimbLeague()
    {
        var (league, place) = (OneOf(Enum.GetValues<TournamentType>()), _random.Next(1, 5));
        return _game.CanClick("PlayButton") ? new Deed("league place", $"{league} {place}", () => _game.ScoreForPlace(league, place)) : Wait();
    }

    private float Absence(float[] choices) => Math.Min(OneOf(choices), _isKeen ? ShortAbsence : float.MaxValue);

    private bool Chance(double share) => _random.NextDouble() < share;

    private T OneOf<T>(T[] choices) => choices[_random.Next(choices.Length)];
}
