namespace Cogfall.Skills;

internal sealed class SkillConfig : DataAsset
{
    /// <summary>The seconds of fighting that each choice takes to earn. The last entry repeats.</summary>
    internal required List<int> SkillTimeList;

    protected override IEnumerable<string> Problems()
    {
        if (SkillTimeList.Count == 0 || SkillTimeList.Exists(seconds => seconds <= 0)) yield return "every choice must take some time";
    }
}
