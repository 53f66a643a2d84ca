/*
 * Names the places that a transaction can be attributed to.
 */
namespace Transaction;

/// <summary>Where a currency or a reward changed hands.</summary>
internal enum PlacementType
{
    /// <summary>
    /// Values follow the order of the names, so inserting one shifts the numbers of those after it;
    /// none is 0, the default.
    /// </summary>
    none, shop, free_chest, game_end_reward, game_end_reward_rv, purchase_new_ball, unit_upgrade, shop_normal_chest, shop_epic_chest, revive,
    commander_purchase, commander_upgrade, place_using_gem, shop_daily_offer, shop_buy_coin, shop_buy_gem, shop_buy_commander_card,
    fund_basic, fund_advance, fund_premium, shop_special_coin_rv, chapter_pack_3, chapter_pack_4, chapter_pack_5, chapter_pack_6, chapter_pack_7,
    chapter_pack_8, chapter_pack_9, chapter_pack_10, in_game_gems_pack, starter_pack, vip_pack, x2_speed,
}
