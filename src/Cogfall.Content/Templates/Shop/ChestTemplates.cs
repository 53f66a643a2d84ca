/*
 * Makes three chest templates from one recipe that differ only in name and art, each joining a
 * ChestFigure to a card that is lifted out of it.
 */
namespace Cogfall.Content;

/// <summary>The chests of the opening panel.</summary>
internal static class ChestTemplates
{
    private const float ChestSize = 540;

    public static Template<ChestBox> Wooden { get; } = Chest("Wooden chest", "normal");

    public static Template<ChestBox> Epic { get; } = Chest("Epic chest", "epic");

    public static Template<ChestBox> Supplies { get; } = Chest("Supply chest", "supplies");

    private static Template<ChestBox> Chest(string name, string art) => new(name, root =>
    {
        // The size has to be set first, because ChestFigure reads the width to scale its burst.
        var figure = ChestFigure.Build(root.Sized(ChestSize, ChestSize), art);
        // Glow, card and name share this holder, so moving it lifts them as one.
        var holder = root.Group("Lifted card", 0, 0);
        holder.Picture("fx/glow", 760, 820).Tinted(Palette.Cream.WithAlpha(0.7f));
        return root.Add(new ChestBox
        {
            box = figure,
            cardHolder = holder.Transform,
            rewardCard = RewardCard.Build(holder.Child("Reward card")),
            cardNameText = holder.Label("", 56, 600).At(0, 240),
            endCardPosY = ChestPanel.CardsY - ChestPanel.ChestY,
        });
    });
}
