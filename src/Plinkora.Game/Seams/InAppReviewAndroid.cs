/*
 * Is looked up as a published node, so instance can be null; initFlow does nothing.
 */
namespace Plinkora.Game.Seams;

public sealed class InAppReviewAndroid : Node
{
    public static InAppReviewAndroid? instance => Run.Current.Published<InAppReviewAndroid>();

    public void initFlow() { }
}
