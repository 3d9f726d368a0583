/*
 * Checks that the play scene's background sprite follows the Background number of the chosen level
 * record.
 */
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Tests.Shell;

public class SetBackgroundTests
{
    [Theory]
    [InlineData(0, "bg/play/0")]
    [InlineData(3, "bg/play/3")]
    [InlineData(9, Sprites.Background)]
    public void The_play_background_is_the_one_the_level_record_names(int background, string sprite)
    {
        using var host = new HeadlessHost();
        var record = Player.ForLevel(5);
        record.Background = background;
        // Chosen before the load, so the scene finds the changed record.
        PLayerInfo.Choose(1, record);
        host.LoadScene(SceneNames.Play);
        host.Step();

        Assert.Equal(sprite, host.Engine.Find("Background")!.GetComponent<SpriteRenderer>()!.Sprite);
    }
}
