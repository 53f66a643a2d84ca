/*
 * Runs three sandbox scenes, each in a bare host that is disposed when its method ends, so the
 * scenes do not overlap. The fight runs by itself, while the coin yard and the lesson are driven
 * from here, and the delays pick out the moments to shoot.
 */
namespace Cogfall.Playtest;

/// <summary>The small scenes of the combat module, the toolkit's ledger and the tutorial aids.</summary>
internal sealed class LibraryShots : ShotSet
{
    public override void Take()
    {
        Fight();
        Coins();
        Tutorial();
    }

    private void Fight()
    {
        using var host = GameHost.Bare();
        Skirmish.Build();
        host.Run(0.9f);
        Shoot(host, "skirmish", frames: 3, interval: 1.9f);
    }

    private void Coins()
    {
        using var host = GameHost.Bare();
        var yard = CoinYard.Build();
        yard.Chest.DropResource(14);
        host.Run(0.55f);
        Shoot(host, "coins-dropped");
        yard.Walk(3);
        // At speed 5 from x = -3.9 the miner has reached about 1.85 by now. He needs 1.38 seconds
        // to arrive at 3, so he is standing in the pay zone by the next shot.
        host.Run(1.15f);
        Shoot(host, "coins-flying");
        host.Run(1.3f);
        Shoot(host, "coins-paying");
    }

    private void Tutorial()
    {
        using var host = GameHost.Bare();
        var lesson = Lesson.Build();
        lesson.Focus.ShowUIFocus(lesson.Gold.Rect, Vector2.Zero, AlignmentType.CENTER, 0.8f, UIFocusType.Radial);
        lesson.Focus.ShowArrow(AlignmentType.LEFT, 40);
        lesson.Hand.SetTap(lesson.Gold.Rect);
        host.Run(1);
        Shoot(host, "spotlight-round");

        lesson.Focus.ShowUIFocus(lesson.Play.Rect, new Vector2(40), AlignmentType.CENTER, 0.8f, UIFocusType.Rectangular);
        lesson.Focus.ShowArrow(AlignmentType.TOP, 20);
        // A point in the world this time, not a button's rectangle as above.
        lesson.Hand.SetTap(new Vector3(1.5f, -4.9f, 0));
        host.Run(1);
        Shoot(host, "spotlight-rectangle");

        lesson.Focus.HideUIFocus();
        lesson.Hand.SetPathDraw([new Vector3(-1, -2, 0), new Vector3(1.5f, -2, 0)]);
        host.Run(0.4f);
        Shoot(host, "hand-path", frames: 2, interval: 4);
    }
}
