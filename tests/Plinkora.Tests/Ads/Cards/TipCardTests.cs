/*
 * Checks that the animated card of each tip is a true miniature of the game's board and plays its
 * shot to the promised end. Measures turns lanes and dock into proportions that do not depend on
 * scale, once for a real board and once for each card. It then reads the card's blocks back into
 * board notation, which the test polls until it equals the tip's result. One driver serves the
 * whole test and is disposed with the class.
 */
using SkiaSharp;

namespace Plinkora.Tests.Ads.Cards;

public sealed class TipCardTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_tip_plays_its_shot_on_the_board_of_the_game_in_miniature()
    {
        var board = game.Plant("1", current: 1).WaitForRest().Board;
        var real = Measures.Of(board.blockLaneObjs, board.dockRect);

        foreach (var tip in Tips.Cards)
        {
            var card = Show(tip);
            var lanes = card.Descendants().OfType<BlockLane>().ToList();
            Assert.Equal(board.boardCols, lanes.Count);
            var shown = Measures.Of(lanes, Assert.Single(card.Descendants().OfType<Dock>()));

            // Proportions are in units of the lane distance, so 0.01 allows an error of one
            // hundredth of that distance at any size.
            Assert.Equal(real.Proportions, shown.Proportions, (a, b) => MathF.Abs(a - b) < 0.01f);
            // Parsing and formatting again brings the tip's text into the same layout that Board
            // produces, so that plain string equality works.
            var after = BoardNotation.Format(BoardNotation.Parse(tip.After), board.boardCols);
            game.WaitUntil(() => shown.Board(card, board.boardRows) == after, timeout: 5);
            game.Back();
            Assert.True(card.IsDestroyed);
        }
    }

    TipCard Show(Tip tip)
    {
        // The card's reports are dropped, so it plays without the mediation taking part.
        var showing = new AdShowing(AdFormat.Rewarded, IsMuted: true, IsPersonalised: false, Report: _ => { });
        TipCard card = null!;
        game.Do(() => card = game.Run.Overlay.Add(new RewardedCard(tip, showing))).NextFrame();
        return card;
    }

    /// <summary>What the lanes and the dock look like, measured in the distance between two lanes.</summary>
    sealed record Measures(float[] Proportions, SKRect[] LaneRects)
    {
        public static Measures Of(IReadOnlyList<Node> lanes, Node dock)
        {
            var rects = lanes.Select(GameDriver.RectOf).OrderBy(rect => rect.MidX).ToArray();
            var (first, last, dockRect) = (rects[0], rects[^1], GameDriver.RectOf(dock));
            // The average distance between neighbouring lanes: five lanes have four gaps. At least
            // two lanes are needed, or this divides by zero.
            var pitch = (last.MidX - first.MidX) / (rects.Length - 1);
            var middle = new SKPoint((first.MidX + last.MidX) / 2, first.MidY);
            return new(
                [
                    first.Width / pitch,
                    first.Height / pitch,
                    (dockRect.MidX - middle.X) / pitch,
                    (dockRect.MidY - middle.Y) / pitch,
                    dockRect.Width / pitch,
                ],
                rects
            );
        }

        /// <summary>The blocks that stand in the lanes, in the notation of the tips.</summary>
        public string Board(Node card, int rows)
        {
            var lanes = LaneRects.Length;
            var pitch = (LaneRects[^1].MidX - LaneRects[0].MidX) / (lanes - 1);
            // The top cell is taken to be a square as wide as the lane, so its centre lies half a
            // lane's width below the lane's top.
            var topCell = LaneRects[0].Top + LaneRects[0].Width / 2;
            var cells = new int[rows * lanes];
            foreach (var block in card.Descendants().OfType<BlockDummy>())
            {
                var (x, y) = (GameDriver.RectOf(block).MidX, GameDriver.RectOf(block).MidY);
                var lane = Array.FindIndex(LaneRects, rect => x > rect.Left && x < rect.Right);
                // Screen Y grows downwards, and a block between two rows counts for the nearer
                // one. With a pitch of 50, a block 104 below the top cell gives 2.08 and so row 2.
                var row = (int)MathF.Round((y - topCell) / pitch);
                // This sentence can never equal a board's notation, so a block still on its way
                // just keeps the test polling, and the text tells where it was.
                if (lane < 0 || row < 0 || row >= rows)
                    return $"a block outside the lanes, at {x}, {y}";
                // Cells run row by row: with five lanes, row 1 and lane 2 make index 7. Cells
                // without a block stay 0.
                cells[row * lanes + lane] = block.ValueExp;
            }
            return BoardNotation.Format(cells, lanes);
        }
    }
}
