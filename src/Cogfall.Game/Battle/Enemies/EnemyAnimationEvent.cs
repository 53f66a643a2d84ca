namespace Cogfall.Battle;

/// <summary>Passes the attack animation's hit frame on.</summary>
internal sealed class EnemyAnimationEvent : Component
{
    public event Action? OnAttackEvent;

    public void Attack() => OnAttackEvent?.Invoke();
}
