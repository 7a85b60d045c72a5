/*
 * Checks that a column holding a row takes its size from its active children, passes changes up
 * from the inner row, and stretches its background without giving it room in the line.
 */
namespace Plinkora.Tests.Engine.Widgets;

public class LineupTests : BareStage
{
    [Fact]
    public void NestedLineupsFollowTheirChildrenAndLeaveAnchoredOnesAlone()
    {
        var (background, top, left, right) = (
            new Node().Stretched(),
            new Node().Sized(50),
            new Node().Sized(100),
            new Node().Sized(100)
        );
        var column = Show(
            new Column(10) { Padding = new(20, 30), Alignment = 0 }.With(background, top, new Row(40).With(left, right))
        );
        // The row is 100 + 40 + 100 wide, and padding adds 20 on either side: 280. The height is
        // 50 + 10 + 100 plus 30 above and below: 220. The background adds neither room nor a gap.
        Assert.Equal(new Vector2(280, 220), background.Size);
        AssertNear(new(-95, 55), top.WorldCenter);
        AssertNear(new(70, -30), right.WorldCenter);

        left.Active = false;
        right.Height = 200;

        // The hidden child takes its gap of 40 with it, leaving 100 + 40 wide and 50 + 10 + 200 +
        // 60 high.
        Assert.Equal(new Vector2(140, 320), column.Size);
        AssertNear(new(0, -30), right.WorldCenter);
    }
}
