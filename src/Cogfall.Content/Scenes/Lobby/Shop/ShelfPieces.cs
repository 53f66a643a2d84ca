namespace Cogfall.Content;

/// <summary>What the shop's shelves are made of.</summary>
internal static class ShelfPieces
{
    public const float ShelfWidth = 1000;
    public const float HeaderHeight = 165;
    public const float Gap = 20;
    public const float ThirdWidth = (ShelfWidth - 2 * Gap) / 3;

    public static ShopProductData Product(string id) => Assets.Get<ShopProductData>(id);

    /// <summary>A titled shelf with <paramref name="height"/> of room under its sign.</summary>
    public static SceneObject Shelf(this SceneObject shelves, string title, float height)
    {
        var shelf = shelves.Group(title, ShelfWidth, HeaderHeight + height);
        shelf.Ribbon(title, 760, Anchor.Top, -85);
        return shelf;
    }

    /// <summary>A card whose top lies <paramref name="top"/> below the shelf's sign.</summary>
    public static SceneObject Card(this SceneObject shelf, string name, Tone tone, float width, float height, float x = 0, float top = 0) =>
        shelf.Plate(tone, width, height).Named(name).At(Anchor.Top, x, -HeaderHeight - top - height / 2).Object;

    /// <summary>The middle of a card in a row of three.</summary>
    public static float ColumnX(int column) => (column - 1) * (ThirdWidth + Gap);

    /// <summary>A product's picture in a pool of light.</summary>
    public static Image Showpiece(this SceneObject card, float size, float x, float y)
    {
        card.Picture("fx/rays", size * 1.25f, size * 1.25f).At(x, y).Tinted(Color.White.WithAlpha(0.5f));
        return card.Icon(null, size).At(x, y);
    }

    /// <summary>An icon and a number side by side, filling the parent.</summary>
    public static (SceneObject Row, Image Icon, Text Text) Amount(this SceneObject parent, string? icon, string text = "", float size = 54)
    {
        var row = parent.Row(8);
        return (row, row.Icon(icon, size * 1.2f), row.Word(text, size));
    }

    /// <summary>An icon and a number on a dark strip.</summary>
    public static Text AmountTag(this SceneObject card, string icon, string text, float width, float x, float y, float size = 48) =>
        card.Picture("ui/well", width, size * 1.55f).At(x, y).Object.Amount(icon, text, size).Text;

    public static Button BuyButton(this SceneObject card, string name, Tone tone, float width, float x = 0) =>
        card.Button(name, tone, width, 112).At(Anchor.Bottom, x, 86);

    public static SceneObject Alert(this Button button) => button.Object.Icon("ui/badge", 58).At(Anchor.TopRight, -12, -10).Hidden().Object;

    public static UIEffect Shine(this Button button)
    {
        var shine = button.Object.Add(new UIEffect(UIEffectKind.Shine));
        button.Object.Add(new UIEffectTweener { Effect = shine, RepeatAfter = 2.5f });
        return shine;
    }

    /// <summary>Rings the till when a purchase is granted.</summary>
    public static T Ringing<T>(this T button)
        where T : ShopButton
    {
        button.OnGrantedEvent.Add(() => Sound.Play("purchase"));
        return button;
    }
}
