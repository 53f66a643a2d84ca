/*
 * Starts a second process that saves in a loop on this host's profile, kills it after a short
 * random delay, and then loads that profile to see whether the save is whole. The gold carries
 * over from round to round, so progress is checked as well as integrity.
 */
using System.Diagnostics;

namespace Cogfall.Tests;

public class KilledWhileSavingTests
{
    [Fact]
    public void A_process_killed_at_random_moments_always_leaves_a_whole_save()
    {
        using var host = new GameHost();
        var (random, gold) = (new RandomSource(1), 0);
        for (var kill = 0; kill < 12; kill++)
        {
            host.Restart(() =>
            {
                string[] arguments = [typeof(GameHost).Assembly.Location, "save-loop", host.ProfileFolder];
                using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
                // Waiting for this line keeps the kill from landing during start-up, before any
                // saving.
                Assert.Equal("Saving.", game.StandardOutput.ReadLine());
                Thread.Sleep(random.Range(0, 40));
                game.Kill();
                // The process must be gone before the restart opens the same profile.
                game.WaitForExit();
            });

            var before = gold;
            gold = ResourceManager.Instance.GetRemainingAmount(ResourceType.Coin_Gold);
            Assert.False(Profile.FoundDamage);
            Assert.True(gold > before);
            // The loop's own count is stored apart from the gold, so a save mixing two moments
            // would make them differ.
            Assert.Equal(gold, Preferences.GetInt(SaveLoopCommand.Receipts));
        }
    }
}
