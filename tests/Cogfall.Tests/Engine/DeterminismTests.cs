namespace Cogfall.Tests;

public class DeterminismTests
{
    [Fact]
    public void One_seed_and_the_same_input_end_in_the_same_state()
    {
        var first = Play(seed: 5);
        Assert.NotEqual(first, Play(seed: 6));
        Assert.Equal(first, Play(seed: 5));
    }

    /// <summary>Taps drop balls on a pile at random places. The answer is where they all lie, and the last picture.</summary>
    private static string Play(int seed)
    {
        using var host = GameHost.Bare(seed);
        var root = new SceneObject("Pile");
        root.Child("Floor", 0, -5).Add(new BoxCollider2D { Size = new Vector2(40, 1) });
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
        return string.Concat(Scenes.FindAll<Rigidbody2D>().Select(body => body.Position)) + Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(picture.Bytes));
    }
}
