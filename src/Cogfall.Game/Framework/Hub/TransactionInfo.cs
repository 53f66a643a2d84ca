/*
 * Describes one item transaction as an immutable value, handed to providers through
 * StudioHelper.OnItemTransaction, with enums for its fixed choices.
 */
namespace Transaction;

/// <summary>
/// Equality compares eventContextProperties by reference, so two transactions with equal entries in
/// separate tables are not equal.
/// </summary>
internal readonly record struct TransactionInfo(
    ItemNameType itemName, ItemType itemType, double nbUnits, TransactionType transactionType, string? level, string? stage, double? unitCost,
    CurrencyUsedType currencyUsed, double? balance, string? iapLocalCurrency, PlacementType placement, string? subPlacement, string? placementId,
    Dictionary<string, object>? eventContextProperties);

internal enum ItemType { soft_currency, hard_currency, consumable, persistent, other, unknown }

internal enum TransactionType { In, Out }

internal enum ItemNameType { none, coin, gem, chest_box, commander_card, new_ball, key_small, key_large }

internal enum CurrencyUsedType { none, iap, coin, gem, key_small, key_large, in_game_currency }
