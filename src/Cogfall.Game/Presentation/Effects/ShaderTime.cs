namespace Cogfall.Presentation;

/// <summary>Runs the shaders' own clock, a saw-tooth from 0 to a top.</summary>
internal sealed class ShaderTime(float _max, float _speed = 1) : Component
{
    protected override void OnStart() =>
        Tween.Value(this, 0, _max, _speed, time => Shader.Globals.SetFloat("ShaderTime", time)).SpeedBased().Ease(Ease.Linear).Loops(-1).OnFixedStep();
}
