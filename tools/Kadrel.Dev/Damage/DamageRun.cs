using System.Text.Json;
using System.Text.Json.Nodes;
using Kadrel.Core.Leagues;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Goals;
using Kadrel.Core.Progression.Quests;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Soak;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Dev.Damage;

/// <summary>
/// Starts the game on damaged copies of one save. Each must reach the menu without an error that the damage does not
/// explain, keep what was not damaged as an undamaged start keeps it, member by member, and play a round, after which
/// what only a newer game knows must still be in the files.
/// </summary>
public sealed record DamageRun(GameSetup Setup, int From, int Count) : IRun<DamageFigures>
{
    // What the game says of a record or a file that it cannot read, and then does without.
    private static readonly string[] Reports = ["parse exc", "System.Text.Json.", "set aside", StoredRecords.UnreadableReport];

    // Records that the game works out again from another one at each start.
    private static readonly Dictionary<string, string[]> Derived = new()
    {
        // The goal of a session on a second day depends on the day of installation and on the last session.
        ["INSTALL_DATE"] = ["player_goals_json_save"],
        ["PREVIOUS_SESSION_START"] = ["player_goals_json_save"],

        // The quests are stored with their titles in the player's language.
        ["Language"] = ["quests_json"],

        // The mode last chosen is kept twice.
        ["GameMode"] = ["player_session_json"],

        // The opponents of a league follow the player's level and statistics, a hand-edited level too.
        [PlayerProfileDataProvider.JSON] = [TournamentsSerializableSaveInfo.JSON],
        [PlayerStatsInPrefsDataProvider.JSON] = [TournamentsSerializableSaveInfo.JSON],

        // The goals of ads watched follow the count of them, a hand-edited count too.
        [AppSpecDataProvider.JSON] = [AchievementsSave.JSON],
    };

    // Values that the game works out again when the damage makes it do so.
    private static readonly Dictionary<string, HashSet<string>> Decided = new()
    {
        // Whether the chests are steered is decided from the skins unlocked, when the stored answer means nothing.
        ["chests_json_save"] = ["$.PoolsStatus"],

        // A quest drawn in place of a damaged one is taken from the sequence.
        ["quests_json"] = ["$.DailyQuestsSequence"],
    };

    private static readonly string[] Versions = ["Version", "TutorialVersion"];

    // The day's quests and the stamp of when they were drawn, which a new day replaces.
    private static readonly string[] DayOfQuests =
        [$"$.{nameof(QuestsSerializableSaveInfo.DailyQuests)}", $"$.{nameof(QuestsSerializableSaveInfo.DailyGenerationTimestamp)}"];

    private static readonly Lazy<Dictionary<string, Type>> RecordTypes = new(PlayedSave.RecordTypes);

    // Stored stamps count whole seconds of the local wall clock, as if it were universal time.
    private long StartStamp => (long)(Setup.Now - DateTime.UnixEpoch).TotalSeconds;

    public string[] Arguments => ["damage", "--saves", $"{Count}", "--from", $"{From}", .. Setup.ToArguments()];

    public DamageFigures Play()
    {
        var save = PlayedSave.Make();
        var (kept, _, ended) = Start(save.ToJsonString(), previous: null, out _);
        if (Forgotten(save, save, ended) is { } forgotten)
        {
            throw new DriveException($"The undamaged save: {forgotten}.");
        }

        var (figures, failures) = (new DamageFigures(), new List<string>());
        foreach (var index in Enumerable.Range(From, Count))
        {
            var damage = SaveDamage.Make(save, index, Setup.Seed);
            try
            {
                // The game keeps the file before the last one, and falls back on it when the last is unreadable.
                var (started, setAside, played) = Start(damage.Text, damage.Key.Length == 0 ? save.ToJsonString() : null, out var rounds);
                if ((Loss(save, damage, kept, started, setAside, StartStamp) ?? Forgotten(save, ParseObject(damage.Text) ?? save, played)) is { } loss)
                {
                    throw new DriveException(loss);
                }

                figures = figures.Plus(new DamageFigures
                {
                    Saves = 1,
                    Kinds = new() { [damage.Kind] = 1 },
                    Keys = [damage.Key],
                    Rounds = rounds,
                });
            }
            catch (Exception exception)
            {
                var reason = exception is DriveException ? exception.Message : $"{exception}";
                failures.Add($"{damage}\n{reason}\nTo repeat: ./dev.sh {string.Join(' ', (this with { From = index, Count = 1 }).Arguments)}");
            }
        }

        return failures.Count == 0 ? figures : throw new DriveException(string.Join('\n', failures));
    }

