/*
 * Builds a page with a back button that closes it, a heading and a column holding one card per
 * fact, in the order given.
 */
namespace Plinkora.Game.Ads.Cards;

/// <summary>Lists the mediation's state for a developer.</summary>
public sealed class MediationDebugger : Takeover
{
    const float Padding = 32;

    public MediationDebugger(IEnumerable<(string Name, string Value)> facts)
        : base(Style.Background) =>
        this.With(
            new IconButton("Back", Icons.Back, Close).Pinned(Anchor.TopLeft, Style.Margin, -56),
            Kit.Heading("MEDIATION DEBUGGER", 720).AnchoredTo(Anchor.Top, 0, -110),
            new Column(12).With(facts.Select(Line)).Pinned(Anchor.Top, 0, -224)
        );

    /// <summary>
    /// Cards 88 high with the column's gap of 12 repeat every 100 units. The negative padding moves
    /// the value inward from the right edge.
    /// </summary>
    static Node Line((string Name, string Value) fact) =>
        Kit.Card(radius: 24)
            .Sized(Style.PageWidth, 88)
            .With(
                Kit.Text(fact.Name, 400).Tinted(Style.Muted).Pinned(Anchor.Left, Padding),
                Kit.Text(fact.Value, 500).Pinned(Anchor.Right, -Padding)
            );
}
