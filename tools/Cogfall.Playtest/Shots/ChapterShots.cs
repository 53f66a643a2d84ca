namespace Cogfall.Playtest;

/// <summary>The lobby of each later chapter, with its name and its boss.</summary>
internal sealed class ChapterShots : ShotSet
{
    private const int Chapters = 10;

    public override void Take()
    {
        for (var chapter = 2; chapter <= Chapters; chapter++)
        {
            using var host = GameHost.InLobbyAt(chapter, stage: 3);
            host.DismissLobbyNews();
            host.Run(2);
            Shoot(host, $"{chapter:00}");
        }
    }
}
