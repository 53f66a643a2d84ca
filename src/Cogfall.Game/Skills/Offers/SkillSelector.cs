namespace Cogfall.Skills;

internal static class SkillSelector
{
    /// <summary>Draws one card. Each star weighs <paramref name="advantageFactor"/> more, and an evolution as much as the most stars that a card may have.</summary>
    public static BaseSkillData? ChooseWeightedRandom(IReadOnlyList<BaseSkillData>? cards, float advantageFactor)
    {
        if (cards is null or []) return null;
        var evolutionBonus = cards.Max(card => card.MaxStarCount);
        var roll = Rng.Range(0, cards.Sum(Weight));
        return cards.FirstOrDefault(card => (roll -= Weight(card)) <= 0) ?? cards[^1];

        float Weight(BaseSkillData card) => advantageFactor * card.CurrentStar + 1 + (card.IsEvoSkill ? evolutionBonus : 0);
    }
}
