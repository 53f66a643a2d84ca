namespace Cogfall.Content;

/// <summary>The physics layers, and which of them touch.</summary>
internal static class Layers
{
    public const int Ground = 1;
    public const int Wall = 2;
    public const int Platform = 3;
    public const int Player = 4;
    public const int Enemy = 5;
    public const int PlayerBullet = 6;
    public const int EnemyBullet = 7;

    /// <summary>Shots that the shaft stops too: missiles, potions and arrows.</summary>
    public const int Shell = 12;
    public const int Grenade = 13;

    /// <summary>The solid core of a fireball that bounces around the shaft.</summary>
    public const int Bouncer = 14;

    public static IReadOnlyList<(int, int)> Contacts { get; } =
    [
        (Enemy, Enemy), (Enemy, Ground), (Enemy, Wall), (Enemy, Platform),
        (Platform, Ground),
        (PlayerBullet, Enemy),
        (Shell, Enemy), (Shell, Ground), (Shell, Wall),
        (Grenade, Enemy), (Grenade, Ground), (Grenade, Wall),
        (EnemyBullet, Player),
        (Bouncer, Ground), (Bouncer, Wall),
    ];
}
