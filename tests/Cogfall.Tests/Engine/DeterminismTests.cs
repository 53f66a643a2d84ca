/*
 * Plays the same scripted session again in a fresh host and compares the outcomes, so that chance
 * from outside the seed shows up as a difference. One test drops balls on a bare pile and
 * fingerprints positions and picture; the other lets a bot fight a battle and compares body
 * positions and the save text. Each helper disposes its host before the next run begins.
 */
namespace Cogfall.Tests;

public class DeterminismTests
{
    [Fact]
    public void One_seed_and_the_same_input_end_in_the_same_state()
    {
        var first = Play(seed: 5);
        // A different seed must give a different answer, or the equality below would also pass for
        // a fingerprint that ignores chance.
        Assert.NotEqual(first, Play(seed: 6));
        Assert.Equal(first, Play(seed: 5));
    }

    [Fact]
    public void A_whole_battle_repeats_exactly()
    {
        var (first, second) = (Fight(), Fight());
        Assert.Equal(first.Bodies, second.Bodies);
        Assert.Equal(first.Save, second.Save);
    }

    /// <summary>Where the bodies were in every frame, and the save that the battle leaves.</summary>
    private static (List<Vector2> Bodies, string Save) Fight()
    {
        using var host = GameHost.InBattle(1, 1, new HostOptions { Seed = 3 });
        List<Vector2> bodies = [];
        new BattleBot(host) { Watch = () => bodies.AddRange(Scenes.FindAll<Rigidbody2D>().Select(body => body.Position)) }.Play();
        host.Collect();
        Assert.NotEmpty(bodies);
        // The save is read before the host is disposed, which happens once the return value is
        // made.
        return (bodies, File.ReadAllText(Path.Combine(Profile.DataFolder, "save.json")));
    }

    /// <summary>Taps drop balls on a pile at random places. The answer is where they all lie, and the last picture.</summary>
    private static string Play(int seed)
    {
        using var host = GameHost.Bare(seed);
        var root = new SceneObject("Pile");
        root.Child("Floor", 0, -5).Add(new BoxCollider2D { Size = new Vector2(40, 1) });
        // Dust has no rigid bodies, so it can reach the answer through the picture's hash but not
        // through the positions.
        root.Particles("Dust", new ParticleStyle { Sprites = [Art.Blank], Rate = 30, Loop = true, Speed = (1, 5) }, playOnEnable: true);
        root.Canvas("Ui", 0).Group("Drop").Pressable().OnClick.Add(() =>
        {
            var ball = root.Piece("currency/gold", 0, Rng.Range(-1f, 1f), 3).Object;
            ball.Add(new Rigidbody2D());
            ball.Add(new CircleCollider2D());
        });
        for (var i = 0; i < 40; i++)
        {
            host.Tap("Drop");
            host.Run(0.1f);
        }

        using var picture = host.Picture();
        return string.Concat(Scenes.FindAll<Rigidbody2D>().Select(body => body.Position))
            + Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(picture.Bytes));
    }
}
