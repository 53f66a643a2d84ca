namespace Cogfall.Lobby;

/// <summary>Turns every three of a kind into one item of the next tier, and shows the results.</summary>
internal sealed class UiRpgEquipmentMergeController : CardRevealPanel
{
    private const int ItemsPerMerge = 3;

    internal required Template<UiRpgEquipmentInfo> uiRpgEquipmentInfoPrefab;
    internal required Transform newEquipmentHolder;
    internal required Button collectButton;

    /// <summary>Says why, when the only triples were of too high a tier.</summary>
    internal required SceneObject nothingMergedNote;
    private readonly List<SceneObject> _newEquipments = [];

    /// <summary>The triples of identical items. The first of each is the one to keep: the worn one, or else the highest in level.</summary>
    public static List<List<RpgEquipmentSaveInfo>> GetGroupedEquipments(List<RpgEquipmentSaveInfo> items) =>
    [
        .. from kind in items.GroupBy(item => (item.equipmentCategoryId, item.equipmentId, item.tierNo))
           from triple in kind.Chunk(ItemsPerMerge)
           where triple.Length == ItemsPerMerge
           let kept = triple.FirstOrDefault(item => item.isSelected) ?? triple.MaxBy(item => item.levelNo)
           select triple.OrderBy(item => item != kept).ToList(),
    ];

    /// <summary>The top tier cannot be made by merging.</summary>
    public static bool IsMergeable(int tierNo) => tierNo + 1 < RpgEquipmentManager.Instance.allRpgEquipmentTierData.GetMaxTierNo();

    public void Show()
    {
        var merged = Merge();
        nothingMergedNote.SetActive(merged.Count == 0);
        Open();
        StartRoutine(Reveal(merged));
    }

    protected override void OnWake() => collectButton.OnClick.AddListener(Collect);

    private static List<RpgEquipmentSaveInfo> Merge()
    {
        var equipment = RpgEquipmentManager.Instance;
        var triples = GetGroupedEquipments(equipment.GetPlayerAllEquipments()).FindAll(triple => IsMergeable(triple[0].tierNo));
        var kept = triples.ConvertAll(triple => triple[0]);
        var consumed = triples.SelectMany(triple => triple.Skip(1)).ToList();
        foreach (var item in kept) item.tierNo++;
        foreach (var item in consumed) UiRpgEquipmentManager.instance?.GetUiRpgEquipmentInfo(item)?.Object.SetActive(false);

        // This saves the new tiers too; a save for each would stall a large merge.
        equipment.rpgEquipmentDatabase.DeleteEquipmentAfterMerge(consumed);
        return kept;
    }

    private IEnumerator<Wait> Reveal(List<RpgEquipmentSaveInfo> merged)
    {
        Log.Info($"GenerateNewRpgEquipmentInfo {merged.Count}");
        foreach (var item in merged)
        {
            var card = uiRpgEquipmentInfoPrefab.Instantiate(newEquipmentHolder);
            card.InIt(item);
            card.ChangeButtonStateByForce(false);
            PopIn(card.Transform, card.Object.GetInChildren<ParticleSystem>());
            _newEquipments.Add(card.Object);
            yield return Wait.Seconds(CardInterval);
        }
    }

    private void Collect()
    {
        UiRpgEquipmentManager.instance?.OnMergePanelHide();
        Close();
        foreach (var card in _newEquipments) card.Destroy();
        _newEquipments.Clear();
    }
}
