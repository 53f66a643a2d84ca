/*
 * Spawns each template of the game's code in a running battle, steps it and destroys it, checking
 * the errors after each one so that a failure names its template.
 */
namespace Cogfall.Tests;

public class TemplateTests
{
    [Fact]
    public void Every_template_can_be_spawned_stepped_and_destroyed()
    {
        using var host = GameHost.InBattle();
        var templates = CodeCatalogue.Of(CogfallGame.Definition.Code).Templates.SelectMany(named => named).ToList();
        Assert.NotEmpty(templates);
        foreach (var template in templates)
        {
            var copy = template.InstantiateObject();
            host.Step(10);
            copy.Destroy();
            host.Step(2);
            Assert.True(host.Errors.Count == 0, $"{template}: {host.Errors.FirstOrDefault()}");
        }
    }
}
