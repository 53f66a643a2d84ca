/*
 * Shoots the shop's shelves from top to bottom, then its chests and purchases, all in one host.
 * The prepare step hands out gems, coins and keys, and the closed store is attached through the
 * host options. The three parts run in order on the same balances, so whatever the chests cost is
 * gone when the purchases begin.
 */
namespace Cogfall.Playtest;

internal sealed class ShopShots : ShotSet
{
    /// <summary>
    /// Must be at least 2, since the scroll position is divided by Pages - 1.
    /// </summary>
    private const int Pages = 4;

    public override void Take()
    {
        using var host = GameHost.InLobby(new HostOptions { Attach = ClosedStore.Attach }, prepare: () =>
        {
            ResourceManager.Instance.AddResource(ResourceType.Gem_Purple, 130);
            ResourceManager.Instance.AddResource(ResourceType.Coin_Gold, 300);
            ResourceManager.Instance.AddResource(ResourceType.Key_Large, 2);
        });
        host.OpenShop();
        Shelves(host);
        Chests(host);
        Purchases(host);
    }

    private void Shelves(GameHost host)
    {
        for (var page = 0; page < Pages; page++)
        {
            // Runs from 1 at the top to 0 at the bottom: 1, 2/3, 1/3, 0. The f in 1f keeps the
            // division from dropping its fraction.
            Scenes.Find<ShopMenu>()!._scrollRect!.VerticalPosition = 1 - page / (Pages - 1f);
            host.Step();
            Shoot(host, $"page-{page + 1}");
        }
    }

    private void Chests(GameHost host)
    {
        host.TapOnShelf("About wooden chest");
        host.Run(1.2f);
        Shoot(host, "chances");
        host.Tap("Close");
        host.Run(0.3f);

        host.TapOnShelf("Open wooden chest");
        host.Run(0.6f);
        Shoot(host, "chest-opening", frames: 5, interval: 0.32f);
        host.Run(1);

        host.TapOnShelf("Open epic chest");
        host.Run(1.5f);
        Shoot(host, "open-again");
        host.Tap("Continue");
        host.Run(1.5f);

        // Called directly and not through the shelf, so the box is given exactly these four
        // rewards and the card shots do not hang on chance.
        RewardManager.Instance!.OpenChestBox(new WaveRewardData
        {
            chestBoxType = ChestBoxType.Normal,
            rewards = [Line(ResourceType.Coin_Gold, 1500), Line(ResourceType.Gem_Purple, 20), Line(ResourceType.Key_Small, 2), Line(ResourceType.Key_Large, 1)],
        });
        host.Run(1.6f);
        Shoot(host, "card-lifted");
        host.Tap("Skip");
        host.Run(1.2f);
        Shoot(host, "card-layout");
        host.Tap("Continue");
        host.Run(1.5f);

        static WaveRewardInfo Line(ResourceType type, int amount) => new(type, amount);
    }

    private void Purchases(GameHost host)
    {
        // The last button is tapped against the closed store attached in Take, hence the name of
        // its shot.
        foreach (var (button, name) in new[]
        {
            ("Offer 1", "offer-taken"),
            ("Large supplies", "supplies"),
            ("Claim piggy bank", "piggy-bank"),
            ("Buy gems-bucket", "no-store"),
        })
        {
            host.TapOnShelf(button);
            host.Run(0.45f);
            Shoot(host, name);
        }
    }
}
