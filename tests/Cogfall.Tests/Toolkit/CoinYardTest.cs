/*
 * Gives each test a freshly built yard and reads balances from the static ledger rather than from
 * the yard's own objects.
 */
using Ledger = Qubo.ResourceManager;

namespace Cogfall.Tests;

/// <summary>The coin yard, with a pay zone that asks for 10 gold.</summary>
public abstract class CoinYardTest : BareTest
{
    protected CoinYardTest()
    {
        Yard = CoinYard.Build();
        Host.Step();
    }

    private protected CoinYard Yard { get; private set; }

    protected int Gold => Ledger.GetRemainingResource(Yard.Gold.Id);

    protected int Gems => Ledger.GetRemainingResource(Yard.Gems.Id);

    protected void AddGold(int amount) => Ledger.AddToResource(Yard.Gold, amount);

    /// <summary>
    /// Replaces Yard, so references taken from the old one must not be used afterwards.
    /// </summary>
    protected void Restart()
    {
        Host.Restart();
        Yard = CoinYard.Build();
        Host.Step();
    }
}
