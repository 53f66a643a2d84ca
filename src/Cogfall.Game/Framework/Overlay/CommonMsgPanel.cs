namespace Cogfall.Framework;

/// <summary>A modal message with one button.</summary>
internal sealed class CommonMsgPanel : Component
{
    internal required CanvasGroup CG;
    internal required Text Title, Msg, ButtonTxt;
    internal required Button Button;

    public void Show(string title, string msg, string btnTxt, Action? callback = null)
    {
        Object.SetActive(true);

        // The button of one message may bring up the next, while the first is still fading.
        CG.KillTweens();
        CG.TweenAlpha(1, 0.2f).OnComplete(() => CG.BlocksRaycasts = true);
        (Title.Content, Msg.Content, ButtonTxt.Content) = (title, msg, btnTxt);
        Button.OnClick.RemoveAllListeners();
        Button.OnClick.AddListener(Hide + callback);
    }

    public void Hide()
    {
        CG.KillTweens();
        CG.TweenAlpha(0, 0.2f).OnComplete(() => Object.SetActive(false));
        CG.BlocksRaycasts = false;
    }
}
