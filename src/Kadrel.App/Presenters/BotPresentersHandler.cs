/*
 * Passes the opponent's data straight to each presenter found under the root, without going
 * through the match's event.
 */
using Kadrel.Core.Opponent;
using Kadrel.Engine.Scenes;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.Presenters;

/// <summary>Fills every opponent card under a node at once.</summary>
public sealed class BotPresentersHandler(Node root)
{
    public void UpdateBotData(PlayerStatsModel botModel)
    {
        foreach (var (index, presenter) in root.FindAll<BotPresenter>().Index())
        {
            // Caught per presenter, so that one failing card doesn't keep the rest from being
            // filled; the index tells which it was.
            try
            {
                presenter.UpdateData(botModel);
            }
            catch (Exception exception)
            {
                ProjectLogger.LogError($"EXC: Error when trying update bot data for botPresenterId {index}", exception);
            }
        }
    }
}
