namespace Cogfall.Playtest;

internal sealed partial class GameHost
{
    /// <summary>The lobby of a player who has just reached this chapter and stage (from 1), with its news still to be seen.</summary>
    public static GameHost InLobbyAt(int chapter, int stage, HostOptions? options = null) =>
        InLobby(options, () => LevelProgressManager.Instance.DebugSet(chapter - 1, stage - 1));

    /// <summary>Taps through the new chapter's popup and the reveal of a feature, if the lobby is about to show either.</summary>
    public void DismissLobbyNews()
    {
        if (LobbyManager.Instance.UiLevelUpManager.IsShowing) Tap("Collect");
        var features = Scenes.Find<FeatureUnlockManager>()!;
        if (features.IsUnlocked(FeatureUnlockType.Fund) || !features.GetConditionData(FeatureUnlockType.Fund)!.IsConditionMet()) return;

        // Progress that was set after the lobby's check brings no reveal.
        Run(0.5f);
        if (!UINewFeatureUnlockAnimation.Instance._mainCanvasGroup.BlocksRaycasts) return;
        Tap("Continue");
        WaitUntil(() => features.IsUnlocked(FeatureUnlockType.Fund));
    }
}
