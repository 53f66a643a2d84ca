namespace Cogfall.GameFlow;

/// <summary>Applies the display settings, and wipes the saves of an older build. It must wake before any store.</summary>
internal sealed partial class GlobalManager : SingletonNonpersistent<GlobalManager>
{
    /// <summary>Raising this wipes the saved data of every earlier install, once.</summary>
    private const int _savedID = 0;
    private const string _savedVersionKey = "zu_saved_data_version_key";

    public void DeleteAllData()
    {
        SaveStore.DeleteAll();
        Preferences.DeleteAll();
        Log.Info("<color=red>ALL PERSISTANT DATA DELETED</color>");
    }

    public void ReloadScene() =>
        SceneLoader.Instance.LoadScene(LevelProgressManager.Instance.CurrentChapterIndex < 1 ? SceneType.Gameplay : SceneType.Lobby, null, true);

    protected override void OnWake()
    {
        base.OnWake();
        Screen.VerticalSync = false;
        Screen.TargetFrameRate = 60;
        Screen.KeepAwake = true;
        Profile.FallBackUnless(_savedVersionKey, _savedID);
        if (Preferences.GetInt(_savedVersionKey, fallback: ~_savedID) == _savedID) return;

        DeleteAllData();
        Preferences.SetInt(_savedVersionKey, _savedID);
        Log.Info("DELETING USER DATA");
    }
}
