using Kadrel.Core.Audio;
using Kadrel.Core.Matches;
using Kadrel.Engine.Chance;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Table.Pile;

/// <summary>Takes one cell away for every draw. The cells are only a picture: they do not choose the tile.</summary>
public sealed class BoneyardTableController(
    BoneyardTable table, TileLooks looks, MatchEvents matchEvents, SoundEvents sounds)
{
    private readonly List<BoneyardItem> _activeCells = [];
    private bool _clickIsLocked = true;

    public Node LastUsedCell { get; private set; } = table;

    public void StartRound()
    {
        _activeCells.Clear();
        _activeCells.AddRange(table.BoneyardItems);
        foreach (var cell in _activeCells)
        {
            cell.Image.Sprite = looks.Design.BackSide;
            cell.Clicked = () => BoneyardItemClick(cell);
            cell.Show();
        }
    }

    public void LockClick(bool locked) => _clickIsLocked = locked;

    public void BotSelectTile()
    {
        if (_activeCells.Count > 0)
        {
            UseCell(_activeCells[GameRandom.Range(0, _activeCells.Count)]);
        }
    }

    private void BoneyardItemClick(BoneyardItem cell)
    {
        // A press that reaches a cell already taken, or a closed panel, draws nothing.
        if (!_clickIsLocked && _activeCells.Contains(cell))
        {
            UseCell(cell);
            sounds.OnPlaySound(SoundNames.BackyardKadrel);
            matchEvents.OnPlayerSelectTileBoneyard();
        }
    }

    private void UseCell(BoneyardItem cell)
    {
        _activeCells.Remove(cell);
        cell.Hide();
        LastUsedCell = cell;
    }
}