    /// <summary>
    /// What the start lost besides the damage, key by key. A value that is not a record, or a record whose text is
    /// not a JSON object, is one member: it may read as anything, but a record's text must have been set aside.
    /// </summary>
    private static string? Loss(
        JsonObject save, DamagedSave damage, JsonObject kept, JsonObject started, ISet<string> setAside, long startStamp)
    {
        // A file the game cannot read is replaced by the file before it, which holds the save itself.
        var file = ParseObject(damage.Text) ?? save;
        var derived = save.Where(record => !JsonNode.DeepEquals(record.Value, file[record.Key]))
            .SelectMany(record => Derived.GetValueOrDefault(record.Key, []))
            .ToHashSet();
        foreach (var key in kept.Select(record => record.Key).Where(key => !derived.Contains(key)))
        {
            var (original, damaged) = (save[key], file[key]);
            var (before, after) = (kept[key], started[key]);
            if (JsonNode.DeepEquals(original, damaged))
            {
                if (!JsonNode.DeepEquals(before, after))
                {
                    var where = ParseRecord(before) is { } was && ParseRecord(after) is { } held
                        ? new KeptMembers(null, new HashSet<string>(), startStamp).Lost(was, held, was, was)
                        : after?.ToJsonString() ?? "gone";
                    return $"The undamaged {key} was not kept: {where}.";
                }

                continue;
            }

            if (ParseRecord(original) is not { } record)
            {
                continue;
            }

            if (ParseRecord(damaged) is not { } damagedRecord)
            {
                // Needed once the text is replaced by something other than what it was before the damage.
                var text = damaged?.GetValueKind() == JsonValueKind.String ? damaged.GetValue<string>() : "";
                var isReplaced = !JsonNode.DeepEquals(after, damaged) && !JsonNode.DeepEquals(after, before);
                if (isReplaced && !string.IsNullOrWhiteSpace(text) && !setAside.Contains(text))
                {
                    return $"The unreadable {key} was not set aside.";
                }

                continue;
            }

            if (IsOlderVersion(record, damagedRecord))
            {
                continue;
            }

            var decided = Decided.GetValueOrDefault(key, []);
            if (key == QuestsSerializableSaveInfo.JSON && EndsTheDay(record, damagedRecord))
            {
                decided = [.. decided, .. DayOfQuests];
            }

            if (new KeptMembers(RecordTypes.Value.GetValueOrDefault(key), decided, startStamp).Lost(ParseRecord(before), ParseRecord(after), record, damagedRecord) is { } lost)
            {
                return $"{key}: {lost}.";
            }
        }

        return null;
    }

    /// <summary>
    /// A stamp that reads as a day before the one on which the quests were drawn says that their day is over, and the
    /// game draws the next day's as it would after midnight. Zero means never, and keeps the set.
    /// </summary>
    private static bool EndsTheDay(JsonObject record, JsonObject damaged)
    {
        const string Stamp = nameof(QuestsSerializableSaveInfo.DailyGenerationTimestamp);
        return Day(record[Stamp]) is { } drawn && Day(damaged[Stamp]) is { } claimed && claimed < drawn;

        static DateTime? Day(JsonNode? stamp) =>
            stamp?.GetValueKind() == JsonValueKind.Number && stamp.AsValue().TryGetValue<long>(out var seconds)
                && seconds != 0 && seconds >= DateTimeOffset.MinValue.ToUnixTimeSeconds()
                && seconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds()
                ? DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime.Date
                : null;
    }

