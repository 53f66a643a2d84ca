/*
 * Builds the summon buttons of one tab together with the reveal screen and the UiSummonSystem that
 * serves them. ForWeapons and ForEquipment each load their own data, word the two offers and call
 * the shared Build, which differs only by ticket, title and data. The buttons belong to the tab's
 * window, but the screen goes under the popups parent, and the system sits on that screen's root.
 */
namespace Cogfall.Content;

/// <summary>The two summon buttons at the foot of a tab, and the screen that they open.</summary>
internal sealed record SummonArea(SceneObject Holder, Button Summon, Button MaxSummon, UiSummonSystem System)
{
    /// <summary>
    /// Sized to the reveal grid's cell. The sparkles hang on the root and not on the Holder, so
    /// animating the Holder leaves them alone.
    /// </summary>
    private static Template<UiResourceInfo> Card { get; } = new("SummonCard", root =>
    {
        var holder = root.Sized(RevealScreen.CardSize, RevealScreen.CardSize).Group("Holder");
        var frame = holder.Picture("ui/plate-panel").Stretched();
        return root.Add(new UiResourceInfo
        {
            Holder = holder.Transform,
            backgroundImage = frame,
            icon = holder.Icon(null, 170).At(0, 6),
            nameText = holder.Capsule(136, 58).At(Anchor.Bottom, 0, 4).Object.Label("", 44),
            particle = root.Sparkles(),
        });
    });

    public static SummonArea ForWeapons(SceneObject window, SceneObject popups)
    {
        var data = Assets.Get<WeaponSummonData>("weapons");
        // Entry 0 describes the normal button and entry 1 the max button, so the data must hold at
        // least two entries in that order.
        List<string> offers = [$"{data.weaponSummonInfos[0].totalCardCount} cards per summon", $"{data.weaponSummonInfos[1].totalCardCount} cards of one weapon"];
        return Build(window, popups, ResourceType.Weapon_Summon, "Weapon Cards", offers, data, null);
    }

    public static SummonArea ForEquipment(SceneObject window, SceneObject popups)
    {
        var data = Assets.Get<EquipmentSummonData>("equipment");
        // One text per entry, in the data's order. Build uses the first two, so here too two
        // entries are the minimum.
        var offers = data.rpgEquipmentSummonInfos.ConvertAll(entry => $"{TierName(entry.tierMinCount)} to {TierName(entry.tierMaxCount)}");
        return Build(window, popups, ResourceType.RPG_Summon, "New Equipment", offers, null, data);
    }

    /// <summary>
    /// Wraps the name in a rich text colour tag. The tier must exist in the tiers asset, since a
    /// missing rarity would fail on the next line.
    /// </summary>
    private static string TierName(int tierNo)
    {
        var rarity = Assets.Get<AllRpgEquipmentTierData>("tiers").GetTierRarity(tierNo)!;
        return $"<color=#{rarity.color.ToHex()}>{rarity.name}</color>";
    }

    /// <summary>
    /// Callers pass exactly one of weapons and equipment and null for the other. The system's two
    /// mode flags are derived from which one is present.
    /// </summary>
    private static SummonArea Build(
        SceneObject window, SceneObject popups, ResourceType ticket, string title, List<string> offers, WeaponSummonData? weapons, EquipmentSummonData? equipment)
    {
        // The centre lies 118 below the list's end, at 1533 from the top. With a height of 200 the
        // area starts at 1433, just under the list's plate, which ends at 1427.
        var holder = window.Group("Summons", CollectionPieces.ListWidth, 200).At(Anchor.Top, 0, -CollectionPieces.ListBottom - 118);
        var summon = Offer(holder, ticket, max: false, offers[0]);
        var maxSummon = Offer(holder, ticket, max: true, offers[1]);
        var screen = RevealScreen.Build(popups, title, Palette.Brass);
        return new SummonArea(holder, summon, maxSummon, screen.Root.Add(new UiSummonSystem
        {
            canvasGroup = screen.Group,
            resourceViewPrefab = Card,
            resourceCardHolder = screen.Cards,
            onCollectButton = screen.Collect,
            summonButtonAlert = summon.Object.HoppingBadge("ui/badge", -16, -14),
            rewardSfx = Sound.Signal("card-reveal"),
            isSummonWeaponCard = weapons is not null,
            isSummoningRpgEquipment = equipment is not null,
            weaponSummonData = weapons,
            equipmentSummonData = equipment,
        }));
    }

    /// <summary>The normal button counts its summons; the max button, always one summon, counts what that gives.</summary>
    private static Button Offer(SceneObject holder, ResourceType ticket, bool max, string offer)
    {
        // Centres 528 apart and buttons 500 wide leave a gap of 28, and the pair takes 1028 of the
        // holder's 1040.
        var x = max ? 264 : -264;
        holder.Label(offer, 36, 490).At(Anchor.Top, x, -24).Tinted(Palette.Lilac);
        var button = holder.Button(max ? "Max Summon" : "Summon", max ? Tone.Violet : Tone.Brass, 500, 152).At(Anchor.Bottom, x, 76).Sounding("summon");
        var face = button.Face();
        var title = face.Label("", 52, 350).At(50, 22);
        // The same label serves as the title on the normal button and as the amount on the max
        // button. The other reference is null, which leaves SummonButton only one of the two to
        // write.
        button.Object.Add(new SummonButton
        {
            isWeaponSummon = ticket == ResourceType.Weapon_Summon,
            isMaxSummon = max,
            costResourceType = ticket,
            button = button,
            costResourceIcon = face.Icon(null, 112).At(-176, 0),
            summonTitleText = max ? null : title,
            amountText = max ? title : null,
            costText = face.Capsule(270, 50).At(50, -34).Object.Label("", 38),
            costColor = Palette.Red,
        });
        return button;
    }
}
