/*
 * Follows the diamonds that fly to the counter, in a curve, a straight line or out of a heap, and
 * checks what the counter shows on the way. The flight only changes the label: the profile stays
 * at 990 throughout, so whoever starts one has to pay separately. Tests start a flight through Fly
 * and count in pops how often its screen reports that it has closed, which must be once.
 */
namespace Plinkora.Tests.GameScreen.Diamonds;

public sealed class DiamondFlightTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome().AsRegular(diamonds: 990);
    readonly DiamondCounter counter;
    int pops;

    public DiamondFlightTests() => counter = game.Visible<DiamondCounter>().Single();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The gain is split into whole steps and the last one takes what is left. Twenty in a straight
    /// line makes five steps of 3 and one of 5; ten from a heap makes seven of 1 and one of 3.
    /// </summary>
    [Theory]
    [InlineData("curved", 5, "990 991 992 993 994 995")]
    [InlineData("straight", 20, "990 993 996 999 1,002 1,005 1,010")]
    [InlineData("heap", 70, "990 1000 1010 1020 1030 1040 1050 1060")]
    [InlineData("heap", 10, "990 991 992 993 994 995 996 997 1000")]
    [InlineData("heap", 3, "990 993")]
    public void The_counter_steps_up_to_the_true_total_and_nothing_is_paid(string form, int added, string steps)
    {
        List<string> shown = [counter.Label.Text];
        Fly(form, added);

        game.WaitUntil(
            () =>
            {
                // Notes the label whenever the condition is polled; Distinct later drops the
                // repeats, so only the order of the values counts and not how long they stay.
                shown.Add(counter.Label.Text);
                return game.Stack.Count == 0;
            },
            timeout: 1.1
        );

        Assert.Equal(steps, string.Join(' ', shown.Distinct()));
        Assert.Equal((1, 990), (pops, Globals.userProfile.stars));
    }

    [Theory]
    [InlineData("curved")]
    [InlineData("heap")]
    public void Back_cuts_the_flight_short_at_the_true_total(string form)
    {
        Fly(form, 9);

        game.Wait(0.6).Back();
        Assert.Empty(game.Stack);
        // Waits on after the screen has closed, so that a diamond still in flight would show up as
        // a wrong total or a second pop.
        game.Wait(2);

        Assert.Equal((1, "999"), (pops, counter.Label.Text));
    }

    [Fact]
    public void A_curve_is_flown_at_an_even_speed()
    {
        var path = FlightPaths.getBezierPath(new(40, -60), new(-440, 850), positive: false);

        // Cuts the curve into 20 legs of equal time. At an even speed they are about equally long,
        // and the longest may exceed the average by a tenth.
        var legs = Enumerable.Range(0, 20).Select(i => Vector2.Distance(path(i / 20f), path((i + 1) / 20f))).ToList();

        Assert.InRange(legs.Max() / legs.Average(), 1, 1.1f);
        Assert.InRange(Vector2.Distance(path(1), new(-440, 850)), 0, 0.1f);
    }

    /// <summary>
    /// The heap has a screen and a record of its own. The other two forms share one, where isAnim2
    /// picks the straight line, so a name other than "heap" or "straight" flies a curve.
    /// </summary>
    void Fly(string form, int added)
    {
        if (form == "heap")
        {
            var heap = new DiamondsColletionScreenData
            {
                coinText = counter.Label,
                coinsAdded = added,
                onPop = () => pops++,
            };
            ScreensManager.instance.pushScreen(ScreenType.DiamondsColletionScreen, heap);
            return;
        }
        var flight = new DiamondsAnimScreenData
        {
            source = game.Target("Rewards"),
            destination = counter.Picture,
            targetText = counter.Label,
            coinsAdded = added,
            isAnim2 = form == "straight",
            onPop = () => pops++,
        };
        ScreensManager.instance.pushScreen(ScreenType.DiamondsAnimScreen, flight);
    }
}
