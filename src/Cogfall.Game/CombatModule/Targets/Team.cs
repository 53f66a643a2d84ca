/*
 * Names the two sides; Player is the default value.
 */
namespace RPGCombat;

internal enum Team { Player, Enemy }
