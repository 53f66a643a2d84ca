/*
 * Names the tabs, with None for the time before any is selected.
 */
namespace NavigationTab;

internal enum TabType { None, Battle, Tower, Challenge, Shop, Commander, Weapon, Equipment }
