namespace Plinkora.Game.Ui;

/// <summary>How counts of diamonds are written, wherever the player reads them.</summary>
public static class Figures
{
    /// <summary>A balance: in full, grouped in thousands.</summary>
    public static string Balance(int diamonds) => $"{diamonds:n0}";

    /// <summary>The player's balance as it is now.</summary>
    public static string Balance() => Balance(Globals.userProfile.stars);

    /// <summary>
    /// Writes a price in plain digits into a caption, where <c>{0}</c> stands. A price that would not fit there at the
    /// least type size is shortened as block values are, rather than cut.
    /// </summary>
    public static void ShowPrice(this Label label, int price, string caption = "{0}")
    {
        label.MinFontSize = Style.LeastTypeSize;
        label.Text = string.Format(caption, price);
        label.ShortText = string.Format(caption, AbbreviationUtility.AbbreviateNumberInSideText(price));
    }
}
