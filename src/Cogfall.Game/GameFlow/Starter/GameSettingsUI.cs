/*
 * Flips music, sound and haptics between 0 and 1 in the shared GameData and redraws the buttons to
 * match. Changes apply at once but are written to disk only when the close button is pressed.
 */
namespace Cogfall.GameFlow;

/// <summary>Three switches for the game data.</summary>
internal sealed class GameSettingsUI : Component
{
    internal required Sprite toggleOnSprite, toggleOffSprite;
    internal required Button musicButton, sfxButton, hapticsButton, closeButton;

    private static GameData Data => GameDataManager.GameData;

    protected override void OnWake()
    {
        // Data is looked up at each press, so the flip lands in the GameData held at that moment.
        musicButton.OnClick.AddListener(() => Flip(ref Data.bgm));
        sfxButton.OnClick.AddListener(() => Flip(ref Data.sfx));
        hapticsButton.OnClick.AddListener(() => Flip(ref Data.haptics));
        closeButton.OnClick.AddListener(GameDataManager.SaveGameData);
    }

    protected override void OnStart() => Redraw();

    private void Flip(ref float value)
    {
        value = 1 - value;
        Redraw();
    }

    private void Redraw()
    {
        foreach (var (button, value) in new[] { (musicButton, Data.bgm), (sfxButton, Data.sfx), (hapticsButton, Data.haptics) })
            button.Image?.Sprite = value == 1 ? toggleOnSprite : toggleOffSprite;
        // Also runs from OnStart, so listeners hear this once before any button is pressed.
        GameDataManager.ChangedSettings?.Invoke();
    }
}
