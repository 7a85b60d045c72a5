using Plinkora.Tools.Soak;

namespace Plinkora.Tests.Tools;

public class SoakTests
{
    [Fact]
    public void A_seed_repeats_move_for_move_and_stores_the_same()
    {
        Assert.Equal(Record(), Record());

        static string Record()
        {
            var trace = new StringWriter();
            Bot.Play(
                seed: 3,
                TimeSpan.FromMinutes(8),
                trace,
                game => trace.Write(File.ReadAllText(game.Quit().Run.Folder.Preferences))
            );
            return trace.ToString();
        }
    }
}