    /// <summary>
    /// What a newer game stored and this one does not know must outlive a session, in each file that the session
    /// wrote: the member that every record was given, and a higher version. A record that did not read as an object, or
    /// that an older version makes this game migrate or drop, may lose them.
    /// </summary>
    /// <param name="file">The file that the game read.</param>
    /// <param name="ended">The files as the session left them, by name.</param>
    private static string? Forgotten(JsonObject save, JsonObject file, Dictionary<string, JsonObject> ended)
    {
        foreach (var (key, value) in file)
        {
            if (ParseRecord(value) is not { } read || ParseRecord(save[key]) is not { } original || IsOlderVersion(original, read))
            {
                continue;
            }

            var names = Versions.Where(name => Version(read[name]) > Version(original[name])).Prepend(PlayedSave.NewerMember);
            foreach (var (fileName, records) in ended)
            {
                var kept = ParseRecord(records[key]);
                if (names.FirstOrDefault(name => read.ContainsKey(name) && !Holds(kept, name, read[name])) is { } lost)
                {
                    return $"{fileName}: {key}.{lost} was {Show(read, lost)} and became {Show(kept, lost)}";
                }
            }
        }

        return null;
    }

    private static bool Holds(JsonObject? record, string name, JsonNode? value) =>
        record?.ContainsKey(name) == true && JsonNode.DeepEquals(record[name], value);

    private static string Show(JsonObject? record, string name) =>
        record?.ContainsKey(name) == true ? record[name]?.ToJsonString() ?? "null" : "absent";

    /// <summary>
    /// An older version makes the record one of that version, which this game migrates or drops by the rules that such
    /// saves rely on. A missing version, or a null, is that of a save from before records had one. A newer version is
    /// read as well as it can be, and the record must keep what it holds.
    /// </summary>
    private static bool IsOlderVersion(JsonObject record, JsonObject damaged) =>
        Versions.Any(name => record[name] is not null && !JsonNode.DeepEquals(record[name], damaged[name])
            && (damaged[name] is null || Version(damaged[name]) < Version(record[name])));

    /// <summary>A version as the game reads it, or null when it cannot be read as one.</summary>
    private static int? Version(JsonNode? value) =>
        value?.GetValueKind() == JsonValueKind.Number && value.AsValue().TryGetValue<int>(out var version) ? version : null;

    /// <summary>A record is stored as the text of a JSON object.</summary>
    private static JsonObject? ParseRecord(JsonNode? value) =>
        value?.GetValueKind() == JsonValueKind.String && value.GetValue<string>().TrimStart().StartsWith('{')
            ? ParseObject(value.GetValue<string>())
            : null;

    private static JsonObject? ParseObject(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <returns>
    /// The records as the game holds them once it has started, the texts it set aside, and the files as it left them
    /// after a round.
    /// </returns>
    private (JsonObject Records, HashSet<string> SetAside, Dictionary<string, JsonObject> Ended) Start(
        string text, string? previous, out int rounds)
    {
        var files = new Dictionary<string, string> { [PlayedSave.FileName] = text };
        if (previous is not null)
        {
            files[$"{PlayedSave.FileName}.previous"] = previous;
        }

        using var game = TestGame.InMenu(Setup with { Files = files });
        var matchGoesOn = game.Resolve<IMatchmaker>().CurrentMatch is not null;
        if (game.Scene != (matchGoesOn ? SceneNames.GAME_SCENE : SceneNames.MENU_SCENE))
        {
            throw new DriveException($"The game started in {game.Scene}.");
        }

        game.Preferences.Flush();
        var started = JsonNode.Parse(File.ReadAllText(game.Folder.PathOf(PlayedSave.FileName)))!.AsObject();
        var damaged = game.Folder.PathOf("damaged");
        HashSet<string> setAside = Directory.Exists(damaged) ? [.. Directory.GetFiles(damaged).Select(File.ReadAllText)] : [];
        PlayedSave.Use(game);
        if (!matchGoesOn)
        {
            new WayToTable(game, GameMode.Classic, Setup.Seed).Walk();
        }

        game.Player.PlayRound();
        rounds = 1;
        if (game.Errors.FirstOrDefault(error => !Reports.Any(error.Contains)) is { } unexpected)
        {
            throw new DriveException($"An error was logged: {unexpected}");
        }

        game.Preferences.Flush();
        var ended = new[] { PlayedSave.FileName, $"{PlayedSave.FileName}.previous" }
            .Where(name => File.Exists(game.Folder.PathOf(name)))
            .ToDictionary(name => name, name => JsonNode.Parse(File.ReadAllText(game.Folder.PathOf(name)))!.AsObject());
        return (started, setAside, ended);
    }
}
