/*
 * Fires each tip's shot on a PlainBoard and compares the rows with the tip's own result, so no
 * card teaches a false move.
 */
using Plinkora.Tests.Board.Rules;

namespace Plinkora.Tests.Ads.Cards;

public sealed class TipsTests
{
    [Fact]
    public void Every_tip_shows_what_the_real_rules_do() =>
        Assert.All(
            Tips.Cards,
            tip =>
            {
                var board = new PlainBoard(tip.Before);
                board.Shoot(tip.Shot, tip.Lane);
                Assert.Equal(new PlainBoard(tip.After).Rows, board.Rows);
            }
        );
}
