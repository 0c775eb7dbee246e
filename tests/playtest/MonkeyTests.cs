/*
 * Checks the tools that look for faults in the running game: a seeded random player, whose run
 * must be clean and repeatable, and the Inspector, which must notice damage done on purpose to a
 * late-game world.
 */
namespace Menagerie.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void AShortMonkeyFindsNothingAndASeedRepeatsExactly()
    {
        var first = Monkey.Run(seed: 3, minutes: 2);
        Assert.True(!first.HasFailed, string.Join('\n', first.Faults));
        Assert.True(first.GameSeconds >= 120);

        // The same seed and length must give equal figures, or a fault found by a seed could not
        // be replayed.
        Assert.Equal(first.Figures(), Monkey.Run(seed: 3, minutes: 2).Figures());
    }

    [Fact]
    public void TheInspectorSeesABillTakenFromUnderItsPileAndMoneyBelowNothing()
    {
        using var game = PreparedSave.LateGame.Start();
        game.RunUntil(() => FullestPile().GetStackCount() > 1);
        // A clean result first proves that the faults below come from the two changes that follow.
        Assert.Empty(Inspector.Faults(game.World));

        // The bill returns to the pool while its pile still holds it. That one act accounts for
        // two of the three faults, and the negative balance for the other.
        ObjectPool.Instance.AddPool(FullestPile().Stacked.First());
        SaveManager.Instance.PlayController.AddMoney(int.MinValue);

        var faults = Inspector.Faults(game.World).ToList();
        Assert.Equal(3, faults.Count);
        Assert.StartsWith("The player has -", faults[0]);
        Assert.StartsWith("The pool took 1 bills back", faults[1]);
        Assert.Contains(" bills and ", faults[2]);
    }

    private static ObjectStacker FullestPile() =>
        World.Current.Objects.All<ZooCage>().Select(cage => cage.moneyStacker).MaxBy(pile => pile.GetStackCount())
        ?? throw new InvalidOperationException("The zoo has no cages.");
}
