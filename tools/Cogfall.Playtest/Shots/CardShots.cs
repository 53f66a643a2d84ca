/*
 * Waits for a battle's first card offer, then puts up chosen hands and shoots each one. Choose
 * activates skills directly, without the screen, to bring the run to the state that the next offer
 * needs. Offer shows a given hand and shoots it once it has had time to settle.
 */
namespace Cogfall.Playtest;

/// <summary>The card screen at its main moments, and every card of the deck.</summary>
internal sealed class CardShots : ShotSet
{
    public override void Take()
    {
        using var host = GameHost.InBattle();
        ResourceManager.Instance.AddResource(ResourceType.Gem_Purple, 20);
        host.WaitUntil(() => GameManager.Instance.GameState == GameState.SkillChoice, 60);
        Shoot(host, "fly-in", frames: 4, interval: 0.16f);
        host.Run(0.6f);
        Shoot(host, "first-offer");

        Choose("turret", "electro", "turret-damage", "turret-damage", "electro-damage", "electro-damage", "crit-chance");
        Offer(host, "stars", Cards("turret-damage", "electro-damage", "crit-chance"));
        Choose("electro-damage");
        Offer(host, "evolution", Cards("saw", "turret-damage", "electro-evo"));

        // Hands of three, numbered from 1. A short last chunk is filled up: one card gets damage
        // and xp, two get damage. A full chunk loses both fillers to Take.
        foreach (var (index, cards) in SkillChoiceManager.Instance.SkillConfig.SkillDataList.Chunk(3).Index())
            Offer(host, $"deck-{index + 1:00}", [.. cards.Concat(Cards("damage", "xp")).Take(3)]);

        // Picks from the last hand of the deck, which is still on offer.
        host.Tap("Card 2");
        Shoot(host, "pick", frames: 4, interval: 0.17f);
    }

    private static List<BaseSkillData> Cards(params string[] ids) => [.. ids.Select(Assets.Get<BaseSkillData>)];

    private static void Choose(params string[] ids) => Cards(ids).ForEach(SkillChoiceManager.Instance.ActivateSkill);

    private void Offer(GameHost host, string name, List<BaseSkillData> cards)
    {
        SkillChoiceManager.Instance.Offer(cards);
        host.Run(1.1f);
        Shoot(host, name);
    }
}
