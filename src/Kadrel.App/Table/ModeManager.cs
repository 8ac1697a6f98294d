/*
 * Picks the term for the session's game mode in Construct and shows it in front of the game's
 * name.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Player;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Text;

namespace Kadrel.App.Table;

/// <summary>The name of the mode, woven faintly into the cloth.</summary>
public sealed class ModeManager() : Label(Font.Label.In(Palette.White.Faded(0.13f)))
{
    /// <summary>
    /// The Cyrillic prefix is part of the key, so Latin look-alikes would not match it.
    /// </summary>
    private static readonly Term GameName = new("Лист1/_kadrels");
    private static readonly Term Classic = new("Лист1/classic_mode_clear");
    private static readonly Term Block = new("Лист1/block_mode_clear");
    private static readonly Term Five = new("Лист1/five_mode_clear");

    public void Construct(IGameSessionProvider session)
    {
        // Any mode without a case of its own reads as classic.
        var mode = session.Session.GameMode switch
        {
            GameMode.Block => Block,
            GameMode.Five => Five,
            _ => Classic,
        };
        // The mode is fixed here, but both texts are read whenever the phrase is evaluated.
        Phrase = new Phrase(() => $"{mode.Text} {GameName.Text}");
    }
}
