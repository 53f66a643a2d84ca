namespace Cogfall.Lobby;

/// <summary>Lets a Play button make an entrance and shine.</summary>
internal sealed class PlayButtonAnimationController : Component
{
    internal Animator? Anim;
    internal UIEffect? UI_Effect;

    public void PlayGame() => UIBattleTab.LoadBattle();

    protected override void OnEnable()
    {
        Anim?.Play("Entry");
        UI_Effect?.Enabled = true;
    }

    protected override void OnDisable() => UI_Effect?.Enabled = false;
}
