/*
 * Pops up a large diamond inside a ring of small ones and sparkles, then flies the diamonds to a
 * counter in turn. OnOpen fixes the starting and final figures, starts the pop-up and schedules
 * onCoinsAnimCompleted, which lines up the flights and then pop. Each landing raises userCoins and
 * the label through updateCoins. The back button also calls pop, which writes the final figure, so
 * the count ends right even when the flights are cut short.
 */
namespace Plinkora.Game.GameScreen.Diamonds;

public sealed record DiamondsColletionScreenData
{
    /// <summary>Where the counter's icon is on the canvas.</summary>
    public Vector2 topBannerCoinPos;
    public Vector2 topBannerCoinSize;

    /// <summary>Counts up from the balance as it is when the overlay opens.</summary>
    public Label? coinText;
    public int coinsAdded;
    public Action? onPop;
}

/// <summary>Pops up a heap of diamonds and sends them into a counter one by one. It pays nothing itself.</summary>
public sealed class DiamondsColletionScreen : Screen<DiamondsColletionScreenData>
{
    const float starTime = 0.0825f;
    const float coinTime = 0.099f;
    const float FlightSeconds = 0.084f;
    const float FirstFlightDelay = 0.05f;
    const float HeapRadius = 230;

    static readonly float[] CoinDelays = [0.045f, 0.066f, 0.099f, 0.1155f, 0.1485f, 0.165f, 0.2145f];
    static readonly float[] StarDelays = [0.0825f, 0.099f, 0.132f, 0.1485f];
    /// <summary>
    /// Must hold each index of coinList once: a diamond left out would stay in the heap, and an
    /// index past the end would throw.
    /// </summary>
    static readonly int[] FlightOrder = [1, 0, 3, 2, 5, 4, 6];

    readonly Image mainGlow = new Image(Shapes.Glow, Style.Blue.Lighter(0.3f)).Sized(900);
    readonly Image mainCoin = Kit.Picture(Art.Diamond, 280);
    readonly Image[] coinList = [.. CoinDelays.Select(_ => Kit.Picture(Art.Diamond, 120))];
    readonly Image[] starsList = [.. StarDelays.Select(_ => Kit.Picture(Art.Sparkle, 64))];

    int userCoins;
    int finalCoins;

    public override void OnBtnBack() => pop();

    protected override void OnOpen()
    {
        userCoins = Globals.userProfile.stars;
        finalCoins = userCoins + Data.coinsAdded;
        initPos(coinList, HeapRadius);
        initPos(starsList, 1.45f * HeapRadius);
        Opening.With([mainGlow, .. coinList, mainCoin, .. starsList]);
        SoundController.instance.Play(Sounds.Diamonds);
        mainCoin.GrowIn(0, coinTime);
        mainGlow.GrowIn(0, 0.33f);
        foreach (var (coin, delay) in coinList.Zip(CoinDelays))
            coin.GrowIn(delay, coinTime);
        foreach (var (star, delay) in starsList.Zip(StarDelays))
            star.Twinkle(delay, starTime);
        // The last delay has to be the longest, since it times the next stage: 0.2145 + 0.099 =
        // 0.3135 s.
        Opening.After(CoinDelays[^1] + coinTime, onCoinsAnimCompleted);
    }

    /// <summary>Lays the pictures out in a ring.</summary>
    static void initPos(Image[] pictures, float radius)
    {
        foreach (var (index, picture) in pictures.Index())
        {
            // Angles are in half turns from straight up. With four pictures the first stands at
            // 0.5 / 4 × 180 = 22.5° and the others follow 90° apart.
            var (sin, cos) = float.SinCosPi((2f * index + 0.5f) / pictures.Length);
            picture.At(sin * radius, cos * radius);
        }
    }

    void onCoinsAnimCompleted()
    {
        mainCoin.ScaleTo(IconScale(mainCoin), 0.1325f);
        Fly(mainCoin, FirstFlightDelay);
        var delay = FirstFlightDelay + FlightSeconds;
        foreach (var coin in FlightOrder.Select(index => coinList[index]))
        {
            coin.Wait(delay).ScaleTo(IconScale(coin), FlightSeconds);
            Fly(coin, delay);
            delay += FlightSeconds;
        }
        // The glow starts to shrink one flight before the last diamond leaves, and is gone just as
        // that one sets off.
        mainGlow.Wait(delay - 2 * FlightSeconds).ScaleTo(0, starTime);
        Opening.After(delay, pop);
    }

    float IconScale(Node coin) => Data.topBannerCoinSize.X / coin.Width;

    void Fly(Node coin, float delay) =>
        coin.Wait(delay)
            .MoveToWorld(Data.topBannerCoinPos, FlightSeconds)
            .Then(() =>
            {
                coin.Active = false;
                // Whole-number division drops the remainder: 20 diamonds over 7 give 2 a landing,
                // so the eight landings, mainCoin's included, add 16 and pop supplies the last 4.
                // For 7 diamonds the cap stops the eighth landing from overshooting.
                updateCoins(Math.Min(userCoins + Data.coinsAdded / coinList.Length, finalCoins));
            });

    void updateCoins(int coins)
    {
        userCoins = coins;
        Data.coinText?.Text = $"{coins}";
    }

    void pop()
    {
        updateCoins(finalCoins);
        Dismiss(Data.onPop);
    }
}
