/*
 * Gives the shop tests a running game, a purse and short ways to press and inspect shelf buttons.
 * A test calls EnterLobby or Enter before it uses Host; Restart then keeps the saved profile and
 * returns to the shop. Balances are read from the resource store, not from labels, so they are
 * correct while counters are still animating.
 */
namespace Cogfall.Tests;

/// <summary>The real shop with a purse to spend, and a record of the design events that it sends.</summary>
public abstract class ShopFixture : IDisposable
{
    private protected GameHost Host { get; private set; } = null!;

    /// <summary>Each as "name:key1:key2...".</summary>
    private protected List<string> Events { get; } = [];

    private protected static int Coins => ShopManager.GetOwnedAmount(ShopResourceType.Coin);

    private protected static int Gems => ShopManager.GetOwnedAmount(ShopResourceType.Gems);

    public void Dispose()
    {
        // Host is null in tests that start a bare host of their own, which they dispose of
        // themselves.
        Host?.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected static void Give(ResourceType currency, int amount) => ResourceManager.Instance.AddResource(currency, amount);

    private protected static bool IsLit(string button) => ShopVisit.ShelfButton(button) is { Interactable: true, Object.ActiveInHierarchy: true };

    private protected static T Owner<T>(string button)
        where T : class => ShopVisit.ShelfButton(button).Object.GetInParent<T>()!;

    /// <summary>
    /// Icons are told apart by their sprite, so the currency is the name of its picture, such as
    /// "gold" or "key-small".
    /// </summary>
    private protected static int IconsInFlight(string currency) =>
        UIItemSpawner.Instance!.Object.GetAllInChildren<Image>().Count(icon => icon.Sprite == Art.Get($"currency/{currency}"));

    private protected void EnterLobby(int gems = 0, int coins = 0, HostOptions? options = null)
    {
        Host = GameHost.InLobby(options, prepare: () =>
        {
            Give(ResourceType.Gem_Purple, gems);
            Give(ResourceType.Coin_Gold, coins);
        });
        // Listening starts after the lobby is up, so events sent while it loads are not recorded.
        // Null keys are left out, which keeps the colons free of gaps.
        StudioHelper.OnDesignLogEvent += (name, keys) => Events.Add(string.Join(':', new[] { name, keys.Key1, keys.Key2, keys.Key3 }.OfType<string>()));
    }

    private protected void Enter(int gems = 0, int coins = 0, HostOptions? options = null)
    {
        EnterLobby(gems, coins, options);
        Host.OpenShop();
    }

    private protected void Restart(TimeSpan away = default)
    {
        // The clock moves inside the restart, so the time passes while no game is running.
        Host.Restart(() => Host.DeviceClock.Now += away);
        Host.WaitForScene(SceneType.Lobby);
        Host.OpenShop();
    }

    /// <summary>Taps, and waits until the button would take another tap and any chest has closed by itself.</summary>
    private protected void Buy(string button)
    {
        Host.TapOnShelf(button);
        Host.Run(2);
    }
}
