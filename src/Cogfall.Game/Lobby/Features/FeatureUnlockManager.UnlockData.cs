/*
 * Describes one lockable feature, whose unlocked flag lives in Preferences and whose look is set
 * separately by SetLockState. Storing or deleting the flag redraws nothing, so the caller must do
 * both.
 */
namespace Cogfall.Lobby;

internal sealed partial class FeatureUnlockManager
{
    /// <summary>One feature. While it is locked it wears its <see cref="Lock"/> or, having none, hides its <see cref="Holder"/>.</summary>
    internal sealed class UnlockData
    {
        internal FeatureUnlockType FeatureType = FeatureUnlockType.Fund;
        internal required string MessageID, ConditionMessage;
        internal required RectTransform IconRect;
        internal FeatureUnlockConditionData? Condition;
        internal SceneObject? Holder;
        internal UILock? Lock;
        internal bool ActivateIconIfUnlocked = true;

        public SceneEvent OnCompleteEvent { get; } = new();

        public string Title => FeatureType.ToString();

        public bool IsUnlocked => Preferences.GetInt(KeyOf(FeatureType)) > 0;

        /// <summary>
        /// The key holds the enum member's name, so renaming a member loses the unlocks players
        /// have stored.
        /// </summary>
        public static string KeyOf(FeatureUnlockType type) => $"ui lock id{type}";

        public void SetAsUnlocked() => Preferences.SetInt(KeyOf(FeatureType), 1);

        public void DeleteData() => Preferences.DeleteKey(KeyOf(FeatureType));

        /// <summary>
        /// A Lock takes over the whole display, and the icon and holder are then left alone.
        /// Without one, unlocking can switch the icon on, but locking hides only the holder.
        /// </summary>
        public void SetLockState(bool isLocked)
        {
            if (Lock is not null)
            {
                Lock.Init(isLocked);
                return;
            }
            if (!isLocked && ActivateIconIfUnlocked) IconRect.Object.SetActive(true);
            Holder?.SetActive(!isLocked);
        }
    }
}
