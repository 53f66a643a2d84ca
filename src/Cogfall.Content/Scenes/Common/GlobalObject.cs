/*
 * Builds the object that holds the long-lived services as a template. Components are added one
 * after another, so a service can rely on those added before it. The stores come last, on a child
 * object, where each manager is handed a database built from the loaded assets.
 */
namespace Cogfall.Content;

/// <summary>The services that own saved data or outlive every scene, in the order in which they wake.</summary>
internal static class GlobalObject
{
    public static Template<SceneObject> Template { get; } = new("Global", root =>
    {
        // First: it may wipe what the others are about to read.
        root.Add(new GlobalManager());
        root.Add(new SDK.AnalyticsManager());
        root.Add(new VibrationManager());
        root.Add(new TimeManager());
        Sound.BuildManager(root);
        AddStores(root.Child("Stores"));
        return root;
    });

    private static void AddStores(SceneObject stores)
    {
        // The inner Add runs while the initializer is evaluated, so the database joins the object
        // before the manager that holds it. The pairs below rely on the same order.
        stores.Add(new ResourceManager { resourceDatabase = stores.Add(new ResourceDatabase(Assets.All<ResourceData>())) });
        stores.Child("Settings").Add(new CommonStuff.SettingManager());
        stores.Add(new Velmar.IAP.IAPManager());
        stores.Add(new LevelProgressManager(LevelDataContainer.Instance));
        var weapons = Assets.Get<WeaponDataContainer>("weapons");
        // Manager and database share one container instance, so both see the same weapons.
        stores.Add(new WeaponDataManager
        {
            weaponDataContainer = weapons,
            _weaponDatabase = stores.Add(new WeaponDatabase(weapons)),
            PlayerWeaponData = Assets.Get<WeaponData>("gun"),
        });
        var equipment = Assets.Get<AllRpgEquipmentCategoryData>("equipment");
        var tiers = Assets.Get<AllRpgEquipmentTierData>("tiers");
        stores.Add(new RpgEquipmentManager
        {
            rpgEquipmentDatabase = stores.Add(new RpgEquipmentDatabase(equipment, tiers)),
            rpgSpecificResourceDatabase = stores.Add(new RpgSpecificResourceDatabase(equipment.allResourceKeys)),
            allRpgEquipmentTierData = tiers,
        });
    }
}
