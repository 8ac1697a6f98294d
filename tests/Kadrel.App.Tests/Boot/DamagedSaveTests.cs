using Kadrel.Dev.Damage;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Boot;

public sealed class DamagedSaveTests
{
    /// <summary>The verb <c>damage</c> runs thousands; here each record has its turn with each kind of damage.</summary>
    [Fact]
    public void A_damaged_record_costs_only_itself_and_the_game_plays_on()
    {
        var records = PlayedSave.Make().Select(record => record.Key).ToHashSet();
        var saves = records.Count * SaveDamage.Kinds.Length;

        var figures = new DamageRun(new GameSetup(), From: 0, Count: saves).Play();

        Assert.Equal(saves, figures.Rounds);
        Assert.Equal(SaveDamage.Kinds.Order(), figures.Kinds.Keys);
        Assert.Superset(records, figures.Keys.ToHashSet());
    }
}
