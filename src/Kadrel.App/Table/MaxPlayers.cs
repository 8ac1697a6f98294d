using Kadrel.App.Kit;
using Kadrel.Core.Matches;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Table;

/// <summary>A choice of the number of players. Every match has two, so each button offers that.</summary>
public sealed class MaxPlayers(params Button[] buttons) : Component
{
    public void Construct(IMatchmaker matchmaker)
    {
        Array.ForEach(buttons, button => button.Caption.Text = $"{matchmaker.PlayersLimit}");
        ChoosePlayersAmount(0);
    }

    public void ChoosePlayersAmount(int buttonNum)
    {
        foreach (var (index, button) in buttons.Index())
        {
            button.Ramp = index == buttonNum ? Ramp.Gold : Ramp.Teal;
        }
    }
}
