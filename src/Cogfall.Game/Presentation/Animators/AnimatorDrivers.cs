namespace Cogfall.Presentation;

/// <summary>Keeps at most one of some bool parameters true.</summary>
internal sealed class AnimatorBoolSwitcher(Animator animator, List<string> bools) : Component
{
    private HashSet<string> Switched => field ??= [.. bools];

    public void SetAllFalse() => SwitchBool(null);

    public void SwitchBool(string? boolString)
    {
        foreach (var name in Switched) animator.SetBool(name, name == boolString);
    }

    /// <summary>Lists all the animator's bools. It has no effect on switching once that has begun.</summary>
    public void PopulateBools() => bools = [.. animator.Parameters.Where(parameter => parameter.Kind == ParameterKind.Bool).Select(parameter => parameter.Name)];
}

/// <summary>Kicks a float parameter up, and eases it back.</summary>
internal sealed class AnimatorFloatOneShot(Animator animator, string floatParam, float onValue = 1, float offValue = 0, float fadeOutDuration = 0.15f) : Component
{
    public void Fire() => Tween.Value(this, onValue, offValue, fadeOutDuration, value => animator.SetFloat(floatParam, value)).From(onValue);
}

internal sealed class AnimatorParameterSetter(Animator animator, string parameter) : Component
{
    public void SetFloat(float value) => animator.SetFloat(parameter, value);

    public void SetInt(int value) => animator.SetInt(parameter, value);

    public void SetBool(bool value) => animator.SetBool(parameter, value);
}

internal sealed class PlayAnimation(Animator? animator, string animationName) : Component
{
    public void PlayAnim() => PlayAnimTime(0);

    public void PlayAnimTime(float time) => animator?.Play(animationName, time);
}
