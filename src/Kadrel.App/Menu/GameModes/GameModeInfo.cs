/*
 * Lists what the menu shows for the game modes: icon, title, description and rule texts.
 * GameModePanelView makes its buttons from All, and GameModeView passes one entry to the rules
 * popup. Both reach an entry through the mode's number, so the order in All must follow the
 * numeric values of GameMode.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;

namespace Kadrel.App.Menu.GameModes;

/// <summary>How a mode is presented.</summary>
/// <param name="Rules">In the order they are read; each may take the match's target score.</param>
public sealed record GameModeInfo(GameMode Mode, Sprite Icon, Term Title, Term Description, Term[] Rules)
{
    /// <summary>
    /// These terms must stay above All. Static initializers run in the order they are written, so a
    /// term declared below it would still be unset when the rule lists are built.
    /// </summary>
    private static readonly Term Match = new("Text/Rules/match");
    private static readonly Term Draw = new("Text/Rules/draw");
    private static readonly Term Pass = new("Text/Rules/pass");
    private static readonly Term Spinner = new("Text/Rules/spinner");
    private static readonly Term Fives = new("Text/Rules/fives");
    private static readonly Term Round = new("Text/Rules/round");
    private static readonly Term RoundInFives = new("Text/Rules/round_in_fives");
    private static readonly Term Goal = new("Text/Rules/goal");

    /// <summary>Indexed by mode.</summary>
    public static IReadOnlyList<GameModeInfo> All { get; } =
    [
        new(GameMode.Classic, Icons.ModeClassic, new("Лист1/_classic"), new("Лист1/_classicDescription"), [Match, Draw, Round, Goal]),
        new(GameMode.Block, Icons.ModeBlock, new("Лист1/_block"), new("Лист1/_blockDescription"), [Match, Pass, Round, Goal]),
        new(
            GameMode.Five,
            Icons.ModeFive,
            new("Лист1/_five"),
            new("Лист1/_fivesDescription"),
            [Match, Draw, Spinner, Fives, RoundInFives, Goal]),
    ];
}
