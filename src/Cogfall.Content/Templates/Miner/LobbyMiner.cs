/*
 * Builds the resting miner with a plain gun picture in place of a working weapon, and lists it
 * beside the figure's worn parts so that UiLobbyPlayer can reach it.
 */
namespace Cogfall.Content;

/// <summary>The miner at rest, wearing what the player has equipped.</summary>
internal static class LobbyMiner
{
    public static UiLobbyPlayer Build(SceneObject spot)
    {
        var figure = MinerFigure.Build(spot);
        var gun = figure.GunPivot.Turned(-80).Piece("equipment/gun/rivet-popper-worn", DrawOrder.Player + 6);
        figure.GunPivot.Piece("miner/hand", DrawOrder.Player + 7);
        // The sway lasts 3 seconds like the idle clip and ends at 0, so the loop has no jump.
        figure.Root.Add(new Animator(figure.Idle().Turn(figure.GunPivot.Transform, (0, 0), (1.5f, 5), (3, 0))));
        return figure.Root.Add(new UiLobbyPlayer
        {
            visualInfos = [.. figure.Worn.Select(part => new PlayerVisualInfo(part.Category, part.Renderer)), new(MinerFigure.Category("gun"), gun)],
        });
    }
}
