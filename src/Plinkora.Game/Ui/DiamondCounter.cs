namespace Plinkora.Game.Ui;

/// <summary>
/// A scene's own diamond counter, one to a scene. A screen lifts it above its backdrop with
/// <see cref="Screen.BorrowDiamondCounter"/>.
/// </summary>
public sealed class DiamondCounter : CounterPill
{
    readonly List<Screen> borrowers = [];
    (Node? Parent, int Index) home;

    public DiamondCounter()
        : base(Art.Diamond)
    {
        Name = "Diamonds";
        Publish(this);
    }

    public static DiamondCounter? InScene => Run.Current.Published<DiamondCounter>();

    public void ShowBalance() => Label.Text = Figures.Balance();

    /// <summary>Moves onto the screen, without moving on the canvas, for as long as the opening lives.</summary>
    internal void LendTo(Screen screen, Node opening)
    {
        if (opening.IsDestroyed || borrowers.Contains(screen))
            return;
        if (borrowers.Count == 0)
            home = (Parent, SiblingIndex);
        borrowers.Add(screen);
        SetParent(screen, keepWorldPosition: true);
        opening.Destroyed += () => TakeBackFrom(screen);
    }

    void TakeBackFrom(Screen screen)
    {
        borrowers.Remove(screen);
        if (IsDestroyed || home.Parent is not { IsDestroyed: false })
            return;
        SetParent(borrowers.LastOrDefault() ?? home.Parent, keepWorldPosition: true);
        if (borrowers.Count == 0)
            SiblingIndex = home.Index;
    }
}
