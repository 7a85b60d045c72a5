namespace Plinkora.Game.GameScreen.Diamonds;

public sealed record DiamondsAnimScreenData
{
    /// <summary>The picture that the diamonds leave from.</summary>
    public Node? source;

    /// <summary>The counter's icon.</summary>
    public Node? destination;

    /// <summary>Counts up from the balance as it is when the flight begins.</summary>
    public Label? targetText;
    public int coinsAdded;
    public Action? onPop;

    /// <summary>True flies straight, false in two mirrored curves.</summary>
    public bool isAnim2;
}

/// <summary>Flies a handful of diamonds into a counter. It pays nothing: that is the opener's business.</summary>
public sealed class DiamondsAnimScreen : Screen<DiamondsAnimScreenData>
{
    const int Shown = 7;

    /// <summary>The flight ends with this many landings, while the last diamond is still in the air.</summary>
    const int diamondCount = 6;
    const float FlightSeconds = 0.5f;
    const float Stagger = FlightSeconds / diamondCount;
    const float StraightTurn = 30;

    int userCoins;
    int finalCoins;
    int coinIncreament;

    public override void OnBtnBack() => pop();

    protected override void OnOpen()
    {
        userCoins = Globals.userProfile.stars;
        finalCoins = userCoins + Data.coinsAdded;
        coinIncreament = (int)MathF.Ceiling(Data.coinsAdded / (float)Shown);
        if (Data is not { source: { } source, destination: { } destination })
        {
            Opening.After(0, pop);
            return;
        }
        SoundController.instance.Play(Sounds.Diamonds);
        for (var index = 0; index < Shown; index++)
            Launch(index, source, destination);
    }

    void Launch(int index, Node source, Node destination)
    {
        var (from, to) = (source.WorldCenter, destination.WorldCenter);
        var diamond = Opening.Add(Kit.Picture(Art.Diamond, destination.Width).At(from.X, from.Y));
        var delay = index * Stagger;
        if (Data.isAnim2)
        {
            diamond.Wait(delay).RotateTo(StraightTurn, FlightSeconds);
        }
        else
        {
            diamond.Scale = source.Width * source.ScaleXY.Y / diamond.Width;
            diamond.Wait(delay).ScaleTo(1, FlightSeconds, Ease.InOutElastic);
        }
        var path = Data.isAnim2
            ? Paths.Through(from, to)
            : FlightPaths.getBezierPath(from, to, index == 0 || index % 2 == 1);
        diamond.Wait(delay).MoveAlong(path, FlightSeconds).Then(diamond.Destroy);
        Opening.After(delay + FlightSeconds, () => onFinalPosReached(index));
    }

    void onFinalPosReached(int index)
    {
        Count(Math.Min(userCoins + coinIncreament, finalCoins));
        if (index >= diamondCount - 1)
            pop();
    }

    void pop()
    {
        Count(finalCoins);
        Dismiss(Data.onPop);
    }

    void Count(int coins)
    {
        userCoins = coins;
        Data.targetText?.Text = Figures.Balance(coins);
    }
}
