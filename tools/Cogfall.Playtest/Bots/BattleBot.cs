/*
 * Plays a battle through the host in a loop: let a reaction time pass, then choose a card, answer
 * the revive prompt or dodge, as the game state asks. Play owns the loop and its time limit, but
 * only Decide moves the game forward in it. Fight compares places on the deck by their Danger,
 * which adds closeness to enemies to the threats that BossDanger finds.
 */
namespace Cogfall.Playtest;

internal sealed record BattleResult(bool Won, int Waves, float Seconds, int Cards);

/// <summary>An ordinary player. It may look at anything, but acts only through the pointer, and no faster than a person reacts.</summary>
internal sealed partial class BattleBot(GameHost host)
{
    private const float ReactionSeconds = 0.3f;
    private const float LongestWave = 400;
    private const float Reach = 3.2f;
    private static readonly Vector2 Thumb = new(Screen.Width / 2f, 700);

    /// <summary>
    /// Play does not reset it, so a second Play on the same bot reports the cards of both.
    /// </summary>
    private int _cards;

    /// <summary>Takes cards, but never moves or jumps.</summary>
    public bool Idle { get; init; }

    /// <summary>Runs after each decision.</summary>
    public Action? Watch { get; init; }

    /// <summary>Plays until the battle has ended, or until a condition holds.</summary>
    public BattleResult Play(Func<bool>? until = null)
    {
        var (won, start, waves) = (false, Clock.Time, WaveManager.Instance);
        // The limit on a wave runs on unscaled time, so it goes on counting while game time is
        // slowed or stopped.
        var (wave, waveStart) = (0, Clock.UnscaledTime);
        // The outcome comes only from this event, so it stays false if the condition ends play
        // first. The event is static: without the finally, a timeout would leave the handler
        // attached.
        GameManager.OnGameEndEvent += NoteEnd;
        try
        {
            while (GameManager.Instance.GameState != GameState.GameEnd && until?.Invoke() != true)
            {
                if (waves.CurrentWaveIndex != wave) (wave, waveStart) = (waves.CurrentWaveIndex, Clock.UnscaledTime);
                if (Clock.UnscaledTime - waveStart > LongestWave)
                    throw new TimeoutException($"Wave {wave + 1} does not end; {waves.RemainingEnemyOnCurrentWave} enemies remain.");
                Decide();
                Watch?.Invoke();
            }
        }
        finally
        {
            GameManager.OnGameEndEvent -= NoteEnd;
        }

        return new BattleResult(won, waves.CurrentWaveIndex, Clock.Time - start, _cards);

        void NoteEnd(bool isWin) => won = isWin;
    }

    /// <summary>How much it minds standing at a place on the deck.</summary>
    private static float Danger(float x)
    {
        var spot = PlayerController.Instance.Transform.Position with { X = x };
        // An enemy counts only within 2.6 units: at a distance of 1 it adds 1.6, at 3 nothing.
        return EnemyManager.Instance.AliveEnemyList.Sum(enemy => MathF.Max(0, 2.6f - Vector3.Distance(enemy.Transform.Position, spot))) + BossDanger(spot);
    }

    private void Decide()
    {
        // Time passes before the state is read, so the loop in Play advances even when there is
        // nothing to do.
        host.Run(ReactionSeconds);
        var state = GameManager.Instance.GameState;
        if (state == GameState.SkillChoice) ChooseCard();
        else if (state == GameState.Revive) AnswerRevive();
        else if (state == GameState.Gameplay && !Idle) Fight();
    }

    private void AnswerRevive()
    {
        host.WaitUntil(() => GameHost.FindButton("Give up") is not null || GameManager.Instance.GameState != GameState.Revive);
        if (GameHost.FindButton("Revive") is { } revive) host.Tap(revive);
        if (GameHost.FindButton("Give up") is { } giveUp) host.Tap(giveUp);
    }

    private void Fight()
    {
        var player = PlayerController.Instance;
        var x = player.Transform.Position.X;
        // Seventeen places from -3.2 to 3.2, 0.4 apart. The small costs settle near ties: with no
        // danger and the miner at 2, staying costs 0.04 and the middle 0.10, so he stays.
        var best = Enumerable.Range(-8, 17).Select(step => step * Reach / 8).MinBy(spot => Danger(spot) + MathF.Abs(spot - x) * 0.05f + MathF.Abs(spot) * 0.02f);
        if (IsAimedAt) Roll(x > 0 ? -Reach : Reach, frames: 45);
        else if (Danger(x) - Danger(best) > 0.3f) Roll(best, frames: 12);
        if ((PlatformManager.Instance._isLowEnoughForJumpButtonFocus || (Danger(x) - BossDanger(player.Transform.Position) > 1 && !IsBossOverhead))
            && GameHost.FindButton("Jump") is { } jump) host.Tap(jump);

        // Turns a distance on the deck into a drag in pixels; at twice the speed modifier, half
        // the drag is enough.
        void Roll(float to, int frames) => host.Drag(Thumb, Thumb + new Vector2((to - x) * Sprite.PixelsPerUnit / player.SpeedModifier, 0), frames);
    }
}
