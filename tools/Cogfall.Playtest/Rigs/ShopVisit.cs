namespace Cogfall.Playtest;

/// <summary>Getting about the shop with the pointer.</summary>
internal static class ShopVisit
{
    public static void OpenShop(this GameHost host)
    {
        host.Tap("Shop");
        host.Run(0.4f);
    }

    /// <summary>The shop's button of this name, also while it is hidden or out of view.</summary>
    public static Button ShelfButton(string name) =>
        Scenes.Find<ShopMenu>()!._scrollRect!.Object.GetAllInChildren<Button>(includeInactive: true).First(button => button.Object.Name == name);

    /// <summary>Turns the wheel until the button is in view and at rest, and taps it, whether or not it responds.</summary>
    public static void TapOnShelf(this GameHost host, string name)
    {
        const float Reach = 600;
        var button = ShelfButton(name);
        for (var turns = 0; MathF.Abs(OffCentre()) > Reach; turns++)
        {
            if (turns > 40) throw new TimeoutException($"'{name}' cannot be scrolled into view.");
            host.Wheel(Screen.Size / 2, 2 * MathF.Sign(OffCentre()));
            host.Run(1.5f);
        }

        host.Tap(button);

        float OffCentre() => button.Rect.ScreenBounds.Center.Y - Screen.Height / 2f;
    }
}
